/*
 * Describes the living room as data, and marks three of its items Hidden, the same three that the
 * Christmas pass gives for this room.
 */
using Kerbside.Content.Decoration.Furniture.Hangings;
using Kerbside.Content.Decoration.Furniture.Lounge;
using static Kerbside.Content.Decoration.Kit.SlotPlan;

namespace Kerbside.Content.Decoration.Rooms;

static class LivingRoom
{
    /// <summary>
    /// The order of Furniture matters: PassRewards names items by slot, two ahead of the index
    /// here. Lamps, at index 4, are its slot 6, plants slot 7 and pictures slot 8, so a piece put
    /// in before them would misdirect those rewards. The pictures hang over the sofas, both at 370.
    /// </summary>
    public static RoomPlan Plan => new(
        "Living room",
        Schemes:
        [
            new(main: Palette.Teal, accent: Palette.Orange, Colours.Oak, wall: 0xFFD9A0),
            new(main: Color.Hex(0xFF6B7A), accent: Palette.Yellow, Colours.Walnut, wall: 0xA8DCE8),
            new(main: Color.Hex(0x5C8DFF), accent: Color.Hex(0xFF8FB1), Colours.Birch, wall: 0xD9C9FF),
        ],
        Walls: [Wallpapers.Stripes, Wallpapers.Panelling, Wallpapers.Diamonds],
        Floors: [Floorings.Boards, Floorings.Parquet, Floorings.Carpet],
        Furniture:
        [
            AgainstLeftWall(Sofas.All, 370).Scaled(1.15f),
            Standing(CoffeeTables.All, 380, 350, heading: 0).Scaled(1.25f),
            Lying(Rugs.All, 390, 370).Scaled(1.35f),
            AgainstRightWall(Televisions.All, 540).Scaled(1.15f),
            Standing(Lamps.All, 625, 75).Scaled(1.1f) with { Hidden = Lamps.SnowmanLamp },
            Standing(Plants.All, 100, 100).Scaled(1.2f) with { Hidden = Plants.ChristmasTree },
            OnLeftWall(Pictures.All, 370, 290).Scaled(1.2f) with { Hidden = Pictures.Wreath },
            OnRightWall(Windows.All, 290, 280).Scaled(1.1f),
        ]);
}
