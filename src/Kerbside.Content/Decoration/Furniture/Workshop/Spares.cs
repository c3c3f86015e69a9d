/*
 * Draws three piles of garage stock and lists them in All. Repeated pieces are stacked or ringed
 * by formula, and the coloured bands are made a little wider than what they wrap so that they stay
 * visible.
 */
namespace Kerbside.Content.Decoration.Furniture.Workshop;

/// <summary>A garage's stock, standing free.</summary>
static class Spares
{
    public static readonly Family All = new(
        "Spares", new("Tyre stack", Tyres), new("Oil drums", OilDrums), new("Traffic cones", Cones));

    static void Tyres(Sketch s, Colours c)
    {
        s.At(0, 62, 0).Row(4, (0, 31, 0)).Tilt(90).Ring(Paint.Ink, (0, 0, 0), 38, 16);
        // Radius 54.5 just beats the tyres' outer 38 + 16 = 54. The bands fall at heights 44 and
        // 106, round the second and fourth tyres.
        s.At(0, 60, 0).Row(2, (0, 62, 0)).Cylinder(c.Accent, (0, 15, 0), 54.5f, 5);
    }

    static void OilDrums(Sketch s, Colours c)
    {
        for (var i = 0; i < 3; i++)
        {
            // Integer division gives i / 2 = 0, 0, 1, so two drums stand at x = -31 and 31 and the
            // third sits between them at height 78.
            var drum = s.At(i == 2 ? 0 : i * 62 - 31, i / 2 * 78, 0);
            drum.Cylinder(i == 2 ? c.Accent : c.Main, (0, 0, 0), 29, 78);
            drum.At(0, 37, 0).Row(2, (0, 32, 0)).Cylinder(Paint.White, (0, 0, 0), 30.5f, 6);
            drum.Cylinder(Paint.Ink, (12, 78, 8), 5, 1);
        }
    }

    static void Cones(Sketch s, Colours c)
    {
        var cones = s.Around(3).At(0, 0, 34);
        cones.Soft(Paint.Orange, (0, 0, 0), (48, 8, 48), 3);
        cones.Cone(Paint.Orange, (0, 8, 0), 20, 4, 84);
        cones.Cone(Paint.White, (0, 42, 0), 14.5f, 10.5f, 20);
    }
}
