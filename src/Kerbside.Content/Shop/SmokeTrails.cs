/*
 * Defines the smoke skins as data: SVG shapes held as constants, and a list that pairs each shape
 * with a ParticleStyle. SmokeTrail turns each pair into a sprite, a preview and, on Build, a
 * particle system. Shapes carry colour placeholders, which SmokeTrail fills with white for the
 * particles and with the style's colours for the preview.
 */
namespace Kerbside.Content.Shop;

/// <summary>The smoke skins. They differ in shape, colour and motion, so that each is known at a glance.</summary>
public static class SmokeTrails
{
    /// <summary>
    /// The space before the closing quotes must stay: without it the attribute's own quote would
    /// run into them and break the literal.
    /// </summary>
    const string Inked = """fill="CURRENT" stroke="EDGE" stroke-width="5" stroke-linejoin="round" """;

    const string Cloud = $"""
        <path d="M27 82a21 21 0 0 1-8-40a22 22 0 0 1 36-20a20 20 0 0 1 29 21a21 21 0 0 1-13 38a30 22 0 0 1-44 1z" {Inked}/>
        """;

    /// <summary>
    /// The ring reaches 43 + 8 / 2 = 47 from the centre, so it stays within the 100 units. Its
    /// glint is plain white and keeps that colour in the preview.
    /// </summary>
    const string Bubble = """
        <circle cx="50" cy="50" r="43" fill="CURRENT" fill-opacity="0.35" stroke="CURRENT" stroke-width="8"/>
        <path d="M25 47a26 26 0 0 1 22-22" fill="none" stroke="white" stroke-width="9" stroke-linecap="round"/>
        """;

    /// <summary>
    /// The control points at -22 and 122 lie outside the 100 units, but the curve itself turns back
    /// at about 11 and 89.
    /// </summary>
    const string Heart = $"""<path d="M50 90C-22 44 22-10 50 27C78-10 122 44 50 90z" {Inked}/>""";
    const string Flame =
        $"""<path d="M52 4C56 30 84 38 84 64a34 31 0 0 1-68 0C16 50 24 42 29 31L37 45C42 32 40 18 52 4z" {Inked}/>""";
    const string Star = $"""<path d="M50 5L63 35L95 38L71 60L78 92L50 75L22 92L29 60L5 38L37 35z" {Inked}/>""";
    /// <summary>
    /// Centred on (50, 50), the point about which the preview turns and scales a shape.
    /// </summary>
    const string Scrap = $"""<rect x="10" y="14" width="80" height="72" rx="8" {Inked}/>""";

    /// <summary>
    /// Each style needs at least one colour, since the preview takes colour i % Colors.Length for
    /// its six particles: two colours alternate, and a seventh would not show there. Stardust
    /// starts upwards at 5.5 against a pull of 12, so without scatter it turns after 5.5 / 12,
    /// about 0.46, within its shortest life of 0.6, and then falls.
    /// </summary>
    public static readonly IReadOnlyList<SmokeTrail> All =
    [
        new(StoreController.DefaultSmokeId, "Puffs", Cloud, new()
        {
            Colors = [Palette.White, Palette.Mist],
            Rate = 22,
            Lifetime = (0.4f, 0.65f),
            Size = (0.7f, 1),
            EndScale = 1.9f,
            FadeFrom = 0.2f,
            Velocity = new(0, 1, -1.5f),
            Scatter = new(0.6f, 0.4f, 0.4f),
            Spin = 90,
        }),
        new(25, "Bubbles", Bubble, new()
        {
            Colors = [Palette.Blue.Lighter(0.35f), Palette.Teal.Lighter(0.2f), Palette.Purple.Lighter(0.35f)],
            Rate = 18,
            Lifetime = (0.9f, 1.4f),
            Size = (0.5f, 1.2f),
            EndScale = 1.4f,
            FadeFrom = 0.92f,
            Velocity = new(0, 1.2f, -1),
            Scatter = new(1.6f, 0.6f, 0.8f),
            Gravity = new(0, 1.6f, 0),
            Drag = 1,
        }),
        new(26, "Hearts", Heart, new()
        {
            Colors = [Palette.Red, Palette.Red.Lighter(0.4f)],
            Rate = 13,
            Lifetime = (0.9f, 1.2f),
            Size = (0.8f, 1.1f),
            EndScale = 1.6f,
            FadeFrom = 0.65f,
            Velocity = new(0, 2.6f, -0.6f),
            Scatter = new(0.9f, 0.5f, 0.3f),
            Spin = 25,
        }),
        new(27, "Flames", Flame, new()
        {
            Colors = [Palette.Yellow, Palette.Orange, Palette.Red],
            Rate = 55,
            Lifetime = (0.28f, 0.45f),
            Size = (1.4f, 1.9f),
            EndScale = 0.2f,
            FadeFrom = 0.7f,
            Area = new(0.7f, 0, 0.4f),
            Velocity = new(0, 1.2f, -4),
            Scatter = new(0.5f, 0.5f, 1),
        }),
        new(28, "Stardust", Star, new()
        {
            Colors = [Palette.Yellow, Palette.Gold.Lighter(0.45f)],
            Rate = 24,
            Lifetime = (0.6f, 0.9f),
            Size = (1.2f, 1.8f),
            EndScale = 0.4f,
            FadeFrom = 0.8f,
            Velocity = new(0, 5.5f, -1.5f),
            Scatter = new(2.4f, 1, 1),
            Gravity = new(0, -12, 0),
            Spin = 320,
        }),
        new(29, "Confetti", Scrap, new()
        {
            Colors = [Palette.Red, Palette.Yellow, Palette.Green, Palette.Blue, Palette.Purple, Palette.Orange],
            Rate = 45,
            Lifetime = (0.7f, 1),
            Size = (1, 1.4f),
            FadeFrom = 0.75f,
            Velocity = new(0, 5, -3),
            Scatter = new(4, 2, 2),
            Gravity = new(0, -4, 0),
            Drag = 3,
            Spin = 400,
            Flutters = true,
        }),
    ];
}
