using Kerbside.Content.Decoration.Furniture.Bathroom;
using Kerbside.Content.Decoration.Furniture.Hangings;
using Kerbside.Content.Decoration.Furniture.Lounge;
using static Kerbside.Content.Decoration.Kit.SlotPlan;

namespace Kerbside.Content.Decoration.Rooms;

static class Bathroom
{
    public static RoomPlan Plan => new(
        "Bathroom",
        Schemes:
        [
            new(main: 0x2EC4B6, accent: 0xFF8FB1, Colours.Oak, wall: 0xA5DDF5),
            new(main: 0xFF9F68, accent: 0x3D8BFF, Colours.Birch, wall: 0xD5F0CF),
            new(main: 0x7C6BFF, accent: 0xFFC233, Colours.Walnut, wall: 0xFFDDD2),
        ],
        Walls: [Wallpapers.Tiles, Wallpapers.Diamonds, Wallpapers.Boards],
        Floors: [Floorings.Chequers, Floorings.Tiles, Floorings.Boards],
        Furniture:
        [
            AgainstLeftWall(Baths.All, 190),
            AgainstLeftWall(Basins.All, 460),
            AgainstRightWall(Toilets.All, 290),
            OnLeftWall(Mirrors.All, 460, 280),
            AgainstLeftWall(Towels.All, 620),
            AgainstRightWall(Laundry.All, 450),
            Standing(Plants.All, 80, 610),
            Lying(Rugs.All, 390, 380),
        ]);
}
