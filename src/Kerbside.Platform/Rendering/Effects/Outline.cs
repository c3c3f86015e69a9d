namespace Kerbside.Platform.Rendering.Effects;

/// <summary>While enabled, draws a rim around the meshes of its node and of those below it.</summary>
public sealed class Outline : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>In the units of the mesh.</summary>
    public float Width { get; set; } = 0.16f;
}
