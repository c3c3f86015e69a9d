namespace Kerbside.Content.Cars;

/// <summary>The colours that cars, bollards, the robot and the magnet are made of.</summary>
static class Paints
{
    public static readonly Color Red = Color.Hex(0xFF5A5F);
    public static readonly Color Yellow = Color.Hex(0xFFC233);
    public static readonly Color Teal = Color.Hex(0x2EC4B6);
    public static readonly Color Blue = Color.Hex(0x3D8BFF);
    public static readonly Color Purple = Color.Hex(0xA06BFF);
    public static readonly Color Orange = Color.Hex(0xFF8A3D);
    public static readonly Color Green = Color.Hex(0x4CCB5C);
    public static readonly Color White = Color.Hex(0xF7F7FA);
    public static readonly Color Cream = Color.Hex(0xFFF3D6);
    public static readonly Color Ink = Color.Hex(0x26354F);
    public static readonly Color Tyre = Color.Hex(0x232838);
    public static readonly Color Steel = Color.Hex(0x66718C);
    public static readonly Color Chrome = Color.Hex(0xD9E0EE);
    public static readonly Color Gold = Color.Hex(0xFFD23F);
    public static readonly Color Wood = Color.Hex(0xC58A4E);
    public static readonly Color Signal = Color.Hex(0xF02D3A);
    public static readonly Color Headlamp = Color.Hex(0xFFF9D0);

    public static Color[] Of(params uint[] rgbs) => Array.ConvertAll(rgbs, Color.Hex);
}
