/*
 * Draws the gold, silver and bronze medals from one SVG template that varies only in metal and rim
 * colour.
 */
namespace Kerbside.Content.Events.Art;

/// <summary>The leaderboard's medals. Their faces are blank, for the place to be written on.</summary>
static class Medals
{
    public static readonly Sprite Gold = Medal(Palette.Yellow.Css, rim: "#E8990F");
    public static readonly Sprite Silver = Medal("#E3E8F2", rim: Palette.CarPark.Css);
    public static readonly Sprite Bronze = Medal("#F0A566", rim: "#C0703A");

    /// <summary>
    /// The ribbon comes first so that the disc covers its upper end. The rim's inner edge is at 30
    /// - 2.5 = 27.5, the radius left blank.
    /// </summary>
    static VectorSprite Medal(string metal, string rim) => new(() => $"""
        <svg viewBox='0 0 100 100' stroke='{Palette.Ink.Css}' stroke-width='5' stroke-linejoin='round'>
          <path d='M30 55L10 85L24 86L30 97L50 68L70 97L76 86L90 85L70 55Z' fill='{Palette.Red.Css}'/>
          <circle cx='50' cy='48' r='36' fill='{metal}'/>
          <circle cx='50' cy='48' r='30' fill='none' stroke='{rim}'/>
        </svg>
        """);
}
