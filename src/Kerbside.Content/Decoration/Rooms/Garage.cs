/*
 * Describes the garage as data, with furniture from the workshop, kitchen and hangings sets placed
 * round a car in the middle of the floor.
 */
using Kerbside.Content.Decoration.Furniture.Hangings;
using Kerbside.Content.Decoration.Furniture.Kitchen;
using Kerbside.Content.Decoration.Furniture.Workshop;
using static Kerbside.Content.Decoration.Kit.SlotPlan;

namespace Kerbside.Content.Decoration.Rooms;

static class Garage
{
    /// <summary>
    /// The tool boards hang at 180 on the left wall, where the workbenches stand, so a change to
    /// one position needs the other. Fridges.All is the kitchen's set as well; it is scaled by 1.05
    /// here and 1.15 there, which lets each room fit it separately.
    /// </summary>
    public static RoomPlan Plan => new(
        "Garage",
        Schemes:
        [
            new(main: Palette.Blue, accent: Palette.Red, Colours.Oak, wall: 0xF2B79A),
            new(main: Palette.Orange, accent: Palette.Teal, Colours.Birch, wall: 0xBFD4E8),
            new(main: Color.Hex(0xFF6B8B), accent: Palette.Yellow, Colours.Walnut, wall: 0xBDE8D6),
        ],
        Walls: [Wallpapers.Bricks, Wallpapers.Boards, Wallpapers.Tiles],
        Floors: [Floorings.ParkingBay, Floorings.Chequers, Floorings.Paving],
        Furniture:
        [
            Standing(ProjectCars.All, 400, 400, heading: 0).Scaled(1.25f),
            AgainstLeftWall(Workbenches.All, 180).Scaled(1.2f),
            OnLeftWall(ToolBoards.All, 180, 320).Scaled(1.2f),
            Standing(Spares.All, 610, 100).Scaled(1.2f),
            AgainstLeftWall(Pumps.All, 420).Scaled(1.2f),
            OnRightWall(Signs.All, 300, 280).Scaled(1.4f),
            AgainstRightWall(Fridges.All, 590).Scaled(1.05f),
            OnLeftWall(WallClocks.All, 580, 305).Scaled(1.2f),
        ]);
}
