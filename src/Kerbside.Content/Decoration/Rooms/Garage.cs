using Kerbside.Content.Decoration.Furniture.Hangings;
using Kerbside.Content.Decoration.Furniture.Kitchen;
using Kerbside.Content.Decoration.Furniture.Workshop;
using static Kerbside.Content.Decoration.Kit.SlotPlan;

namespace Kerbside.Content.Decoration.Rooms;

static class Garage
{
    public static RoomPlan Plan => new(
        "Garage",
        Schemes:
        [
            new(main: 0x3D8BFF, accent: 0xFF5A5F, Colours.Oak, wall: 0xF2B79A),
            new(main: 0xFF8A3D, accent: 0x2EC4B6, Colours.Birch, wall: 0xBFD4E8),
            new(main: 0xFF6B8B, accent: 0xFFC233, Colours.Walnut, wall: 0xBDE8D6),
        ],
        Walls: [Wallpapers.Bricks, Wallpapers.Boards, Wallpapers.Tiles],
        Floors: [Floorings.ParkingBay, Floorings.Chequers, Floorings.Paving],
        Furniture:
        [
            Standing(ProjectCars.All, 410, 390, 0),
            AgainstLeftWall(Workbenches.All, 190),
            OnLeftWall(ToolBoards.All, 190, 285),
            Standing(Spares.All, 600, 90),
            AgainstLeftWall(Pumps.All, 420),
            OnRightWall(Signs.All, 270, 280),
            AgainstRightWall(Fridges.All, 560),
            OnLeftWall(WallClocks.All, 580, 300),
        ]);
}
