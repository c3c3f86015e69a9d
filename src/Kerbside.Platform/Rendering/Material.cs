namespace Kerbside.Platform.Rendering;

/// <summary>How a mesh is shaded. One that is changed at run time must belong to a single world.</summary>
public sealed class Material
{
    /// <summary>Names assets/shaders/NAME.frag, which receives the properties as uniforms of the same names.</summary>
    public string Shader { get; init; } = "plain";

    /// <summary>Blended over what lies behind it, after everything solid.</summary>
    public bool IsTranslucent { get; init; }

    /// <summary>Shown in its own colours, whatever the light.</summary>
    public bool IsUnlit { get; init; }

    /// <summary>Drawn last of all meshes, over whatever stands in front of it.</summary>
    public bool IsOnTop { get; init; }

    /// <summary>Multiplies the mesh's colours.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Covers the colours of the mesh's solid faces, as far as its alpha says.</summary>
    public Color Paint { get; set; }

    public Dictionary<string, float> Floats { get; } = [];

    public Dictionary<string, Vector4> Vectors { get; } = [];
}
