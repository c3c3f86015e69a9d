/*
 * Offers three washbasins as one Family, each name paired with the method that builds it from
 * simple shapes, measured up from the floor at y 0 and out from the wall along z.
 */
namespace Kerbside.Content.Decoration.Furniture.Bathroom;

/// <summary>Washbasins that stand against a wall.</summary>
static class Basins
{
    public static readonly Family All = new(
        "Basin", new("Pedestal basin", Pedestal), new("Vanity unit", Vanity), new("Barrel basin", Barrel));

    static void Pedestal(Sketch s, Colours c)
    {
        s.Cone(Paint.White, (0, 0, 34), 28, 16, 104);
        s.Slab(Paint.White, (0, 100, 46), (126, 30, 90), 34);
        s.Slab(Paint.Water, (0, 130, 55), (88, 1, 52), 24);
        Props.Tap(s.At(0, 130, 14), Paint.Steel);
        s.Soft(c.Accent, (44, 130, 20), (20, 9, 14), 4);
    }

    static void Vanity(Sketch s, Colours c)
    {
        s.Box(c.Main, (0, 0, 42), (144, 106, 82));
        // The cabinet is 82 deep about z 42, so its front is at 42 + 41 = 83, where the drawers
        // go.
        Props.Drawers(s.At(0, 54, 83), c.Light, 2, (128, 42));
        s.Box(c.Wood, (0, 106, 45), (152, 9, 90));
        s.Cone(Paint.White, (0, 115, 54), 22, 35, 22);
        s.Cylinder(Paint.Water, (0, 137, 54), 29, 1);
        Props.Tap(s.At(0, 115, 10).Scaled(1.2f), Paint.Gold);
        Props.Mug(s.At(56, 115, 40), c.Accent);
    }

    static void Barrel(Sketch s, Colours c)
    {
        s.Cone(c.Wood, (0, 0, 54), 40, 50, 60);
        s.Cone(c.Wood, (0, 60, 54), 50, 42, 60);
        // Row spreads copies evenly about its starting point, so the two hoops sit at y 56 - 27 =
        // 29 and 56 + 27 = 83.
        s.At(0, 56, 54).Row(2, (0, 54, 0)).Cylinder(c.Main, (0, 0, 0), 48, 9);
        s.Cylinder(Paint.Water, (0, 120, 54), 35, 1);
        Props.Tap(s.At(0, 120, 16), Paint.Copper);
    }
}
