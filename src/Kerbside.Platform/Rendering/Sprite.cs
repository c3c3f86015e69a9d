namespace Kerbside.Platform.Rendering;

/// <summary>A picture. The renderer makes its pixels when it is first shown, at the size at which it is shown.</summary>
public abstract class Sprite;

/// <summary>A picture drawn from SVG markup, whose view box is stretched over the area it is shown in.</summary>
public sealed class VectorSprite(Func<string> markup) : Sprite
{
    VectorSprite? mirrored;

    public string Markup => markup();

    /// <summary>An arrow for next or back, or another picture whose left and right are those of the reader.</summary>
    public bool PointsAlongReading { get; init; }

    /// <summary>The same picture turned over from left to right, made once.</summary>
    public VectorSprite Mirrored
    {
        get
        {
            Interlocked.CompareExchange(
                ref mirrored,
                new VectorSprite(() => SvgMirror.TurnOver(Markup)) { Aspect = Aspect, PanelSize = PanelSize, mirrored = this },
                null);
            return mirrored;
        }
    }

    /// <summary>Width over height, which an image keeps unless it is told to stretch.</summary>
    public float Aspect { get; init; } = 1;

    /// <summary>
    /// Set for a panel: its size in screen units. Only its middle row and column stretch, so corners keep their shape.
    /// </summary>
    public Vector2? PanelSize { get; init; }

    public static VectorSprite FromAsset(string name, float aspect = 1) => new(() => Assets.ReadText(name)) { Aspect = aspect };
}

/// <summary>A picture of a model on a clear background, fitted to the area it is shown in.</summary>
public sealed class ModelSprite(Template<Node> model) : Sprite
{
    /// <summary>The angles of the camera, in degrees. By default it looks down on a model's front (+z) and side.</summary>
    public Vector3 ViewAngles { get; init; } = new(28, 215, 0);

    /// <summary>None gives the usual light, from over the viewer's shoulder.</summary>
    public Lighting? Lighting { get; init; }

    /// <summary>The part of the model's frame to fit, in place of the model itself. It keeps a turning model still.</summary>
    public Bounds? Frame { get; init; }

    /// <summary>Drawn anew every frame. The template then hands out one node, which may live below a widget.</summary>
    public bool IsAnimated { get; init; }

    public Node Model => model();
}
