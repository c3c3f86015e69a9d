/*
 * Draws three sinks, each a cupboard under a worktop whose surface is at 126, with the basin,
 * water, tap and extras placed from that height.
 */
namespace Kerbside.Content.Decoration.Furniture.Kitchen;

/// <summary>Kitchen sinks with their cupboards.</summary>
static class Sinks
{
    public static readonly Family All = new(
        "Sink", new("Farmhouse sink", Farmhouse), new("Twin sink", Twin), new("Cottage sink", Cottage));

    static void Farmhouse(Sketch s, Colours c)
    {
        s.Box(c.Main, (0, 0, 48), (230, 116, 94));
        s.Row(4, (56, 0, 0)).Panel(c.Light, (0, 46, 95), (46, 70));
        s.Row(4, (56, 0, 0)).Ball(Paint.Gold, (0, 68, 99), 5);
        s.Box(c.Wood, (0, 116, 50), (236, 10, 100));
        // The basin reaches depth 108 and height 132, so it stands 8 in front of the worktop and 6
        // above it. The water lies on its closed top.
        s.Soft(Paint.White, (0, 86, 66), (104, 46, 84), 6);
        s.Box(Paint.Water, (0, 132, 66), (84, 1, 62));
        Props.Tap(s.At(0, 126, 14), Paint.Gold);
        Props.FruitBowl(s.At(84, 126, 52), Paint.White);
    }

    static void Twin(Sketch s, Colours c)
    {
        s.Box(Paint.White, (0, 0, 48), (230, 116, 94));
        Props.Drawers(s.At(0, 60, 95).Pair.At(57, 0, 0), c.Main, 2, (104, 46));
        s.Box(Paint.Slate, (0, 116, 50), (236, 10, 100));
        s.Box(Paint.Steel, (-24, 126, 54), (156, 3, 74));
        // Moving before pairing mirrors the bowls about the steel top's middle at -24, giving -61
        // and 13. Pairing first would mirror about the cupboard instead.
        s.At(-24, 129, 56).Pair.Box(Paint.Water, (37, 0, 0), (60, 1, 54));
        Props.Tap(s.At(-24, 126, 14), Paint.Steel);
        s.At(86, 146, 50).Row(4, (0, 0, 14)).Disc(c.Accent, (0, 0, 0), 21, 3);
    }

    static void Cottage(Sketch s, Colours c)
    {
        s.At(0, 0, 50).Corners.Box(c.Wood, (106, 0, 40), (14, 116, 14));
        s.Box(c.Wood, (0, 112, 50), (236, 14, 100));
        for (var fold = 0; fold < 11; fold++)
        {
            // Folds of radius 10 placed 18 apart overlap by 2, so the curtain has no gaps. Eleven
            // folds give both ends the main colour, and their tops meet the worktop's underside at
            // 112.
            s.Cylinder(fold % 2 == 0 ? c.Main : Paint.White, (fold * 18 - 90, 8, 86), 10, 104);
        }

        s.Cone(Paint.Copper, (0, 126, 58), 30, 40, 22);
        s.Cylinder(Paint.Water, (0, 148, 58), 34, 1);
        Props.Tap(s.At(0, 126, 12).Scaled(1.3f), Paint.Copper);
        Props.Vase(s.At(-84, 126, 50), c);
    }
}
