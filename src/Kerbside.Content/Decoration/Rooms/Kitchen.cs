/*
 * Describes the kitchen as data: colour schemes, surfaces and eight furniture slots, with the
 * dining table near the middle and the rest round it.
 */
using Kerbside.Content.Decoration.Furniture.Hangings;
using Kerbside.Content.Decoration.Furniture.Kitchen;
using Kerbside.Content.Decoration.Furniture.Lounge;
using static Kerbside.Content.Decoration.Kit.SlotPlan;

namespace Kerbside.Content.Decoration.Rooms;

static class Kitchen
{
    /// <summary>
    /// Windows and sinks share position 300 on the right wall, so that the window comes over the
    /// sink; move them together. On the left wall the fridges (95) and cookers (300) stand side by
    /// side, and a larger Scaled on either narrows the gap between them.
    /// </summary>
    public static RoomPlan Plan => new(
        "Kitchen",
        Schemes:
        [
            new(main: Color.Hex(0xFF6B6B), accent: Palette.Yellow, Colours.Oak, wall: 0xBDEBDD),
            new(main: Palette.Blue, accent: Palette.Orange, Colours.Birch, wall: 0xFFE9A8),
            new(main: Color.Hex(0x58B87A), accent: Color.Hex(0xFF6B6B), Colours.Walnut, wall: 0xFFD2BC),
        ],
        Walls: [Wallpapers.Tiles, Wallpapers.Dots, Wallpapers.Bricks],
        Floors: [Floorings.Chequers, Floorings.Tiles, Floorings.Boards],
        Furniture:
        [
            AgainstLeftWall(Cookers.All, 300).Scaled(1.08f),
            AgainstLeftWall(Fridges.All, 95).Scaled(1.15f),
            AgainstRightWall(Sinks.All, 300).Scaled(1.2f),
            Standing(DiningTables.All, 410, 420, heading: 0).Scaled(1.25f),
            OnLeftWall(Shelves.All, 555, 260).Scaled(1.25f),
            OnRightWall(WallClocks.All, 550, 325).Scaled(1.15f),
            OnRightWall(Windows.All, 300, 325),
            Standing(Plants.All, 85, 600).Scaled(1.1f),
        ]);
}
