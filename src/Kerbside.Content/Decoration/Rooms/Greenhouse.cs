/*
 * Describes the greenhouse as data, furnished from the garden and hangings sets alone, with the
 * fountain in the middle at 410, 410.
 */
using Kerbside.Content.Decoration.Furniture.Garden;
using Kerbside.Content.Decoration.Furniture.Hangings;
using static Kerbside.Content.Decoration.Kit.SlotPlan;

namespace Kerbside.Content.Decoration.Rooms;

static class Greenhouse
{
    /// <summary>
    /// The left wall carries three slots along one line: flower beds at 345, garlands at 510 and
    /// benches at 585. Those three are left unscaled, so a change of size in their sets shows here
    /// in full, while the other slots multiply it by their own factor.
    /// </summary>
    public static RoomPlan Plan => new(
        "Greenhouse",
        Schemes:
        [
            new(main: Palette.Teal, accent: Color.Hex(0xFF6B6B), Colours.Oak, wall: 0xB5E6FA),
            new(main: Color.Hex(0xFF8FB1), accent: Palette.Purple, Colours.Birch, wall: 0xFFD9B8),
            new(main: Palette.Blue, accent: Palette.Yellow, Colours.Walnut, wall: 0xBFE8FF),
        ],
        Walls: [Wallpapers.Glass, Wallpapers.Bricks, Wallpapers.Hills],
        Floors: [Floorings.Paving, Floorings.Tiles, Floorings.Lawn],
        Furniture:
        [
            AgainstLeftWall(FlowerBeds.All, 345),
            AgainstRightWall(Vegetables.All, 365).Scaled(1.15f),
            Standing(Trees.All, 115, 115).Scaled(1.25f),
            Standing(Fountains.All, 410, 410).Scaled(1.4f),
            AgainstLeftWall(Benches.All, 585),
            Standing(GardenTools.All, 95, 600, heading: 90).Scaled(1.1f),
            OnRightWall(Birdhouses.All, 590, 300).Scaled(1.5f),
            OnLeftWall(Garlands.All, 510, 355),
        ]);
}
