namespace Kerbside.Content.Shop;

/// <summary>A smoke skin: one small shape, and how its copies leave a car's tail.</summary>
public sealed class SmokeTrail
{
    const int PreviewParticles = 6;

    readonly ParticleStyle style;

    /// <param name="shape">SVG markup within 100 by 100 units. CURRENT stands for its colour, and EDGE for a darker one.</param>
    public SmokeTrail(int id, string name, string shape, ParticleStyle style)
    {
        (Id, Name) = (id, name);
        this.style = style with { Sprite = new VectorSprite(() => Picture(100, 100, Painted(shape, Color.White))) };
        Preview = new VectorSprite(() => Picture(320, 240, PreviewOf(shape))) { Aspect = 320f / 240 };
    }

    public int Id { get; }

    public string Name { get; }

    public Sprite Preview { get; }

    public ParticleSystem Build() => new Node($"Smoke {Name}").Attach(new ParticleSystem(style));

    static string Picture(int width, int height, string shapes) =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width} {height}">{shapes}</svg>""";

    static string Painted(string shape, Color color) =>
        shape.Replace("CURRENT", color.Css).Replace("EDGE", color.Darker(0.3f).Css);

    /// <summary>The trail rising from an exhaust pipe at the bottom right, in its own shape and colours.</summary>
    string PreviewOf(string shape)
    {
        var pipe = $"""
            <rect x="252" y="186" width="60" height="34" rx="10" fill="{Palette.CarPark.Css}" stroke="{Palette.Ink.Css}"
              stroke-width="6"/>
            <ellipse cx="256" cy="203" rx="9" ry="17" fill="{Palette.Ink.Css}"/>
            """;
        var particles = Enumerable.Range(0, PreviewParticles).Select(i =>
        {
            var sway = i % 2 == 0 ? 1 : -1;
            var (x, y) = (218 - i * 31, 192 - i * 19 + sway * i * 11);
            var place = $"translate({x} {y}) rotate({sway * 12}) scale({0.42f + i * 0.13f}) translate(-50 -50)";
            return $"""<g transform="{place}">{Painted(shape, style.Colors[i % style.Colors.Length])}</g>""";
        });
        return pipe + string.Concat(particles);
    }
}
