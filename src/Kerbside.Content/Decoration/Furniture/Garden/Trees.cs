/*
 * Builds three potted trees on a shared Trunk, which ends at y 64 + 110 = 174; each method starts
 * its crown below that height so no gap shows.
 */
namespace Kerbside.Content.Decoration.Furniture.Garden;

/// <summary>Small trees in tubs.</summary>
static class Trees
{
    public static readonly Family All = new(
        "Tree", new("Orange tree", Oranges), new("Cherry blossom", Blossom), new("Banana tree", Bananas));

    static void Oranges(Sketch s, Colours c)
    {
        Trunk(s, Paint.Terracotta);
        s.Ball(Paint.Leaf, (0, 222, 0), 70);
        s.At(0, 222, 0).Around(7).Ball(Paint.Orange, (0, 0, 68), 11);
        // These oranges are 46 up and 50 out, about 68 from the crown's centre like the first
        // ring, so both rings sit equally deep in the ball of radius 70.
        s.At(0, 222, 0).Turn(20).Around(5).Ball(Paint.Orange, (0, 46, 50), 11);
    }

    static void Blossom(Sketch s, Colours c)
    {
        Trunk(s, c.Main);
        s.Around(5).Rod(Paint.Bark, (0, 150, 0), (0, 204, 44), 6);
        s.Around(5).Ball(Paint.Pink, (0, 216, 44), 36);
        s.Ball(Paint.Pink, (0, 252, 0), 42);
        // Five branches are 72 degrees apart, so a turn of 36 puts the white balls between them.
        s.Turn(36).Around(5).Ball(Paint.White, (0, 252, 42), 9);
    }

    static void Bananas(Sketch s, Colours c)
    {
        Trunk(s, c.Accent);
        s.Cone(Paint.Bark, (0, 170, 0), 10, 7, 70);
        s.At(0, 240, 0).Around(6).Tilt(-14).Egg(Paint.Leaf, (0, 0, 40), (19, 5, 42));
        s.At(0, 240, 0).Turn(30).Around(3).Tilt(-56).Egg(Paint.Lime, (0, 0, 34), (16, 5, 36));
        s.Around(7).Bend(Paint.Yellow, 5, (0, 212, 10), (0, 196, 24), (0, 172, 24));
    }

    static void Trunk(Sketch s, Color pot)
    {
        Props.Pot(s, pot, 46, 66);
        s.Cone(Paint.Bark, (0, 64, 0), 13, 10, 110);
    }
}
