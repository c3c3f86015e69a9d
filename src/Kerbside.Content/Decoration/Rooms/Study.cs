/*
 * Describes the study as data, with an armchair on a rug near the middle and desk, bookcase and
 * fireplace against the walls.
 */
using Kerbside.Content.Decoration.Furniture.Hangings;
using Kerbside.Content.Decoration.Furniture.Lounge;
using Kerbside.Content.Decoration.Furniture.Study;
using static Kerbside.Content.Decoration.Kit.SlotPlan;

namespace Kerbside.Content.Decoration.Rooms;

static class Study
{
    /// <summary>
    /// The armchairs (450, 390) are set on the rug (430, 420) and turned by a heading of 30; the
    /// bedroom uses the same set at 75, so the turn belongs to the slot. Desks stand on the right
    /// wall here, clear of the bookcases (135) and fireplaces (390) on the left.
    /// </summary>
    public static RoomPlan Plan => new(
        "Study",
        Schemes:
        [
            new(main: Color.Hex(0xD9534F), accent: Palette.Yellow, Colours.Walnut, wall: 0x7FB89A),
            new(main: Palette.Blue, accent: Palette.Orange, Colours.Oak, wall: 0xF2DDB6),
            new(main: Color.Hex(0x2E9E83), accent: Color.Hex(0xFF8FB1), Colours.Birch, wall: 0xE3A98F),
        ],
        Walls: [Wallpapers.Panelling, Wallpapers.Stripes, Wallpapers.Bricks],
        Floors: [Floorings.Parquet, Floorings.Boards, Floorings.Carpet],
        Furniture:
        [
            AgainstRightWall(Desks.All, 500).Scaled(1.2f),
            AgainstLeftWall(Bookcases.All, 135).Scaled(1.2f),
            Standing(Armchairs.All, 450, 390, heading: 30).Scaled(1.3f),
            AgainstLeftWall(Fireplaces.All, 390).Scaled(1.1f),
            Standing(Globes.All, 615, 110).Scaled(1.15f),
            OnLeftWall(WallClocks.All, 590, 320).Scaled(1.15f),
            OnRightWall(Windows.All, 225, 290).Scaled(1.2f),
            Lying(Rugs.All, 430, 420).Scaled(1.3f),
        ]);
}
