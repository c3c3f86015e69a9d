using System.Collections.Concurrent;

namespace Kerbside.Content.Look;

/// <summary>The rounded shapes that the theme is made of. Each stretches to any size and is drawn only once.</summary>
public static class Panels
{
    const float Edge = 6;

    static readonly ConcurrentDictionary<(string Kind, Color Color, float Radius), Sprite> Made = new();

    /// <summary>Plain colour.</summary>
    public static Sprite Flat(Color color, float radius) =>
        Panel(nameof(Flat), color, radius, 0, side => Box(side, 0, 0, radius, color));

    /// <summary>Plain colour inside an ink line.</summary>
    public static Sprite Outlined(Color color, float radius) =>
        Panel(nameof(Outlined), color, radius, 0, side => Inked(side, 0, radius, color));

    /// <summary>A line alone, to mark what it is laid over.</summary>
    public static Sprite Ring(Color color, float radius) => Panel(nameof(Ring), color, radius, 0, side =>
        $"""<rect x="6" y="6" width="{side - 12}" height="{side - 12}" rx="{radius - 6}" """ +
        $"""fill="none" stroke="{color.Css}" stroke-width="12"/>""");

    /// <summary>An inked slab with a darker lip below.</summary>
    public static Sprite Slab(Color color, float radius) =>
        Panel(nameof(Slab), color, radius, LipOf(radius), side => Inked(side, LipOf(radius), radius, color));

    /// <summary>A slab with a gleam along its top: something to press.</summary>
    public static Sprite Glossy(Color color, float radius) => Panel(nameof(Glossy), color, radius, LipOf(radius), side =>
        Inked(side, LipOf(radius), radius, color) + Gleam(side, radius));

    /// <summary>How far the lip of a slab reaches up, and so twice how far its face is raised.</summary>
    public static float LipOf(float radius) => MathF.Round(Math.Min(radius * 0.36f, 16));

    static Sprite Panel(string kind, Color color, float radius, float lip, Func<float, string> shapes) =>
        Made.GetOrAdd((kind, color, radius), _ =>
        {
            var side = 2 * (radius + lip) + 2;
            var markup = $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {side} {side}">{shapes(side)}</svg>""";
            return new VectorSprite(() => markup) { PanelSize = new Vector2(side) };
        });

    static string Inked(float side, float lip, float radius, Color color) =>
        Box(side, 0, 0, radius, Palette.Ink) +
        (lip > 0 ? Box(side, Edge, 0, radius - Edge, Color.Lerp(color, color * color, 0.6f).Darker(0.16f)) : "") +
        Box(side, Edge, lip, radius - Edge, color);

    static string Gleam(float side, float radius)
    {
        const float Inset = Edge + 7;
        var height = MathF.Max(0, radius - Inset + 4);
        return $"""<rect x="{Inset + 4}" y="{Inset}" width="{side - 2 * Inset - 8}" height="{height}" rx="{height / 2}" """ +
            """fill="white" fill-opacity="0.28"/>""";
    }

    static string Box(float side, float inset, float lip, float radius, Color color) =>
        $"""<rect x="{inset}" y="{inset}" width="{side - 2 * inset}" height="{side - 2 * inset - lip}" rx="{radius}" """ +
        $"""fill="{color.Css}" fill-opacity="{color.A}"/>""";
}
