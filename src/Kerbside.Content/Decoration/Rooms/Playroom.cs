/*
 * Describes the playroom as data, with toys in the middle of a rug and larger pieces, such as dens
 * and bookcases, along the left wall.
 */
using Kerbside.Content.Decoration.Furniture.Hangings;
using Kerbside.Content.Decoration.Furniture.Lounge;
using Kerbside.Content.Decoration.Furniture.Playroom;
using Kerbside.Content.Decoration.Furniture.Study;
using static Kerbside.Content.Decoration.Kit.SlotPlan;

namespace Kerbside.Content.Decoration.Rooms;

static class Playroom
{
    /// <summary>
    /// Toys and rugs share the point 430, 430, so the toys stay centred on the rug only if both
    /// move. The first and third schemes both use Colours.Oak, which leaves main, accent and wall
    /// to tell them apart. Bookcases are shrunk to 0.95 here, against 1.2 in the study.
    /// </summary>
    public static RoomPlan Plan => new(
        "Playroom",
        Schemes:
        [
            new(main: Color.Hex(0xFF6B6B), accent: Palette.Yellow, Colours.Oak, wall: 0xA9DFFF),
            new(main: Palette.Purple, accent: Color.Hex(0xFF8FB1), Colours.Birch, wall: 0xFFE9A0),
            new(main: Palette.Teal, accent: Palette.Orange, Colours.Oak, wall: 0xC9B8FF),
        ],
        Walls: [Wallpapers.Hills, Wallpapers.Dots, Wallpapers.Stars],
        Floors: [Floorings.Mats, Floorings.Carpet, Floorings.Boards],
        Furniture:
        [
            AgainstLeftWall(Dens.All, 165).Scaled(1.25f),
            Standing(Toys.All, 430, 430, heading: 0).Scaled(1.35f),
            Standing(CuddlyToys.All, 612, 105, heading: 30).Scaled(1.15f),
            Standing(Rides.All, 125, 560, heading: 90).Scaled(1.3f),
            AgainstLeftWall(Bookcases.All, 410).Scaled(0.95f),
            OnLeftWall(Garlands.All, 510, 370),
            OnRightWall(Windows.All, 400, 280).Scaled(1.25f),
            Lying(Rugs.All, 430, 430).Scaled(1.35f),
        ]);
}
