/*
 * Holds the two fixed burst styles that CarTemplate gives the particle systems at a car's nose and
 * tail. Static fields are initialised from the top down, so each sprite must stay above the style
 * that reads it, or that style would get null.
 */
namespace Kerbside.Content.Cars;

/// <summary>The particles of impacts.</summary>
static class BoardEffects
{
    static readonly Sprite Spark =
        Shape("""<path d="M10 0 12.6 7.4 20 10 12.6 12.6 10 20 7.4 12.6 0 10 7.4 7.4Z" fill="white"/>""");
    static readonly Sprite Puff = Shape("""<circle cx="10" cy="10" r="9.5" fill="white"/>""");

    public static readonly ParticleStyle Sparks = new()
    {
        Sprite = Spark,
        Colors = [Paints.Gold, Paints.Headlamp, Paints.Orange],
        Burst = 14,
        Lifetime = (0.3f, 0.55f),
        Size = (0.6f, 1.2f),
        EndScale = 0.3f,
        Area = new Vector3(1.2f, 0.3f, 0),
        Velocity = new Vector3(0, 9, 0),
        Scatter = new Vector3(7, 4, 4),
        Gravity = new Vector3(0, -24, 0),
        Drag = 1.5f,
        Spin = 400,
    };

    public static readonly ParticleStyle Dust = new()
    {
        Sprite = Puff,
        Colors = [Paints.White.WithAlpha(0.85f), Paints.Chrome.WithAlpha(0.85f)],
        Burst = 7,
        Lifetime = (0.3f, 0.5f),
        Size = (0.4f, 0.7f),
        EndScale = 1.6f,
        FadeFrom = 0.3f,
        Area = new Vector3(1, 0.2f, 0.4f),
        Velocity = new Vector3(0, 4, 1),
        Scatter = new Vector3(4, 1.5f, 2),
        Drag = 5,
    };

    /// <summary>
    /// Shapes are drawn in a 20 by 20 view box: a radius of 9.5 about (10, 10) leaves 0.5 clear at
    /// each edge.
    /// </summary>
    static VectorSprite Shape(string markup) =>
        new(() => $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 20 20">{markup}</svg>""");
}
