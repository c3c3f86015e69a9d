/*
 * Draws three forecourt machines and lists them in All. Each method builds its own body and face,
 * then calls Hose, which adds the same hose and nozzle to the given sketch without moving it. A
 * body must therefore fill the spot where the hose begins.
 */
namespace Kerbside.Content.Decoration.Furniture.Workshop;

/// <summary>What fills a car up, against a wall.</summary>
static class Pumps
{
    public static readonly Family All = new(
        "Pump", new("Petrol pump", Petrol), new("Charging point", Charger), new("Air pump", Air));

    static void Petrol(Sketch s, Colours c)
    {
        s.Box(Paint.Steel, (0, 0, 40), (100, 12, 76));
        s.Soft(c.Accent, (0, 10, 38), (84, 186, 62), 14);
        s.Panel(Paint.White, (0, 150, 69), (56, 46));
        s.Row(3, (16, 0, 0)).Panel(Paint.Ink, (0, 150, 71), (11, 20), 1);
        s.Ball(Paint.Glow, (0, 218, 38), 26);
        Hose(s);
    }

    static void Charger(Sketch s, Colours c)
    {
        s.Slab(Paint.White, (0, 0, 34), (80, 206, 56), 16);
        s.Panel(c.Main, (0, 132, 62), (50, 110));
        // The second spoke is the same triangle turned half round, so (9, 42) gains a partner at
        // (-9, -42) and the two overlap as a lightning bolt.
        s.At(0, 132, 64).Spokes(2).Cutout(Paint.Yellow, 0, 2, (-19, -6), (4, -6), (9, 42));
        Hose(s);
    }

    static void Air(Sketch s, Colours c)
    {
        s.Bend(c.Main, 38, (0, 38, 42), (0, 120, 42));
        s.Cylinder(Paint.Slate, (0, 0, 42), 36, 20);
        s.Disc(Paint.Steel, (0, 182, 34), 30, 16);
        s.Disc(Paint.White, (0, 182, 50), 24, 1);
        s.At(0, 182, 51).Lean(35).Panel(Paint.Red, (0, 8, 0), (4, 24), 1);
        Hose(s);
    }

    /// <summary>
    /// Begins at x = 36, inside the petrol pump's half-width of 42 and the charger's 40. The nozzle
    /// starts at 118, below the hose's end at 120, so they join.
    /// </summary>
    static void Hose(Sketch s)
    {
        s.Bend(Paint.Ink, 4, (36, 60, 42), (52, 34, 46), (60, 60, 50), (54, 120, 50));
        s.Bend(Paint.Steel, 6, (54, 118, 50), (50, 138, 48), (34, 140, 46));
    }
}
