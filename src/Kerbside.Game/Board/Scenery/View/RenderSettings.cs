namespace Kerbside.Game.Board.Scenery.View;

/// <summary>Shadows are part of the models, so the renderer has no use for the distance yet.</summary>
public sealed class RenderSettings
{
    public float shadowDistance { get; set; }
}
