/*
 * Draws three models of worlds on stands and lists them in All. The globe and the ringed planet
 * are each drawn about their own centre in a leaned sketch, so surface details and rings tip with
 * the ball. The solar system instead turns one arm per planet round a central post.
 */
namespace Kerbside.Content.Decoration.Furniture.Study;

/// <summary>Models of worlds, standing free.</summary>
static class Globes
{
    public static readonly Family All = new(
        "Globe", new("World globe", Earth), new("Ringed planet", Ringed), new("Solar system", Orrery));

    static void Earth(Sketch s, Colours c)
    {
        s.Around(3).Rod(c.Wood, (0, 3, 42), (0, 60, 0), 6);
        s.Cylinder(c.Wood, (0, 56, 0), 7, 24);
        var globe = s.At(0, 132, 0).Lean(20);
        globe.Ring(Paint.Gold, (0, 0, 0), 55, 4);
        globe.Ball(Paint.Blue, (0, 0, 0), 46);
        // Land reaches 36 + 13 = 49 from the centre against the ball's 46, so it shows above the
        // sea; the second set also reaches 38 + 11 = 49.
        globe.Around(3).Tilt(-25).Egg(Paint.Lime, (0, 0, 36), (23, 17, 13));
        globe.Turn(30).Around(3).Tilt(25).Egg(Paint.Lime, (0, 0, 38), (13, 20, 11));
    }

    static void Ringed(Sketch s, Colours c)
    {
        s.Cone(c.Main, (0, 0, 0), 38, 10, 40);
        s.Cylinder(Paint.Steel, (0, 36, 0), 4, 70);
        var planet = s.At(0, 136, 0).Tilt(-14).Lean(-18);
        planet.Ball(Paint.Orange, (0, 0, 0), 38);
        planet.Cylinder(Paint.Cream, (0, 0, 0), 64, 2);
        // Runs from -0.5 to 2.5 around the cream disc's 0 to 2, so the inner band shows on both
        // faces.
        planet.Cylinder(c.Accent, (0, -0.5f, 0), 52, 3);
    }

    static void Orrery(Sketch s, Colours c)
    {
        s.Cylinder(c.Wood, (0, 0, 0), 42, 16);
        s.Cone(c.Main, (0, 16, 0), 26, 16, 60);
        s.Cylinder(Paint.Gold, (0, 76, 0), 4, 80);
        s.Ball(Paint.Yellow, (0, 164, 0), 24);
        for (var i = 0; i < 4; i++)
        {
            // Each arm sits 8 lower and reaches 6 further than the last, so they pass without
            // touching: i = 3 gives height 86, turn 300 and reach 56.
            var arm = s.At(0, 110 - i * 8, 0).Turn(i * 100);
            arm.Bend(Paint.Gold, 2, (0, 0, 0), (0, 0, 38 + i * 6), (0, 36, 38 + i * 6));
            arm.Ball(Paint.Bright(i + 2), (0, 42, 38 + i * 6), 12);
        }
    }
}
