/*
 * Draws three hiding places and lists them in All. Fronts are built up in thin layers, each
 * starting at or near the depth where the one behind it ends, so doors and windows stay visible.
 * Sloping parts are straight panels leaned to match the outline they lie on.
 */
namespace Kerbside.Content.Decoration.Furniture.Playroom;

/// <summary>Places to hide in, against a wall.</summary>
static class Dens
{
    public static readonly Family All = new("Den", new("Play tent", Tent), new("Castle", Castle), new("Playhouse", Playhouse));

    static void Tent(Sketch s, Colours c)
    {
        s.Cutout(c.Main, 4, 170, (-104, 0), (104, 0), (0, 204));
        s.Cutout(Paint.Ink, 174, 1, (-48, 0), (48, 0), (0, 136));
        s.Pair.Cutout(c.Light, 175, 2, (0, 136), (44, 0), (72, 44));
        s.Pair.At(0, 0, 90).Row(2, (0, 0, 170)).Rod(c.Wood, (104, 4, 0), (-16, 236, 0), 5);
        // The lean follows the tent's side, which rises 204 over 104, about 63 degrees; (53, 102)
        // is close to the middle of that edge.
        s.Pair.At(53, 102, 50).Row(2, (0, 0, 80)).Lean(-63).Panel(Paint.White, (0, 0, 26), (226, 2), 24);
        Props.Star(s.At(0, 158, 174), Paint.Yellow, 15);
    }

    static void Castle(Sketch s, Colours c)
    {
        s.Box(c.Light, (0, 0, 84), (170, 140, 140));
        s.At(0, 140, 146).Row(3, (40, 0, 0)).Box(c.Light, (0, 0, 0), (24, 22, 16));
        // Corners comes after the move, so the towers mirror about depth 88 and stand at 34 and
        // 142, not either side of zero.
        var towers = s.At(0, 0, 88).Corners.At(78, 0, 54);
        towers.Cylinder(Paint.Cream, (0, 0, 0), 28, 176);
        towers.Cone(c.Accent, (0, 176, 0), 34, 0, 64);
        s.Panel(c.Wood, (0, 36, 154), (60, 72), 3);
        s.Disc(c.Wood, (0, 72, 154), 30, 3);
        s.Pair.Panel(Paint.Ink, (78, 130, 168), (12, 28), 3);
    }

    static void Playhouse(Sketch s, Colours c)
    {
        s.Cutout(c.Light, 10, 156, (-90, 0), (90, 0), (90, 146), (0, 216), (-90, 146));
        // The gable rises 70 over 90, about 38 degrees, so a new roof height needs a new lean as
        // well.
        s.Pair.At(51, 182, 2).Lean(-38).Panel(c.Accent, (0, 0, 0), (140, 12), 176);
        s.Panel(c.Main, (-36, 56, 166), (56, 112), 3);
        s.Ball(Paint.Gold, (-18, 56, 171), 5);
        s.Panel(Paint.White, (42, 86, 166), (58, 58), 3);
        s.At(42, 86, 169).Spokes(4).Panel(Paint.Sky, (13, 13, 0), (21, 21), 1);
        Props.Heart(s.At(0, 162, 166), Paint.Red, 18);
    }
}
