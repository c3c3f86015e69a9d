using Kerbside.Content.Decoration.Furniture.Bedroom;
using Kerbside.Content.Decoration.Furniture.Hangings;
using Kerbside.Content.Decoration.Furniture.Lounge;
using static Kerbside.Content.Decoration.Kit.SlotPlan;

namespace Kerbside.Content.Decoration.Rooms;

static class Bedroom
{
    public static RoomPlan Plan => new(
        "Bedroom",
        Schemes:
        [
            new(main: 0xA06BFF, accent: 0xFFC233, Colours.Birch, wall: 0xFFD6E4),
            new(main: 0xFF8FB1, accent: 0x2EC4B6, Colours.Walnut, wall: 0xCFE6C8),
            new(main: 0x3D8BFF, accent: 0xFF5A5F, Colours.Oak, wall: 0x9FB6EE),
        ],
        Walls: [Wallpapers.Hearts, Wallpapers.Panelling, Wallpapers.Stars],
        Floors: [Floorings.Boards, Floorings.Carpet, Floorings.Parquet],
        Furniture:
        [
            AgainstLeftWall(Beds.All, 360) with { Hidden = Beds.SleighBed },
            AgainstRightWall(Wardrobes.All, 140),
            AgainstLeftWall(BedsideTables.All, 560),
            Lying(Rugs.All, 420, 460),
            OnLeftWall(Mirrors.All, 580, 270),
            Standing(Armchairs.All, 120, 570, 70),
            OnRightWall(Windows.All, 390, 270),
            OnLeftWall(Pictures.All, 340, 344),
        ]);
}
