/*
 * Describes the bedroom as data: its colour schemes, wall and floor choices, and eight furniture
 * slots, one of which has a hidden item.
 */
using Kerbside.Content.Decoration.Furniture.Bedroom;
using Kerbside.Content.Decoration.Furniture.Hangings;
using Kerbside.Content.Decoration.Furniture.Lounge;
using static Kerbside.Content.Decoration.Kit.SlotPlan;

namespace Kerbside.Content.Decoration.Rooms;

static class Bedroom
{
    /// <summary>
    /// The beds must stay first: PassRewards names the sleigh bed by room 2, slot 2, and its slots
    /// run two ahead of this list's indexes. The mirrors (590) go with the bedside tables (580),
    /// and the pictures (360) with the beds (370), so move each pair together.
    /// </summary>
    public static RoomPlan Plan => new(
        "Bedroom",
        Schemes:
        [
            new(main: Palette.Purple, accent: Palette.Yellow, Colours.Birch, wall: 0xFFD6E4),
            new(main: Color.Hex(0xFF8FB1), accent: Palette.Teal, Colours.Walnut, wall: 0xCFE6C8),
            new(main: Palette.Blue, accent: Palette.Red, Colours.Oak, wall: 0x9FB6EE),
        ],
        Walls: [Wallpapers.Hearts, Wallpapers.Panelling, Wallpapers.Stars],
        Floors: [Floorings.Boards, Floorings.Carpet, Floorings.Parquet],
        Furniture:
        [
            AgainstLeftWall(Beds.All, 370).Scaled(1.1f) with { Hidden = Beds.SleighBed },
            AgainstRightWall(Wardrobes.All, 140).Scaled(1.15f),
            AgainstLeftWall(BedsideTables.All, 580).Scaled(1.2f),
            Lying(Rugs.All, 430, 490).Scaled(1.15f),
            OnLeftWall(Mirrors.All, 590, 300).Scaled(1.15f),
            Standing(Armchairs.All, 120, 565, heading: 75).Scaled(1.15f),
            OnRightWall(Windows.All, 375, 290).Scaled(1.15f),
            OnLeftWall(Pictures.All, 360, 355).Scaled(0.9f),
        ]);
}
