namespace Kerbside.Content.Look;

/// <summary>The toy town's colours.</summary>
public static class Palette
{
    public static readonly Color Red = Color.Hex(0xFF5A5F);
    public static readonly Color Yellow = Color.Hex(0xFFC233);
    public static readonly Color Teal = Color.Hex(0x2EC4B6);
    public static readonly Color Blue = Color.Hex(0x3D8BFF);
    public static readonly Color Purple = Color.Hex(0xA06BFF);
    public static readonly Color Orange = Color.Hex(0xFF8A3D);
    public static readonly Color Green = Color.Hex(0x4CC95B);
    public static readonly Color White = Color.Hex(0xF7F7FA);

    public static readonly Color Ink = Color.Hex(0x26354F);
    public static readonly Color Road = Color.Hex(0x565E73);
    public static readonly Color CarPark = Color.Hex(0x98A2B8);
    public static readonly Color Pavement = Color.Hex(0xEFE6D5);
    public static readonly Color Grass = Color.Hex(0x8FD873);

    /// <summary>The ground under whatever cars cannot pass, and under nothing else on the board.</summary>
    public static readonly Color Blocking = Yellow;

    /// <summary>The ground of dialogs.</summary>
    public static readonly Color Paper = Color.Hex(0xFFF9EC);

    /// <summary>What is locked, empty or not chosen.</summary>
    public static readonly Color Mist = Color.Hex(0xC9D2E3);

    /// <summary>Lettering that stands out on ink.</summary>
    public static readonly Color Gold = Color.Hex(0xFFD95A);

    /// <summary>The ground of counters and tags, through which the scene still shows.</summary>
    public static readonly Color Smoke = Ink.WithAlpha(0.86f);

    /// <summary>What dims the screen behind a dialog.</summary>
    public static readonly Color Dusk = Color.Hex(0x141C2E).WithAlpha(0.72f);
}
