/*
 * Draws three soft animals from one common body. Each method calls Body with its fur colour, then
 * adds the ears, snout, tail or other parts that tell the animals apart, placed to suit Body's
 * fixed measurements. All holds the names with their methods.
 */
namespace Kerbside.Content.Decoration.Furniture.Playroom;

/// <summary>Big soft animals, standing free.</summary>
static class CuddlyToys
{
    public static readonly Family All = new(
        "Cuddly toy", new("Teddy bear", Teddy), new("Elephant", Elephant), new("Dinosaur", Dinosaur));

    static void Teddy(Sketch s, Colours c)
    {
        Body(s, Paint.Copper);
        s.Pair.Ball(Paint.Copper, (30, 150, 0), 15);
        s.Egg(Paint.Cream, (0, 112, 32), (17, 13, 12));
        s.Ball(Paint.Ink, (0, 117, 43), 5);
        s.Pair.Cutout(c.Main, 28, 10, (0, 86), (22, 74), (22, 98));
    }

    static void Elephant(Sketch s, Colours c)
    {
        Body(s, Paint.Steel);
        s.Pair.Egg(Paint.Steel, (44, 124, 0), (24, 30, 8));
        s.Pair.Egg(Paint.Pink, (46, 124, 5), (16, 21, 5));
        s.Bend(Paint.Steel, 10, (0, 116, 30), (0, 100, 48), (0, 104, 64), (0, 118, 68));
        s.Cone(c.Accent, (0, 152, 0), 16, 0, 38);
    }

    static void Dinosaur(Sketch s, Colours c)
    {
        Body(s, Paint.Lime);
        s.Egg(Paint.Lime, (0, 110, 32), (26, 17, 24));
        s.Rod(Paint.Lime, (0, 26, -24), (40, 8, -58), 22, 4);
        // The spikes fan over the head at tilts of 24, -10, -44 and -78. Their bases are 33 from
        // its centre, inside the radius of 38, so none floats.
        for (var i = 0; i < 4; i++)
        {
            s.At(0, 120, 0).Tilt(24 - i * 34).Cone(c.Accent, (0, 33, 0), 11, 0, 24);
        }
    }

    /// <summary>
    /// The head is a ball of radius 38 at height 120. Callers place their ears, noses and spikes by
    /// those numbers, so moving it means moving theirs too.
    /// </summary>
    static void Body(Sketch s, Color fur)
    {
        s.Egg(fur, (0, 48, 0), (44, 48, 38));
        s.Egg(Paint.Cream, (0, 46, 18), (29, 33, 24));
        s.Ball(fur, (0, 120, 0), 38);
        s.Pair.Ball(Paint.Ink, (14, 132, 32), 4.5f);
        s.Pair.Bend(fur, 13, (34, 72, 4), (50, 50, 20));
        s.Pair.Bend(fur, 16, (22, 16, 14), (36, 16, 48));
    }
}
