/*
 * Answers each ITextRules question from character ranges alone, ignoring the language and keeping
 * no state.
 */
using System.Globalization;

namespace Kerbside.Platform.Text;

/// <summary>
/// What text falls back on without ICU: lines break after spaces and between ideographs, Latin letters and digits
/// keep their order inside right-to-left lines, every count but 1 is plural, and numbers are written plainly.
/// </summary>
public sealed class PlainTextRules : ITextRules
{
    public string Source => "no Unicode library";

    public IReadOnlyList<int> LineStarts(string paragraph, string language)
    {
        var starts = new List<int>();
        // Starts at 1 because each character is judged with the one before it. In "a  b" only 3 is
        // a start, so a run of spaces stays on the upper line.
        for (var i = 1; i < paragraph.Length; i++)
        {
            var (before, after) = (paragraph[i - 1], paragraph[i]);
            if ((before == ' ' && after != ' ') || (IsIdeographic(before) && IsIdeographic(after)))
            {
                starts.Add(i);
            }
        }

        return starts;
    }

    /// <summary>
    /// One right-to-left letter anywhere decides, even after Latin text.
    /// </summary>
    public bool IsRightToLeft(string paragraph, string language) => paragraph.Any(IsRightToLeftLetter);

    public IReadOnlyList<DirectionRun> VisualRuns(string line, bool rightToLeft)
    {
        if (!rightToLeft)
        {
            return [new DirectionRun(0, line.Length, false)];
        }

        var runs = new List<DirectionRun>();
        for (var start = 0; start < line.Length;)
        {
            var leftToRight = char.IsLetterOrDigit(line[start]) && !IsRightToLeftLetter(line[start]);
            var end = start + 1;
            while (end < line.Length && (char.IsLetterOrDigit(line[end]) && !IsRightToLeftLetter(line[end])) == leftToRight)
            {
                end++;
            }

            runs.Add(new DirectionRun(start, end - start, !leftToRight));
            start = end;
        }

        // Runs were gathered in reading order, whose first belongs at the right. Three Hebrew
        // letters, a space and "42" give (0, 4) and (4, 2), returned as (4, 2), (0, 4).
        runs.Reverse();
        return runs;
    }

    public string PluralCategory(string language, double number) => number == 1 ? "one" : "other";

    public string FormatNumber(string language, double number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Kana and Hangul syllables fall in these ranges too, so lines may break between them.
    /// </summary>
    static bool IsIdeographic(char c) => c is (>= '\u2E80' and <= '\u9FFF') or (>= '\uAC00' and <= '\uD7AF');

    static bool IsRightToLeftLetter(char c) => c is (>= '\u0590' and <= '\u08FF') or (>= '\uFB1D' and <= '\uFEFC');
}
