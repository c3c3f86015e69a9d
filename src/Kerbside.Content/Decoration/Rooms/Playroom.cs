using Kerbside.Content.Decoration.Furniture.Hangings;
using Kerbside.Content.Decoration.Furniture.Lounge;
using Kerbside.Content.Decoration.Furniture.Playroom;
using Kerbside.Content.Decoration.Furniture.Study;
using static Kerbside.Content.Decoration.Kit.SlotPlan;

namespace Kerbside.Content.Decoration.Rooms;

static class Playroom
{
    public static RoomPlan Plan => new(
        "Playroom",
        Schemes:
        [
            new(main: 0xFF6B6B, accent: 0xFFC233, Colours.Oak, wall: 0xA9DFFF),
            new(main: 0xA06BFF, accent: 0xFF8FB1, Colours.Birch, wall: 0xFFE9A0),
            new(main: 0x2EC4B6, accent: 0xFF8A3D, Colours.Oak, wall: 0xC9B8FF),
        ],
        Walls: [Wallpapers.Hills, Wallpapers.Dots, Wallpapers.Stars],
        Floors: [Floorings.Mats, Floorings.Carpet, Floorings.Boards],
        Furniture:
        [
            AgainstLeftWall(Dens.All, 160),
            Standing(Toys.All, 410, 410, 0),
            Standing(CuddlyToys.All, 600, 100, 30),
            Standing(Rides.All, 110, 550, 90),
            AgainstLeftWall(Bookcases.All, 400),
            OnLeftWall(Garlands.All, 500, 372),
            OnRightWall(Windows.All, 380, 270),
            Lying(Rugs.All, 410, 410),
        ]);
}
