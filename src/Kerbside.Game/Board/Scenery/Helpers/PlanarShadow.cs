namespace Kerbside.Game.Board.Scenery.Helpers;

/// <summary>Tells the material of its node's renderer the height of the plane that its shadow falls on.</summary>
internal sealed class PlanarShadow : Component
{
    public float planeHeight { get; init; }

    protected override void OnStart()
    {
        if (Node.Find<MeshRenderer>() is { } renderer)
        {
            (renderer.Material ??= new Material()).Floats[nameof(planeHeight)] = planeHeight;
        }
    }
}
