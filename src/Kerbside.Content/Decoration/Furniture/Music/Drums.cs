/*
 * Draws a drum kit, congas and a xylophone. Drum and stand helpers work from the base at their
 * origin, and passing them a paired sketch draws both sides in one call. Heights given to a stand
 * must suit what it carries, as the two are drawn separately.
 */
namespace Kerbside.Content.Decoration.Furniture.Music;

/// <summary>Percussion that stands free.</summary>
static class Drums
{
    public static readonly Family All = new("Drums", new("Drum kit", Kit), new("Congas", Congas), new("Xylophone", Xylophone));

    static void Kit(Sketch s, Colours c)
    {
        s.Disc(c.Main, (0, 50, 0), 50, 56);
        s.Ring(Paint.Steel, (0, 50, 56), 48, 4);
        s.Disc(Paint.White, (0, 50, 56), 46, 1);
        Props.Star(s.At(0, 50, 57), c.Accent, 30);
        Drum(s.Pair.At(28, 96, 20), c.Main, 25, 28);
        Stand(s.Pair.At(76, 0, -6), 64);
        // The stand reaches 64 and the drum starts at 62, so the post ends inside the shell.
        Drum(s.Pair.At(76, 62, -6), c.Main, 28, 30);
        Stand(s.Pair.At(56, 0, -48), 160);
        s.Pair.Cone(Paint.Gold, (56, 156, -48), 38, 3, 9);
    }

    static void Congas(Sketch s, Colours c)
    {
        for (var i = 0; i < 3; i++)
        {
            // The remainder is 1 for the middle conga alone, which puts it at depth -16 and makes
            // it 96 tall, against 14 and 70 for its neighbours.
            var conga = s.At(i * 66 - 66, 0, i % 2 * -30 + 14);
            conga.Cone(c.Wood, (0, 0, 0), 20, 32, 70 + i % 2 * 26);
            Drum(conga.At(0, 70 + i % 2 * 26, 0), i == 1 ? c.Accent : c.Main, 31, 40);
        }
    }

    static void Xylophone(Sketch s, Colours c)
    {
        s.Corners.Rod(Paint.Steel, (84, 4, 34), (84, 90, 22), 4);
        // Each rail piece is 96 wide and centred at 48, so the mirrored halves meet in the middle.
        s.Corners.Box(c.Wood, (48, 86, 22), (96, 9, 10));
        for (var i = 0; i < 8; i++)
        {
            s.Soft(Paint.Bright(i), (i * 24 - 84, 95, 0), (20, 7, 104 - i * 6), 3);
            // Bars shorten to the right and the tubes with them. Base and length change by
            // opposite amounts, so tubes end at 88 throughout: 24 plus 64 for the first, 66 plus
            // 22 for the last.
            s.Cylinder(Paint.Gold, (i * 24 - 84, 24 + i * 6, 0), 8, 64 - i * 6);
        }

        s.Pair.Rod(Paint.Cream, (10, 108, -10), (40, 104, 44), 2);
        s.Pair.Ball(Paint.White, (10, 109, -10), 7);
    }

    static void Drum(Sketch s, Color shell, float radius, float height)
    {
        s.Cylinder(shell, (0, 0, 0), radius, height);
        // The rim starts 4 below the top and ends 1 above it, and the skin rises 1 more to stay
        // visible. A height under 4 would push the rim below the base.
        s.Cylinder(Paint.Steel, (0, height - 4, 0), radius + 2, 5);
        s.Cylinder(Paint.White, (0, height, 0), radius - 2, 2);
    }

    static void Stand(Sketch s, float height)
    {
        s.Around(3).Rod(Paint.Steel, (0, 2, 22), (0, 30, 0), 2);
        s.Rod(Paint.Steel, (0, 28, 0), (0, height, 0), 2.5f);
    }
}
