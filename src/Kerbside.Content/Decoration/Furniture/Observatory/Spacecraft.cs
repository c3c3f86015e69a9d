/*
 * Draws three model spacecraft, each rising from the floor around a central axis, and lists them
 * in All. Hulls are stacked from solids whose ends meet, while legs and fins are drawn once and
 * repeated by Around. Legs and their feet use the same turn and the same distance from the axis,
 * so both must change together.
 */
namespace Kerbside.Content.Decoration.Furniture.Observatory;

/// <summary>Model spacecraft, standing free.</summary>
static class Spacecraft
{
    public static readonly Family All = new(
        "Spacecraft", new("Rocket", Rocket), new("Flying saucer", Saucer), new("Moon lander", Lander));

    static void Rocket(Sketch s, Colours c)
    {
        s.Cone(Paint.Slate, (0, 14, 0), 30, 20, 30);
        s.Cone(Paint.White, (0, 42, 0), 34, 46, 80);
        // Starts where the cone below ends, at 42 + 80 = 122 with radius 46, and hands over to the
        // nose at 122 + 90 = 212 with radius 38.
        s.Cone(Paint.White, (0, 122, 0), 46, 38, 90);
        s.Cone(c.Accent, (0, 212, 0), 38, 0, 84);
        s.Turn(45).Around(4).Cutout(c.Accent, -4, 8, (32, 46), (76, 0), (74, 66), (42, 120));
        s.Disc(c.Main, (0, 168, 34), 22, 11);
        s.Disc(Paint.Sky, (0, 168, 45), 15, 1);
    }

    static void Saucer(Sketch s, Colours c)
    {
        s.Around(3).Rod(Paint.Steel, (0, 4, 56), (0, 90, 26), 5);
        s.Around(3).Cylinder(Paint.Slate, (0, 0, 56), 14, 6);
        s.Egg(c.Main, (0, 104, 0), (78, 24, 78));
        s.Around(10).Ball(Paint.Glow, (0, 114, 68), 7);
        s.Dome(Paint.Sky, (0, 120, 0), (42, 46, 42));
        s.Rod(Paint.Steel, (0, 164, 0), (0, 192, 0), 2);
        s.Ball(c.Accent, (0, 196, 0), 8);
    }

    static void Lander(Sketch s, Colours c)
    {
        s.Turn(45).Around(4).Bend(Paint.Steel, 4, (0, 4, 70), (0, 70, 58), (0, 90, 36));
        s.Turn(45).Around(4).Cylinder(Paint.Gold, (0, 0, 70), 15, 6);
        s.Cone(Paint.Slate, (0, 36, 0), 26, 12, 30);
        s.Soft(Paint.Gold, (0, 64, 0), (90, 50, 90), 8);
        s.Cone(Paint.White, (0, 114, 0), 46, 26, 66);
        s.Ball(Paint.Sky, (0, 144, 28), 15);
        s.Rod(Paint.Steel, (0, 180, 0), (0, 246, 0), 2);
        // The flag's edge is at x = -1, beside the mast, and its top at 232 + 13 = 245, just under
        // the mast's tip at 246.
        s.Panel(c.Accent, (-21, 232, -1), (40, 26));
    }
}
