/*
 * Describes the observatory as data, mixing its own telescopes, spacecraft, robots and charts with
 * desks and globes from the study's sets and rugs from the lounge's.
 */
using Kerbside.Content.Decoration.Furniture.Hangings;
using Kerbside.Content.Decoration.Furniture.Lounge;
using Kerbside.Content.Decoration.Furniture.Observatory;
using Kerbside.Content.Decoration.Furniture.Study;
using static Kerbside.Content.Decoration.Kit.SlotPlan;

namespace Kerbside.Content.Decoration.Rooms;

static class Observatory
{
    /// <summary>
    /// The telescopes (440, 440) stand on the rug (430, 430), and the sky charts (400) hang over
    /// the desks (385); shift either pair as one. Desks.All is scaled by 1.05 here but 1.2 in the
    /// study, so a change to the set's own size shows in both rooms.
    /// </summary>
    public static RoomPlan Plan => new(
        "Observatory",
        Schemes:
        [
            new(main: Palette.Purple, accent: Palette.Red, Colours.Oak, wall: 0x46569E),
            new(main: Palette.Teal, accent: Palette.Orange, Colours.Birch, wall: 0x8A73D1),
            new(main: Palette.Blue, accent: Palette.Yellow, Colours.Walnut, wall: 0x4F9DB8),
        ],
        Walls: [Wallpapers.Stars, Wallpapers.Diamonds, Wallpapers.Panelling],
        Floors: [Floorings.Tiles, Floorings.Paving, Floorings.Parquet],
        Furniture:
        [
            Standing(Telescopes.All, 440, 440, heading: 20).Scaled(1.2f),
            Standing(Spacecraft.All, 120, 120).Scaled(1.3f),
            Standing(Robots.All, 610, 120, heading: 30).Scaled(1.15f),
            AgainstLeftWall(Desks.All, 385).Scaled(1.05f),
            OnLeftWall(SkyCharts.All, 400, 325).Scaled(1.25f),
            Standing(Globes.All, 100, 590).Scaled(1.25f),
            OnRightWall(Windows.All, 380, 285).Scaled(1.25f),
            Lying(Rugs.All, 430, 430).Scaled(1.3f),
        ]);
}
