namespace Kerbside.Game.Board.Scenery.View;

/// <summary>Shadows are part of the models, so the renderer has no use for the distance yet.</summary>
internal sealed class RenderSettings
{
    public float shadowDistance { get; set; }
}
