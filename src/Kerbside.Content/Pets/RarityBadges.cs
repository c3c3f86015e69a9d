/*
 * Draws one vector badge per rarity when the class is first used, and hands them out by using the
 * rarity's numeric value as an index.
 */
namespace Kerbside.Content.Pets;

/// <summary>A coloured hexagon for each rarity, with its letter.</summary>
static class RarityBadges
{
    /// <summary>
    /// The order must follow the numeric values of the enum: value 0 gets the yellow badge, value 6
    /// the last one. A value outside 0 to 6 throws.
    /// </summary>
    static readonly Sprite[] Badges =
    [
        Badge(Palette.Yellow, "M79 45C72 35 49 36 49 50C49 67 80 59 80 77C80 93 54 93 47 82"),
        Badge(Palette.Red, "M46 88L64 39L82 88M53 75H75"),
        Badge(Palette.Purple, "M50 40V88H67C85 88 85 63 66 63H50M50 40H65C81 40 81 63 64 63"),
        Badge(Palette.Blue, "M80 47C68 33 46 41 46 64C46 87 68 95 80 81"),
        Badge(Palette.Teal, "M50 40V88H60C90 88 90 40 60 40Z"),
        Badge(Palette.Green, "M78 40H51V88H78M51 64H73"),
        Badge(Palette.CarPark, "M79 40H53V88M53 65H74"),
    ];

    public static Sprite For(RandomOakRarity rarity) => Badges[(int)rarity];

    /// <summary>
    /// The letter is stroked twice, 22 wide in ink and then 11 wide in white, which leaves 5.5 of
    /// ink showing on either side. Swapped, the ink would cover the white.
    /// </summary>
    static VectorSprite Badge(Color colour, string letter) => new(() => $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 128 128">
          <g fill="none" stroke="{Palette.Ink.Css}" stroke-linejoin="round" stroke-linecap="round">
            <polygon points="64,6 115,35 115,93 64,122 13,93 13,35" fill="{colour.Css}" stroke-width="9"/>
            <path d="{letter}" stroke-width="22"/>
            <path d="{letter}" stroke="white" stroke-width="11"/>
          </g>
        </svg>
        """);
}
