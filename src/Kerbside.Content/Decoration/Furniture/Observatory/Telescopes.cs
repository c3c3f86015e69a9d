/*
 * Draws three sky instruments, each a fixed stand with a leaning upper part, and lists them in
 * All. The stand uses the given sketch; the tube or dish gets a moved and leaned one, in which y
 * runs along its own axis. Changing one Lean angle therefore swings the whole upper part, but not
 * the stand.
 */
namespace Kerbside.Content.Decoration.Furniture.Observatory;

/// <summary>Instruments pointed at the sky, standing free.</summary>
static class Telescopes
{
    public static readonly Family All = new(
        "Telescope", new("Brass telescope", Brass), new("Great telescope", Great), new("Radio dish", Dish));

    static void Brass(Sketch s, Colours c)
    {
        s.Around(3).Rod(c.Wood, (0, 3, 70), (0, 140, 6), 7);
        s.Ball(Paint.Ink, (0, 146, 0), 16);
        var tube = s.At(0, 168, 0).Lean(-58);
        tube.Cone(Paint.Gold, (0, -100, 0), 7, 12, 50);
        // Begins at -52 although the narrow piece ends at -50, so the two overlap by 2 and leave
        // no gap.
        tube.Cone(Paint.Gold, (0, -52, 0), 17, 23, 140);
        tube.Cylinder(c.Main, (0, 72, 0), 27, 34);
        tube.Cylinder(Paint.Sky, (0, 106, 0), 21, 1);
    }

    static void Great(Sketch s, Colours c)
    {
        s.Cone(Paint.Slate, (0, 0, 0), 70, 46, 44);
        s.Row(2, (0, 0, 96)).Soft(c.Main, (0, 20, 0), (44, 146, 14), 7);
        var tube = s.At(0, 146, 0).Lean(-42);
        tube.Cylinder(Paint.White, (0, -66, 0), 40, 190);
        // The bands start at 22 - 88 = -66, the tube's lower end, and 22 + 88 = 110. The upper one
        // ends at 128, where the sky-coloured disc lies.
        tube.At(0, 22, 0).Row(2, (0, 176, 0)).Cylinder(c.Accent, (0, 0, 0), 43, 18);
        tube.Cylinder(Paint.Sky, (0, 128, 0), 35, 1);
        tube.Cylinder(Paint.Ink, (-50, 20, 0), 10, 64);
    }

    static void Dish(Sketch s, Colours c)
    {
        s.Around(4).Rod(Paint.Steel, (0, 3, 62), (0, 116, 8), 6);
        s.Soft(c.Main, (0, 104, 0), (46, 40, 46), 8);
        var dish = s.At(0, 140, 0).Lean(-30);
        dish.Cone(Paint.White, (0, 0, 0), 20, 92, 36);
        dish.Cylinder(c.Light, (0, 36, 0), 80, 1);
        dish.Cylinder(Paint.White, (0, 37, 0), 44, 1);
        dish.Around(3).Rod(Paint.Slate, (0, 36, 76), (0, 108, 0), 2.5f);
        dish.Ball(c.Accent, (0, 110, 0), 12);
    }
}
