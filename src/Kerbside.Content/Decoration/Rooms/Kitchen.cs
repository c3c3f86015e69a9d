using Kerbside.Content.Decoration.Furniture.Hangings;
using Kerbside.Content.Decoration.Furniture.Kitchen;
using Kerbside.Content.Decoration.Furniture.Lounge;
using static Kerbside.Content.Decoration.Kit.SlotPlan;

namespace Kerbside.Content.Decoration.Rooms;

static class Kitchen
{
    public static RoomPlan Plan => new(
        "Kitchen",
        Schemes:
        [
            new(main: 0xFF6B6B, accent: 0xFFC233, Colours.Oak, wall: 0xBDEBDD),
            new(main: 0x3D8BFF, accent: 0xFF8A3D, Colours.Birch, wall: 0xFFE9A8),
            new(main: 0x58B87A, accent: 0xFF6B6B, Colours.Walnut, wall: 0xFFD2BC),
        ],
        Walls: [Wallpapers.Tiles, Wallpapers.Dots, Wallpapers.Bricks],
        Floors: [Floorings.Chequers, Floorings.Tiles, Floorings.Boards],
        Furniture:
        [
            AgainstLeftWall(Cookers.All, 290),
            AgainstLeftWall(Fridges.All, 90),
            AgainstRightWall(Sinks.All, 290),
            Standing(DiningTables.All, 410, 400, 0),
            OnLeftWall(Shelves.All, 550, 250),
            OnRightWall(WallClocks.All, 560, 310),
            OnRightWall(Windows.All, 290, 300),
            Standing(Plants.All, 80, 590),
        ]);
}
