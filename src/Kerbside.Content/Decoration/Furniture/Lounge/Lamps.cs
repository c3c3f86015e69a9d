/*
 * Draws floor lamps, three in the family and a snowman offered as a design of its own. Stands are
 * built from the floor up, and the glowing parts are placed at the height where the stand ends.
 */
namespace Kerbside.Content.Decoration.Furniture.Lounge;

/// <summary>Floor lamps.</summary>
static class Lamps
{
    public static readonly Family All = new(
        "Lamp", new("Standard lamp", Standard), new("Tripod lamp", Tripod), new("Bubble lamp", Bubble));

    /// <summary>
    /// Kept out of the family, so code that picks from the family alone does not reach it.
    /// </summary>
    public static readonly Design SnowmanLamp = new("Snowman lamp", Snowman);

    static void Standard(Sketch s, Colours c)
    {
        s.Cone(c.Wood, (0, 0, 0), 30, 20, 12);
        s.Cylinder(c.Wood, (0, 0, 0), 5, 200);
        s.Ball(c.Wood, (0, 100, 0), 10);
        s.Cone(Paint.Glow, (0, 190, 0), 48, 28, 62);
        // The trim must stay wider than the shade it circles: at height 196 it is 47 wide from the
        // middle, while the shade has narrowed to about 46.
        s.Cone(c.Accent, (0, 186, 0), 50, 47, 10);
    }

    static void Tripod(Sketch s, Colours c)
    {
        s.Around(3).Rod(c.Wood, (0, 0, 42), (0, 176, 6), 5);
        s.Cylinder(c.Main, (0, 168, 0), 44, 62);
        s.At(0, 196, 0).Row(2, (0, 26, 0)).Cylinder(Paint.White, (0, 0, 0), 45, 7);
        s.Cylinder(Paint.Glow, (0, 230, 0), 38, 1);
    }

    static void Bubble(Sketch s, Colours c)
    {
        s.Cylinder(c.Main, (0, 0, 0), 30, 10);
        s.Cylinder(Paint.Gold, (0, 0, 0), 4, 230);
        s.Ball(Paint.Glow, (0, 244, 0), 24);
        for (var i = 0; i < 3; i++)
        {
            // Arms climb by 34 and turn by 130 degrees, so they stand at 0, 130 and 260 and spread
            // round the pole. Bend and globe share the frame and stay joined.
            var arm = s.At(0, 100 + i * 34, 0).Turn(i * 130);
            arm.Bend(Paint.Gold, 3, (0, 0, 0), (0, 4, 30), (0, 18, 32));
            arm.Ball(Paint.Glow, (0, 32, 32), 18);
        }
    }

    static void Snowman(Sketch s, Colours c)
    {
        s.Ball(Paint.White, (0, 46, 0), 48);
        s.Ball(Paint.White, (0, 112, 0), 37);
        s.Ball(Paint.White, (0, 166, 0), 28);
        // The scarf starts at 138, the bottom of the head, and covers the join with the body.
        s.Cylinder(Paint.Red, (0, 138, 0), 28, 12);
        s.Rod(Paint.Orange, (0, 166, 24), (0, 163, 48), 6, 1);
        s.Pair.Ball(Paint.Ink, (10, 175, 24), 4);
        s.At(0, 112, 35).Row(2, (0, 20, 0)).Ball(Paint.Ink, (0, 0, 0), 5);
        s.Cylinder(Paint.Ink, (0, 186, 0), 32, 5);
        s.Cone(Paint.Glow, (0, 191, 0), 26, 20, 44);
    }
}
