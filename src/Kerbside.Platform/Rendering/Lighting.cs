namespace Kerbside.Platform.Rendering;

/// <summary>Sky-and-sun shading: light from above, light from below, and one sun.</summary>
public sealed class Lighting
{
    public Color Sky { get; set; } = new(0.70f, 0.72f, 0.78f);

    public Color Ground { get; set; } = new(0.52f, 0.50f, 0.52f);

    public Color Sun { get; set; } = new(0.38f, 0.35f, 0.28f);

    /// <summary>The way the sunlight travels.</summary>
    public Vector3 SunDirection { get; set; } = Vector3.Normalize(new Vector3(0.4f, -0.8f, 0.42f));
}
