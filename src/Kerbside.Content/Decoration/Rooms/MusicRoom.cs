using Kerbside.Content.Decoration.Furniture.Hangings;
using Kerbside.Content.Decoration.Furniture.Lounge;
using Kerbside.Content.Decoration.Furniture.Music;
using static Kerbside.Content.Decoration.Kit.SlotPlan;

namespace Kerbside.Content.Decoration.Rooms;

static class MusicRoom
{
    public static RoomPlan Plan => new(
        "Music room",
        Schemes:
        [
            new(main: 0xFF5A5F, accent: 0xFFC233, Colours.Walnut, wall: 0xB79BF0),
            new(main: 0x2EC4B6, accent: 0xFF8A3D, Colours.Oak, wall: 0xFFB8A8),
            new(main: 0x3D8BFF, accent: 0xFF6BB5, Colours.Birch, wall: 0xFFE08A),
        ],
        Walls: [Wallpapers.Diamonds, Wallpapers.Bricks, Wallpapers.Stripes],
        Floors: [Floorings.Parquet, Floorings.Chequers, Floorings.Boards],
        Furniture:
        [
            AgainstLeftWall(Pianos.All, 180),
            Standing(Drums.All, 410, 400),
            Standing(Strings.All, 590, 85, 20),
            AgainstLeftWall(Speakers.All, 410),
            AgainstRightWall(Sofas.All, 480),
            OnRightWall(Pictures.All, 480, 270),
            OnLeftWall(Garlands.All, 510, 350),
            Lying(Rugs.All, 410, 410),
        ]);
}
