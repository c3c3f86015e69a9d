using Kerbside.Content.Decoration.Furniture.Hangings;
using Kerbside.Content.Decoration.Furniture.Lounge;
using Kerbside.Content.Decoration.Furniture.Study;
using static Kerbside.Content.Decoration.Kit.SlotPlan;

namespace Kerbside.Content.Decoration.Rooms;

static class Study
{
    public static RoomPlan Plan => new(
        "Study",
        Schemes:
        [
            new(main: 0xD9534F, accent: 0xFFC233, Colours.Walnut, wall: 0x7FB89A),
            new(main: 0x3D8BFF, accent: 0xFF8A3D, Colours.Oak, wall: 0xF2DDB6),
            new(main: 0x2E9E83, accent: 0xFF8FB1, Colours.Birch, wall: 0xE3A98F),
        ],
        Walls: [Wallpapers.Panelling, Wallpapers.Stripes, Wallpapers.Bricks],
        Floors: [Floorings.Parquet, Floorings.Boards, Floorings.Carpet],
        Furniture:
        [
            AgainstRightWall(Desks.All, 450),
            AgainstLeftWall(Bookcases.All, 150),
            Standing(Armchairs.All, 440, 360, 30),
            AgainstLeftWall(Fireplaces.All, 390),
            Standing(Globes.All, 610, 100),
            OnLeftWall(WallClocks.All, 390, 345),
            OnRightWall(Windows.All, 450, 314),
            Lying(Rugs.All, 430, 390),
        ]);
}
