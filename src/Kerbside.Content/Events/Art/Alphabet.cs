/*
 * Turns 26 pen strokes into sprites, one for each letter, which PickupTemplates hands to the
 * drifting letters of the word event. Bubble wraps each stroke in an SVG picture whose text is put
 * together by a lambda.
 */
namespace Kerbside.Content.Events.Art;

/// <summary>The word event's letters, A to Z, each a pen stroke on a bubble.</summary>
public static class Alphabet
{
    /// <summary>
    /// Taken in turn by the letter's index, so A to E get the five colours and F is red again.
    /// </summary>
    static readonly string[] Colours = [Palette.Red.Css, Palette.Teal.Css, Palette.Purple.Css, Palette.Orange.Css, Palette.Blue.Css];

    /// <summary>
    /// Kept in alphabetical order, as a letter's place is its index in Letters: 0 for A, 25 for Z.
    /// Must stay above Letters, which reads it during static set-up.
    /// </summary>
    static readonly string[] Strokes =
    [
        "M33 71L50 28L67 71M39 59H61",
        "M37 71V29H51C65 29 65 49 51 49H37H53C68 49 68 71 53 71Z",
        "M65 35C52 21 32 31 32 50C32 69 52 79 65 65",
        "M36 29V71H46C74 71 74 29 46 29Z",
        "M63 29H38V71H63M38 50H58",
        "M63 29H39V71M39 51H58",
        "M64 34C51 22 32 31 32 50C32 76 68 79 67 52H53",
        "M35 29V71M65 29V71M35 50H65",
        "M40 29H60M50 29V71M40 71H60",
        "M60 29V58C60 76 37 75 37 60",
        "M37 29V71M63 29L38 53M48 46L65 71",
        "M39 29V71H64",
        "M30 71L32 29L50 58L68 29L70 71",
        "M35 71V29L65 71V29",
        "M50 28C25 28 25 72 50 72C75 72 75 28 50 28Z",
        "M38 71V29H51C69 29 69 55 51 55H38",
        "M50 28C25 28 25 71 50 71C75 71 75 28 50 28ZM54 59L68 74",
        "M37 71V29H51C68 29 68 53 51 53H37M51 53L64 71",
        "M62 33C48 22 28 36 42 46L58 54C72 65 52 79 37 66",
        "M33 29H67M50 29V71",
        "M35 29V55C35 77 65 77 65 55V29",
        "M33 29L50 72L67 29",
        "M27 31L37 71L50 42L63 71L73 31",
        "M35 29L65 71M65 29L35 71",
        "M34 29L50 52L66 29M50 52V71",
        "M35 29H65L35 71H65",
    ];

    public static IReadOnlyList<Sprite> Letters { get; } = [.. Strokes.Select(Bubble)];

    /// <summary>
    /// The stroke is drawn twice, 16 wide in ink and then 9 wide in white, which leaves an ink edge
    /// of 3.5 on either side.
    /// </summary>
    static Sprite Bubble(string stroke, int index) => new VectorSprite(() => $"""
        <svg viewBox='0 0 100 100' fill='none' stroke-linejoin='round' stroke-linecap='round'>
          <circle cx='50' cy='50' r='46' fill='{Colours[index % Colours.Length]}' stroke='{Palette.Ink.Css}' stroke-width='5'/>
          <path d='M16 38A36 36 0 0 1 38 16' stroke='white' stroke-width='5' opacity='.5'/>
          <path d='{stroke}' stroke='{Palette.Ink.Css}' stroke-width='16'/>
          <path d='{stroke}' stroke='white' stroke-width='9'/>
        </svg>
        """);
}
