using Kerbside.Content.Decoration.Furniture.Hangings;
using Kerbside.Content.Decoration.Furniture.Lounge;
using static Kerbside.Content.Decoration.Kit.SlotPlan;

namespace Kerbside.Content.Decoration.Rooms;

static class LivingRoom
{
    public static RoomPlan Plan => new(
        "Living room",
        Schemes:
        [
            new(main: 0x2EC4B6, accent: 0xFF8A3D, Colours.Oak, wall: 0xFFD9A0),
            new(main: 0xFF6B7A, accent: 0xFFC233, Colours.Walnut, wall: 0xA8DCE8),
            new(main: 0x5C8DFF, accent: 0xFF8FB1, Colours.Birch, wall: 0xD9C9FF),
        ],
        Walls: [Wallpapers.Stripes, Wallpapers.Panelling, Wallpapers.Diamonds],
        Floors: [Floorings.Boards, Floorings.Parquet, Floorings.Carpet],
        Furniture:
        [
            AgainstLeftWall(Sofas.All, 370),
            Standing(CoffeeTables.All, 370, 310, 0),
            Lying(Rugs.All, 370, 340),
            AgainstRightWall(Televisions.All, 510),
            Standing(Lamps.All, 610, 75) with { Hidden = Lamps.SnowmanLamp },
            Standing(Plants.All, 90, 90) with { Hidden = Plants.ChristmasTree },
            OnLeftWall(Pictures.All, 370, 270) with { Hidden = Pictures.Wreath },
            OnRightWall(Windows.All, 270, 270),
        ]);
}
