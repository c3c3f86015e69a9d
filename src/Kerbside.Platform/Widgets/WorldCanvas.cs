namespace Kerbside.Platform.Widgets;

/// <summary>
/// Widgets that stand in the scene, 100 units to a world unit, read by looking along the canvas's forward axis.
/// </summary>
public sealed class WorldCanvas : Widget
{
    public const float UnitsPerWorldUnit = 100;

    public WorldCanvas(string name) : base(name) => LocalScale = new Vector3(1 / UnitsPerWorldUnit);

    // Standing in the world, it keeps the world's left and right.
    private protected override bool IsWithinMirrored => false;

    /// <summary>Drawn over the scene, so that nothing hides it.</summary>
    public bool IsOnTop { get; init; }

    /// <summary>The camera the canvas is meant for.</summary>
    public Camera? Camera { get; set; }

    internal override void Draw(DrawList list, in DrawState state) =>
        base.Draw(list, state with { Quads = IsOnTop ? list.FloatingQuads : list.WorldQuads });
}
