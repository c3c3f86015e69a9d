/*
 * Searches the source code and the SVG art for six-digit hex colours and compares them with the
 * fields of Palette. Code that spells out a palette colour must name it instead, while art may
 * write the exact value. In both, a colour close to a palette colour but not equal to it is a
 * fault.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Kerbside.Content.Look;

namespace Kerbside.Tests.Content;

public partial class PaletteTests
{
    /// <summary>Closer than this in every channel, a colour is taken for a palette colour that has drifted.</summary>
    const int Drift = 4;

    /// <summary>
    /// The fields are found by reflection, so a new palette colour is covered at once. The cast
    /// needs each public static field there to be a Color.
    /// </summary>
    static readonly Color[] Colours =
    [
        .. typeof(Palette).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(field => (Color)field.GetValue(null)!)
            .Where(colour => colour.A == 1),
    ];

    [Fact]
    public void The_code_names_the_palettes_colours_and_the_art_keeps_to_them()
    {
        // The palette itself has to write its colours out, so it is left out.
        var code = SourceTree.Files("src/Kerbside.Content", "*.cs").Where(file => !file.File.EndsWith("Palette.cs"));
        var art = SourceTree.Files("assets", "*.svg");

        var written = code.SelectMany(file => Hexes(file, CodeHex()).Concat(Hexes(file, SvgHex())))
            .Where(found => Colours.Contains(found.Colour))
            .Select(found => found.Where);
        var drifted = code.Concat(art).SelectMany(file => Hexes(file, SvgHex()).Concat(Hexes(file, CodeHex())))
            .Where(found => !Colours.Contains(found.Colour) && Colours.Any(colour => IsNear(colour, found.Colour)))
            .Select(found => found.Where);

        Assert.True(!written.Any(), $"Name these from the palette:\n{string.Join("\n", written)}");
        Assert.True(!drifted.Any(), $"These have drifted from the palette:\n{string.Join("\n", drifted)}");
    }

    static IEnumerable<(string Where, Color Colour)> Hexes((string File, string Text) file, Regex pattern) =>
        pattern.Matches(file.Text).Select(match =>
            ($"{file.File}: {match.Value}", Color.Hex(Convert.ToUInt32(match.Groups[1].Value, 16))));

    /// <summary>
    /// Beside 0x102030, 0x102033 is near with a gap of 3, and 0x102036 is not with a gap of 6.
    /// Alpha is not compared.
    /// </summary>
    static bool IsNear(Color a, Color b) =>
        Vector4.Abs(a.ToVector() - b.ToVector()) is var gap && MathF.Max(gap.X, MathF.Max(gap.Y, gap.Z)) * 255 <= Drift;

    /// <summary>
    /// The word boundary keeps an eight-digit number from being read as its first six digits.
    /// </summary>
    [GeneratedRegex(@"0x([0-9A-Fa-f]{6})\b")]
    private static partial Regex CodeHex();

    [GeneratedRegex(@"#([0-9A-Fa-f]{6})\b")]
    private static partial Regex SvgHex();
}
