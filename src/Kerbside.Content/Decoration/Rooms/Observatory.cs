using Kerbside.Content.Decoration.Furniture.Hangings;
using Kerbside.Content.Decoration.Furniture.Lounge;
using Kerbside.Content.Decoration.Furniture.Observatory;
using Kerbside.Content.Decoration.Furniture.Study;
using static Kerbside.Content.Decoration.Kit.SlotPlan;

namespace Kerbside.Content.Decoration.Rooms;

static class Observatory
{
    public static RoomPlan Plan => new(
        "Observatory",
        Schemes:
        [
            new(main: 0xA06BFF, accent: 0xFF5A5F, Colours.Oak, wall: 0x46569E),
            new(main: 0x2EC4B6, accent: 0xFF8A3D, Colours.Birch, wall: 0x8A73D1),
            new(main: 0x3D8BFF, accent: 0xFFC233, Colours.Walnut, wall: 0x4F9DB8),
        ],
        Walls: [Wallpapers.Stars, Wallpapers.Diamonds, Wallpapers.Panelling],
        Floors: [Floorings.Tiles, Floorings.Paving, Floorings.Parquet],
        Furniture:
        [
            Standing(Telescopes.All, 410, 410),
            Standing(Spacecraft.All, 110, 110),
            Standing(Robots.All, 610, 110, 30),
            AgainstLeftWall(Desks.All, 380),
            OnLeftWall(SkyCharts.All, 380, 315),
            Standing(Globes.All, 90, 590),
            OnRightWall(Windows.All, 360, 280),
            Lying(Rugs.All, 410, 410),
        ]);
}
