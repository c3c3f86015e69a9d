/*
 * Gathers the shared palette's colours and some hex values under one set of names, so that parts
 * of different models match where they use the same name.
 */
namespace Kerbside.Content.Cars;

/// <summary>The colours that cars, bollards, the robot and the magnet are made of: the palette's, and a few of their own.</summary>
static class Paints
{
    public static readonly Color Red = Palette.Red;
    public static readonly Color Yellow = Palette.Yellow;
    public static readonly Color Teal = Palette.Teal;
    public static readonly Color Blue = Palette.Blue;
    public static readonly Color Purple = Palette.Purple;
    public static readonly Color Orange = Palette.Orange;
    public static readonly Color Green = Palette.Green;
    public static readonly Color White = Palette.White;
    public static readonly Color Cream = Color.Hex(0xFFF3D6);
    public static readonly Color Ink = Palette.Ink;
    public static readonly Color Tyre = Color.Hex(0x232838);
    public static readonly Color Steel = Color.Hex(0x66718C);
    public static readonly Color Chrome = Color.Hex(0xD9E0EE);
    public static readonly Color Gold = Palette.Gold;
    public static readonly Color Wood = Color.Hex(0xC58A4E);
    public static readonly Color Signal = Color.Hex(0xF02D3A);
    public static readonly Color Headlamp = Color.Hex(0xFFF9D0);

    /// <summary>
    /// Converts in order into a new array on each call, so a style's colour indices follow the
    /// order of the arguments and callers do not share an array.
    /// </summary>
    public static Color[] Of(params uint[] rgbs) => Array.ConvertAll(rgbs, Color.Hex);
}
