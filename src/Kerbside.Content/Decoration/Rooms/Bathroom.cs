/*
 * Describes the bathroom as data: three colour schemes, three wallpapers, three floorings and
 * eight furniture slots, each slot placed by a SlotPlan helper.
 */
using Kerbside.Content.Decoration.Furniture.Bathroom;
using Kerbside.Content.Decoration.Furniture.Hangings;
using Kerbside.Content.Decoration.Furniture.Lounge;
using static Kerbside.Content.Decoration.Kit.SlotPlan;

namespace Kerbside.Content.Decoration.Rooms;

static class Bathroom
{
    /// <summary>
    /// Builds a new plan at each read. The mirrors share position 460 on the left wall with the
    /// basins, so move the two together. Rugs and Windows are sets that other rooms use too, so fit
    /// them to this room by Scaled here, not by changing the sets.
    /// </summary>
    public static RoomPlan Plan => new(
        "Bathroom",
        Schemes:
        [
            new(main: Palette.Teal, accent: Color.Hex(0xFF8FB1), Colours.Oak, wall: 0xA5DDF5),
            new(main: Color.Hex(0xFF9F68), accent: Palette.Blue, Colours.Birch, wall: 0xD5F0CF),
            new(main: Color.Hex(0x7C6BFF), accent: Palette.Yellow, Colours.Walnut, wall: 0xFFDDD2),
        ],
        Walls: [Wallpapers.Tiles, Wallpapers.Diamonds, Wallpapers.Boards],
        Floors: [Floorings.Chequers, Floorings.Tiles, Floorings.Boards],
        Furniture:
        [
            AgainstLeftWall(Baths.All, 190).Scaled(1.22f),
            AgainstLeftWall(Basins.All, 460).Scaled(1.2f),
            AgainstRightWall(Toilets.All, 340).Scaled(1.25f),
            OnLeftWall(Mirrors.All, 460, 305).Scaled(1.15f),
            AgainstLeftWall(Towels.All, 628).Scaled(1.15f),
            AgainstRightWall(Laundry.All, 590).Scaled(1.25f),
            OnRightWall(Windows.All, 520, 326),
            Lying(Rugs.All, 410, 410).Scaled(1.25f),
        ]);
}
