/*
 * Describes the music room as data, with the drums near the middle, on the rug, and the other
 * instruments and seating towards the walls.
 */
using Kerbside.Content.Decoration.Furniture.Hangings;
using Kerbside.Content.Decoration.Furniture.Lounge;
using Kerbside.Content.Decoration.Furniture.Music;
using static Kerbside.Content.Decoration.Kit.SlotPlan;

namespace Kerbside.Content.Decoration.Rooms;

static class MusicRoom
{
    /// <summary>
    /// Drums (430, 430) and rugs (420, 420) are placed as a pair, as are the right wall's sofas
    /// (500) and pictures (480). The sofas are the living room's set, put against the other wall
    /// here: the choice of helper, not the set, decides the side.
    /// </summary>
    public static RoomPlan Plan => new(
        "Music room",
        Schemes:
        [
            new(main: Palette.Red, accent: Palette.Yellow, Colours.Walnut, wall: 0xB79BF0),
            new(main: Palette.Teal, accent: Palette.Orange, Colours.Oak, wall: 0xFFB8A8),
            new(main: Palette.Blue, accent: Color.Hex(0xFF6BB5), Colours.Birch, wall: 0xFFE08A),
        ],
        Walls: [Wallpapers.Diamonds, Wallpapers.Bricks, Wallpapers.Stripes],
        Floors: [Floorings.Parquet, Floorings.Chequers, Floorings.Boards],
        Furniture:
        [
            AgainstLeftWall(Pianos.All, 170).Scaled(1.2f),
            Standing(Drums.All, 430, 430).Scaled(1.25f),
            Standing(Strings.All, 610, 90, heading: 20).Scaled(1.2f),
            AgainstLeftWall(Speakers.All, 415).Scaled(1.2f),
            AgainstRightWall(Sofas.All, 500).Scaled(1.1f),
            OnRightWall(Pictures.All, 480, 285).Scaled(1.3f),
            OnLeftWall(Garlands.All, 510, 365),
            Lying(Rugs.All, 420, 420).Scaled(1.35f),
        ]);
}
