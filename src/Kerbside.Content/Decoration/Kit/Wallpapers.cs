/*
 * Describes the wallpaper designs, each drawn on both walls by one pattern. Paper places a sketch
 * at the foot of each wall, lays the ground colour with its face at z = 0, adds a skirting board
 * and then runs the pattern. Patterns therefore draw forwards from 0, on a wall that is Side wide
 * and Height high. Scattered and Pale give several of them a shared layout and tint.
 */
namespace Kerbside.Content.Decoration.Kit;

/// <summary>Coverings for a room's two walls, drawn about the middle of its floor.</summary>
static class Wallpapers
{
    const float Side = RoomPlan.Side;
    const float Height = RoomPlan.Height;

    public static readonly Design Stripes = Paper("Striped wallpaper", (s, c) =>
        s.Row(10, (70, 0, 0)).Panel(Pale(c), (0, Height / 2, 0), (32, Height - 2), 1));

    public static readonly Design Dots = Paper("Spotted wallpaper", (s, c) => Scattered(s).Disc(Pale(c), default, 13, 1));

    public static readonly Design Stars = Paper("Starry wallpaper", (s, c) => Props.Star(Scattered(s), Paint.Cream, 14, 1));

    public static readonly Design Hearts = Paper("Heart wallpaper", (s, c) => Props.Heart(Scattered(s), Pale(c), 15, 1));

    public static readonly Design Diamonds = Paper("Diamond wallpaper", (s, c) =>
        Scattered(s).Cutout(c.Wall.Lighter(0.28f), 0, 1, (0, 32), (-20, 0), (0, -32), (20, 0)));

    public static readonly Design Panelling = Paper("Wood panelling", (s, c) =>
    {
        s.Panel(Paint.Cream, (0, 76, 0), (Side, 150), 1);
        // These start at 1, the front of the cream panel, so they lie on it and not inside it.
        s.Row(7, (98, 0, 0)).Panel(c.Wood.Lighter(0.45f), (0, 84, 1), (74, 92), 1);
        s.Panel(c.Wood, (0, 154, 0), (Side, 12), 4);
    });

    public static readonly Design Tiles = Paper("Wall tiles", (s, c) =>
    {
        s.Panel(Paint.Steel, (0, 110, 0), (Side, 220), 1);
        // The four rows centre on 46 to 196, so the lowest tiles start at 22.5, just above the
        // skirting's 20. The steel behind shows as joints 3 wide.
        s.At(0, 121, 1).Row(14, (50, 0, 0)).Row(4, (0, 50, 0)).Panel(Paint.White, default, (47, 47), 1);
        s.Row(14, (50, 0, 0)).Panel(c.Accent, (0, 228, 0), (47, 16), 3);
    });

    /// <summary>
    /// Five rows of pairs make ten courses 39 apart, every other one shifted by 40, about half a
    /// brick. Joints are 6 both ways: 81 - 75 and 39 - 33.
    /// </summary>
    public static readonly Design Bricks = Paper("Painted bricks", (s, c) =>
        s.At(0, 220, 0).Row(8, (81, 0, 0)).Row(5, (0, 78, 0)).Row(2, (40, 39, 0))
            .Panel(c.Wall.Darker(0.1f), default, (75, 33), 2));

    public static readonly Design Boards = Paper("Painted boards", (s, c) =>
        s.At(0, 220, 0).Row(8, (0, 50, 0)).Panel(Pale(c), default, (Side, 40), 2));

    public static readonly Design Hills = Paper("Painted hills", (s, c) =>
    {
        // Each outline is 175 wide, like the step, and ends at 110 on both sides, so the hills
        // join into one line.
        s.Row(4, (175, 0, 0))
            .Cutout(Paint.Lime, 0, 1, (-87.5f, 0), (87.5f, 0), (87.5f, 110), (40, 150), (0, 160), (-40, 150), (-87.5f, 110));
        var clouds = s.At(0, 300, 0).Row(2, (350, 0, 0)).Row(2, (175, 70, 0));
        clouds.Disc(Paint.White, (0, 8, 0), 26, 1);
        clouds.Pair.Disc(Paint.White, (30, 0, 0), 18, 1);
    });

    public static readonly Design Glass = Paper("Glass panes", (s, c) =>
    {
        s.Panel(Paint.Terracotta, (0, 50, 0), (Side, 100), 3);
        s.Row(7, (115, 0, 0)).Panel(Paint.White, (0, 260, 0), (10, 318), 4);
        s.At(0, 259, 0).Row(3, (0, 154, 0)).Panel(Paint.White, default, (Side, 10), 4);
        // Six columns between seven uprights, and two rows between three rails, put one streak in
        // each pane.
        s.At(0, 262, 0).Row(6, (115, 0, 0)).Row(2, (0, 154, 0)).Lean(35).Panel(Pale(c), default, (12, 84), 1);
    });

    static Color Pale(Colours c) => c.Wall.Lighter(0.55f);

    /// <summary>
    /// The last Row adds a copy half a step across and up, which staggers the 56 motifs. Their
    /// centres run from 57.5 to 386.5 high, so a diamond reaching 32 stays between the skirting and
    /// the top.
    /// </summary>
    static Sketch Scattered(Sketch s) => s.At(0, 222, 0).Row(7, (98, 0, 0)).Row(4, (0, 94, 0)).Row(2, (49, 47, 0));

    /// <param name="pattern">Draws on one wall, about the middle of its foot, no more than 4 deep.</param>
    static Design Paper(string name, Action<Sketch, Colours> pattern) => new(name, (s, c) =>
    {
        // Turned by 90, the same drawing lands on the side at -x and faces +x.
        foreach (var wall in new[] { s, s.Turn(90) }.Select(side => side.At(0, 0, -Side / 2 - 4)))
        {
            wall.Panel(c.Wall, (0, Height / 2, -2), (Side + 8, Height));
            // At 4.5 deep it covers the foot of patterns, which may be up to 4 deep.
            wall.Panel(Paint.White, (0, 10, 0), (Side + 8, 20), 4.5f);
            pattern(wall, c);
        }
    });
}
