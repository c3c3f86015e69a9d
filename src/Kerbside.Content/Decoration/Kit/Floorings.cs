/*
 * Describes the floor designs on offer, each a name and a drawing action that runs when its mesh
 * is built. Floor lays a ground slab from -12 to -1 and hands the pattern a sketch at -1, so that
 * pieces one thick end level at 0. Patterns multiply their places with Squares and Row and fill
 * them with Tile or another shape; the ground colour shows wherever they leave a gap.
 */
namespace Kerbside.Content.Decoration.Kit;

/// <summary>Floors, drawn about their middle with their top at the height 0.</summary>
static class Floorings
{
    const float Side = RoomPlan.Side;

    public static readonly Design Boards = Floor("Floorboards", c => c.Wood, (s, c) =>
    {
        for (var row = 0; row < 14; row++)
        {
            // Even rows give -240 to -100 and odd rows 0 to 60, so joints in neighbouring rows
            // never line up. Row 0 gives -240, hence boards 107 and 587 long with a gap of 3
            // between them.
            var joint = row * 230 % 460 + row * 70 % 150 - 240;
            var board = s.At(0, 0, row * 50 - 325);
            Tile(board.At((joint - Side / 2) / 2, 0, 0), c.Wood.Lighter(0.3f + row % 3 * 0.07f), joint + Side / 2 - 3, 47);
            Tile(board.At((joint + Side / 2) / 2, 0, 0), c.Wood.Lighter(0.44f - row % 3 * 0.06f), Side / 2 - joint - 3, 47);
        }
    });

    public static readonly Design Parquet = Floor("Parquet", c => c.Wood, (s, c) =>
    {
        for (var i = 0; i < 49; i++)
        {
            // Seven is odd, so i % 2 alternates along rows and columns alike; an even count would
            // turn the blocks in stripes.
            var block = s.At(i % 7 * 100 - 300, 0, i / 7 * 100 - 300).Turn(i % 2 * 90);
            Tile(block.Row(3, (33, 0, 0)), c.Wood.Lighter(0.25f + i % 2 * 0.18f), 30, 97);
        }
    });

    /// <summary>
    /// Each square of 140 gets two tiles of 70 on one diagonal, and the white ground forms the
    /// other two.
    /// </summary>
    public static readonly Design Chequers = Floor("Chequered floor", _ => Paint.White, (s, c) =>
        Tile(Squares(s, 5).Row(2, (70, 0, 70)), c.Main.Lighter(0.5f), 70, 70));

    public static readonly Design Tiles = Floor("Floor tiles", _ => Paint.White, (s, c) =>
    {
        Tile(Squares(s, 7), Paint.Cream.Darker(0.05f), 95, 95);
        // The 0.3 keeps these tops out of the plane of the tiles they overlap.
        Tile(s.Row(6, (100, 0, 0)).Row(6, (0, 0, 100)).At(0, 0.3f, 0).Turn(45), c.Accent, 22, 22);
    });

    public static readonly Design Carpet = Floor("Spotted carpet", c => c.Accent.Lighter(0.6f), (s, c) =>
        Squares(s, 6).Row(2, (58, 0, 58)).Cylinder(Paint.White, default, 9, 1));

    public static readonly Design Mats = Floor("Play mats", _ => Paint.White, (s, c) =>
    {
        for (var i = 0; i < 25; i++)
        {
            // The next mat is 2 colours on and the one a row further 10, which is 3 in a cycle of
            // seven, so neighbours differ.
            Tile(s.At(i % 5 * 140 - 280, 0, i / 5 * 140 - 280), Paint.Bright(i * 2).Lighter(0.55f), 136, 136);
        }
    });

    public static readonly Design Lawn = Floor("Lawn", _ => Paint.Lime, (s, c) =>
    {
        // Shifted by 35, the last stripe ends at 280 + 35 + 35 = 350, the floor's edge.
        Tile(s.Row(5, (140, 0, 0)).At(35, 0, 0), Paint.Lime.Darker(0.08f), 70, Side);
        var daisies = Squares(s, 3).Row(2, (100, 0, 130));
        daisies.Around(5).Cylinder(Paint.White, (0, 0.5f, 8), 5, 1);
        daisies.Cylinder(Paint.Yellow, (0, 1, 0), 4, 1);
    });

    public static readonly Design Paving = Floor("Paving stones", _ => Paint.Slate.Lighter(0.3f), (s, c) =>
        Squares(s, 5).Slab(Paint.Steel.Lighter(0.25f), default, (132, 1, 132), 16));

    public static readonly Design ParkingBay = Floor("Parking bay", _ => Palette.CarPark, (s, c) =>
    {
        // These lines start at x = -140, where the outer edge of the closing line below also lies.
        Tile(s.At(60, 0, 40).Row(2, (0, 0, 240)), Paint.White, 400, 12);
        Tile(s.At(-134, 0, 40), Paint.White, 12, 240);
        Tile(s.At(0, 0, 320).Row(12, (56, 0, 0)).Turn(35), Paint.Yellow, 12, 44);
    });

    static Sketch Squares(Sketch s, int count) => s.Row(count, (Side / count, 0, 0)).Row(count, (0, 0, Side / count));

    static void Tile(Sketch s, Color colour, float width, float depth) => s.Box(colour, default, (width, 1, depth));

    /// <param name="pattern">Draws one centimetre thick, on top of the ground colour.</param>
    static Design Floor(string name, Func<Colours, Color> ground, Action<Sketch, Colours> pattern) => new(name, (s, c) =>
    {
        s.Box(ground(c), (0, -12, 0), (Side + 8, 11, Side + 8));
        pattern(s.At(0, -1, 0), c);
    });
}
