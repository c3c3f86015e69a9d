/*
 * Draws three work places and lists them in All. Each builds a stand, lays a top on it and sets
 * things at the height where that top ends. The bench and the chest both finish with Toolbox,
 * which draws from its own base, so the caller chooses place and colour.
 */
namespace Kerbside.Content.Decoration.Furniture.Workshop;

/// <summary>Places to work, against a wall.</summary>
static class Workbenches
{
    public static readonly Family All = new(
        "Workbench", new("Carpenter's bench", Carpenter), new("Tool chest", Chest), new("Engine stand", Engine));

    static void Carpenter(Sketch s, Colours c)
    {
        s.At(0, 0, 46).Corners.Box(c.Wood, (96, 0, 32), (16, 108, 16));
        s.Box(c.Wood, (0, 26, 46), (200, 8, 72));
        s.Box(c.Wood, (0, 106, 48), (230, 18, 94));
        s.At(0, 34, 52).Row(3, (54, 0, 0)).Cylinder(c.Main, (0, 0, 0), 20, 36);
        // The jaws stand at depths 58 and 82, and the rod that follows runs from 60 to 106,
        // through the front jaw and out towards the user.
        s.At(-76, 124, 70).Row(2, (0, 0, 24)).Box(Paint.Slate, (0, 0, 0), (42, 28, 14));
        s.Rod(Paint.Steel, (-76, 134, 60), (-76, 134, 106), 4);
        Toolbox(s.At(50, 124, 44), c.Accent);
    }

    static void Chest(Sketch s, Colours c)
    {
        // Moving to depth 46 before Corners mirrors the wheels about the chest's middle; the other
        // order would mirror them about the wall.
        Props.Wheel(s.At(0, 10, 46).Corners.At(88, 0, 30), 10, Paint.Steel);
        s.Box(c.Accent, (0, 18, 46), (214, 108, 86));
        // Pair and a row of four make eight drawers, centred at heights 34.5 to 109.5. Depth 89 is
        // the chest's front, 46 + 43.
        var drawers = s.At(0, 72, 89).Pair.At(52, 0, 0).Row(4, (0, 25, 0));
        drawers.Panel(c.Main, (0, 0, 0), (96, 20));
        drawers.Panel(Paint.White, (0, 3, 2), (70, 4), 3);
        s.Box(Paint.Ink, (0, 126, 46), (220, 7, 92));
        Toolbox(s.At(-46, 133, 44), Paint.Yellow);
    }

    static void Engine(Sketch s, Colours c)
    {
        s.Pair.Box(c.Main, (96, 0, 46), (14, 96, 86));
        s.Box(Paint.Steel, (0, 94, 46), (222, 12, 92));
        s.Soft(Paint.Slate, (0, 106, 44), (124, 56, 62), 6);
        s.Soft(c.Accent, (0, 160, 44), (116, 20, 44), 8);
        s.Row(4, (27, 0, 0)).Bend(Paint.Copper, 7, (0, 148, 72), (0, 142, 86), (0, 112, 86));
        s.Rod(Paint.Ink, (62, 134, 44), (74, 134, 44), 24);
        s.Cylinder(Paint.White, (0, 180, 44), 22, 12);
    }

    /// <summary>
    /// The origin is the underside, so callers pass the top's height: 106 + 18 = 124 on the bench,
    /// 126 + 7 = 133 on the chest. The handle starts at 36, the case's height, and must follow it.
    /// </summary>
    static void Toolbox(Sketch s, Color colour)
    {
        s.Soft(colour, (0, 0, 0), (76, 36, 40), 5);
        s.Bend(Paint.Ink, 3, (-18, 36, 0), (-18, 48, 0), (18, 48, 0), (18, 36, 0));
        s.Pair.Panel(Paint.Steel, (22, 24, 20), (9, 12));
    }
}
