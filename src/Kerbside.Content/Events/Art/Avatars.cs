/*
 * Draws leaderboard portraits as SVG pictures from lists of backdrops, shirts, skins, hair and
 * extras. Rival turns a number into one choice from each list, so the same number gives the same
 * face, and Player passes fixed choices. Both end in Portrait, which stacks the parts from back to
 * front.
 */
namespace Kerbside.Content.Events.Art;

/// <summary>Portraits for the leaderboard, put together from a few parts so that no two rivals look alike.</summary>
public static class Avatars
{
    /// <summary>
    /// Must stay above Extras and Player, whose text takes it in during static set-up.
    /// </summary>
    static readonly string Ink = Palette.Ink.Css;

    // The lists' lengths share few factors, so that counting through them meets a combination again only after hundreds.
    static readonly string[] Backdrops = ["#FFB3B5", "#FFE199", "#9BE5DE", "#A9CBFF", "#D3BAFF", "#FFC8A3", "#BFE9AE"];
    /// <summary>
    /// As long as Backdrops, so the two go in step: rival 8 takes index 1 of both, and a shirt
    /// keeps to one backdrop.
    /// </summary>
    static readonly string[] Shirts =
    [
        Palette.Blue.Css, Palette.Purple.Css, Palette.Red.Css, Palette.Orange.Css, Palette.Teal.Css, Palette.Yellow.Css,
        Palette.White.Css,
    ];
    static readonly string[] Skins = ["#FFD9B8", "#C68A5B", "#F2BE92", "#8D5A3B", "#E3A776"];
    static readonly string[] HairColours = ["#3A2A26", "#E8B23A", "#7A4A2B", "#D9622B", "#2B2F45", "#D8DCE6"];

    /// <summary>
    /// Each style is two outlines, one painted behind the head and one over it. The round shapes
    /// end their arc 0.1 from its start, because an SVG arc between identical points draws nothing.
    /// </summary>
    static readonly (string Behind, string InFront)[] Hairstyles =
    [
        ("", "M27 46C22 12 78 12 73 46C68 38 66 34 64 31C54 37 42 37 34 33Z"),
        ("M26 44C24 10 76 10 74 44L78 72H22Z", "M27 46C26 14 74 14 73 46C62 42 54 36 50 30C46 36 38 42 27 46Z"),
        ("M50 5A11 11 0 1 0 50.1 5Z", "M27 46C24 14 76 14 73 46C66 32 34 32 27 46Z"),
        ("", "M28 44L24 26L34 27L36 14L46 21L54 10L60 21L72 17L70 28L77 31L72 44C62 30 38 30 28 44Z"),
        ("M27 56C8 50 14 30 22 26C22 10 40 6 50 10C60 6 78 10 78 26C86 30 92 50 73 56Z", ""),
        ("M19 40A10 13 0 1 0 19.1 40ZM81 40A10 13 0 1 0 81.1 40Z", "M27 46C22 12 78 12 73 46L66 36H34Z"),
        ("", "M43 33C38 18 44 9 50 7C56 9 62 18 57 33Z"),
        ("M24 62C16 8 84 8 76 62Z", "M27 44C26 14 74 14 73 44C60 42 46 38 38 30Z"),
        ("", "M27 44C22 24 34 14 48 16C60 8 82 12 72 28C76 34 74 40 73 44C66 30 44 38 32 34Z"),
    ];

    static readonly string[] Extras =
    [
        "",
        "<g fill='#FFFFFF59' stroke-width='2.5'><circle cx='40' cy='49' r='7.5'/><circle cx='60' cy='49' r='7.5'/></g>",
        $"<g fill='{Palette.Red.Css}' stroke='none' opacity='.45'><circle cx='35' cy='57' r='4'/><circle cx='65' cy='57' r='4'/></g>",
        $"<path d='M30 44H70V49C70 57 54 57 52 48H48C46 57 30 57 30 49Z' fill='{Ink}'/>",
    ];

    /// <summary>The player wears a chauffeur's cap, which no rival has.</summary>
    public static Sprite Player { get; } = Portrait(Palette.Yellow.Css, Palette.Blue.Css, "#F2BE92", behind: "", inFront: $"""
        <path d='M26 35L20 22C36 8 64 8 80 22L74 35Z' fill='{Palette.Blue.Css}'/>
        <path d='M26 35H74C66 44 34 44 26 35Z' fill='{Ink}'/>
        <circle cx='50' cy='24' r='4.5' fill='{Palette.Yellow.Css}'/>
        """);

    /// <summary>
    /// The number must not be negative, or Pick would index below zero.
    /// </summary>
    public static Sprite Rival(int number)
    {
        var (behind, inFront) = Pick(Hairstyles, number);
        // Nine styles and six colours share a factor of 3, so plain counting would give a style
        // just two colours. The shift by completed rounds gives three: style 0 comes up at 0, 9
        // and 18 and takes colours 0, 4 and 2.
        var hair = Pick(HairColours, number + number / Hairstyles.Length);
        return Portrait(
            Pick(Backdrops, number),
            Pick(Shirts, number),
            Pick(Skins, number),
            Hair(behind),
            Hair(inFront) + Pick(Extras, number));

        // An empty outline adds no path at all.
        string Hair(string outline) => outline.Length > 0 ? $"<path d='{outline}' fill='{hair}'/>" : "";
    }

    static T Pick<T>(T[] choices, int number) => choices[number % choices.Length];

    /// <summary>
    /// SVG paints in document order: hair behind, then shirt, face and features, then front hair
    /// and extras. The root's ink stroke is inherited, so a part without an outline must say
    /// stroke='none'.
    /// </summary>
    static VectorSprite Portrait(string backdrop, string shirt, string skin, string behind, string inFront) => new(() => $"""
        <svg viewBox='0 0 100 100' stroke='{Ink}' stroke-width='3' stroke-linejoin='round' stroke-linecap='round'>
          <rect x='2' y='2' width='96' height='96' rx='26' fill='{backdrop}'/>
          {behind}
          <path d='M22 97C22 68 78 68 78 97Z' fill='{shirt}'/>
          <ellipse cx='50' cy='49' rx='23' ry='25' fill='{skin}'/>
          <path d='M41 48V51M59 48V51' stroke-width='5'/>
          <path d='M42 61Q50 68 58 61' fill='none'/>
          {inFront}
        </svg>
        """);
}
