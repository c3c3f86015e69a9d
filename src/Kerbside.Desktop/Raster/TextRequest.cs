namespace Kerbside.Desktop.Raster;

/// <summary>A text to letter into a box. Lengths are in real pixels.</summary>
/// <param name="Align">0 is left, 0.5 centred and 1 right.</param>
/// <param name="OutlineWidth">How far the outline reaches beyond the letters.</param>
/// <param name="OutlineRgba">The outline's colour, as 0xRRGGBBAA.</param>
public readonly record struct TextRequest(
    string Text,
    string Language,
    float BoxWidth,
    float BoxHeight,
    float Size,
    float MinSize,
    float Align,
    bool Wrap,
    float OutlineWidth,
    uint OutlineRgba);

/// <summary>Lettering in a bitmap as big as its ink, which Left and Top place from the box's top left corner.</summary>
/// <param name="Overflows">It had to be made smaller than the least size asked for.</param>
/// <param name="LacksGlyphs">No font on this computer has one of its characters.</param>
/// <param name="LineCount">How many lines it was broken into.</param>
public sealed record RasterText(Bitmap Bitmap, int Left, int Top, bool Overflows, bool LacksGlyphs, int LineCount);
