/*
 * Holds fixed colours, some from the shared Palette and some given as hex values, for use beside a
 * room's own Colours. Glow is also a signal: Sketch.Draw compares each shape's colour with it and
 * draws a match as glowing, so a shade of Glow with another value is not lit. Bright picks from a
 * short list by index and wraps at its end.
 */
namespace Kerbside.Content.Decoration.Kit;

/// <summary>The colours of things that look the same in every room.</summary>
static class Paint
{
    public static readonly Color White = Palette.White;
    public static readonly Color Ink = Color.Hex(0x323F5A);
    public static readonly Color Slate = Color.Hex(0x69738C);
    public static readonly Color Red = Palette.Red;
    public static readonly Color Orange = Palette.Orange;
    public static readonly Color Yellow = Palette.Yellow;
    public static readonly Color Blue = Palette.Blue;
    public static readonly Color Pink = Color.Hex(0xFFA3C4);
    public static readonly Color Cream = Color.Hex(0xFFF0D2);
    public static readonly Color Gold = Color.Hex(0xF5C04A);
    public static readonly Color Copper = Color.Hex(0xD0854A);
    public static readonly Color Steel = Color.Hex(0xB9C4D8);
    public static readonly Color Terracotta = Color.Hex(0xE0765A);
    public static readonly Color Soil = Color.Hex(0x5E4033);
    public static readonly Color Bark = Color.Hex(0x8C5A3C);
    public static readonly Color Pine = Color.Hex(0x23895A);
    public static readonly Color Leaf = Color.Hex(0x43B560);
    public static readonly Color Lime = Palette.Grass;
    public static readonly Color Sky = Color.Hex(0x8FD6FF);
    public static readonly Color Water = Color.Hex(0x5BC4F2);
    public static readonly Color Mirror = Color.Hex(0xCDEEFA);

    /// <summary>Lamplight. Whatever has this colour shines.</summary>
    public static readonly Color Glow = Color.Hex(0xFFEFA8);

    /// <summary>
    /// Static fields are set in textual order, so this must stay below the colours it copies.
    /// Bright(7) is Red again, but a negative index leaves a negative remainder and throws.
    /// </summary>
    static readonly Color[] Brights = [Red, Yellow, Palette.Teal, Blue, Orange, Palette.Purple, Lime];

    /// <summary>One of the toy colours, round and round.</summary>
    public static Color Bright(int index) => Brights[index % Brights.Length];
}
