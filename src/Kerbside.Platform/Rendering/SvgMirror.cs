/*
 * Wraps everything between the opening svg tag and the last closing one in a group that negates x
 * and then shifts it back, leaving the view box as it was.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Kerbside.Platform.Rendering;

/// <summary>Turns SVG markup over from left to right, about the middle of its view box.</summary>
static partial class SvgMirror
{
    public static string TurnOver(string markup)
    {
        var start = Math.Max(0, markup.IndexOf("<svg", StringComparison.Ordinal));
        var (open, close) = (markup.IndexOf('>', start) + 1, markup.LastIndexOf("</svg>", StringComparison.Ordinal));
        if (open <= 0 || close < open || ViewBox().Match(markup, start, open - start) is not { Success: true } box)
        {
            throw new FormatException("The picture has no view box to turn over in.");
        }

        // The group sends x to across - x, which swaps the box's edges: a left edge of 10 and a
        // width of 100 give 120, so 10 lands on 110 and 110 on 10.
        var across = 2 * Number(box.Groups[1]) + Number(box.Groups[2]);
        return $"{markup[..open]}<g transform=\"translate({across.ToString(CultureInfo.InvariantCulture)} 0) scale(-1 1)\">" +
            $"{markup[open..close]}</g>{markup[close..]}";
    }

    static float Number(Group group) => float.Parse(group.Value, CultureInfo.InvariantCulture);

    [GeneratedRegex("""viewBox="\s*([-\d.]+)[\s,]+[-\d.]+[\s,]+([-\d.]+)""")]
    private static partial Regex ViewBox();
}
