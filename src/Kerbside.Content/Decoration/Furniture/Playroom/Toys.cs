/*
 * Scatters three sets of toys over the floor by working out positions in loops, and lists them in
 * All. The loop index picks both the place and, through Paint.Bright, the colour, so changing a
 * count changes the look as well. Single pieces are then added at fixed places that rely on the
 * loop's results.
 */
namespace Kerbside.Content.Decoration.Furniture.Playroom;

/// <summary>Toys spread over the floor.</summary>
static class Toys
{
    public static readonly Family All = new(
        "Toys", new("Train set", Train), new("Building blocks", Blocks), new("Ball pool", BallPool));

    static void Train(Sketch s, Colours c)
    {
        s.Tilt(90).Ring(Paint.Slate, (0, 0, -5), 86, 3);
        s.Tilt(90).Ring(Paint.Slate, (0, 0, -5), 66, 3);
        s.Around(20).Box(c.Wood, (0, 0, 76), (9, 5, 36));
        for (var i = 0; i < 3; i++)
        {
            // Radius 76 runs midway between the rails at 66 and 86. Wagon 0 is not turned, so the
            // cab and funnel added after the loop land on it.
            var wagon = s.Turn(i * -48).At(0, 8, 76);
            wagon.Soft(Paint.Bright(i), (0, 8, 0), (50, 24, 28), 4);
            Props.Wheel(wagon.Corners.At(14, 9, 14), 9, Paint.White);
        }

        s.Box(Paint.Blue, (-12, 38, 76), (24, 24, 28));
        s.Cone(Paint.Ink, (14, 38, 76), 5, 9, 22);
        s.Cone(Paint.Pine, (0, 0, 0), 24, 0, 70);
    }

    static void Blocks(Sketch s, Colours c)
    {
        for (var i = 0; i < 6; i++)
        {
            var row = i < 3 ? 0 : i < 5 ? 1 : 2;
            // Subtracting row * (7 - row) / 2 removes the blocks in lower rows: 0, 3 or 5. For i =
            // 4 the row is 1, the place in it 1, and x = 50 + 25 - 50 = 25.
            var block = s.At((i - row * (7 - row) / 2) * 50 + row * 25 - 50, row * 46, -20);
            block.Soft(Paint.Bright(i), (0, 0, 0), (46, 46, 46), 5);
            Props.Star(block.At(0, 22, 23), Paint.White, 15);
        }

        s.Cone(c.Accent, (0, 138, -20), 26, 0, 40);
        s.Ball(c.Main, (56, 26, 56), 26);
        s.Cylinder(Paint.Yellow, (-50, 0, 54), 20, 40);
    }

    static void BallPool(Sketch s, Colours c)
    {
        s.Cylinder(c.Main, (0, 0, 0), 84, 34);
        s.Tilt(90).Ring(c.Light, (0, 0, -36), 82, 12);
        for (var i = 0; i < 26; i++)
        {
            // The golden angle with a square-root radius spreads the balls evenly. The last lies
            // at 5 * 12 = 60, so with its radius of 13 it stays inside the pool's 84.
            s.Turn(i * 137.5f).Ball(Paint.Bright(i), (0, 40 + i % 3 * 4, MathF.Sqrt(i) * 12), 13);
        }
    }
}
