namespace Kerbside.Desktop.Raster;

/// <summary>Orders a line of a right-to-left text, in which numbers and Latin words still run left to right.</summary>
public static class TextDirection
{
    const string InsideNumbers = ".,:/-+\u066B\u066C";

    public static bool IsRightToLeft(string text) => text.Any(IsArabicLetter);

    /// <summary>The line's stretches of one direction, from the leftmost to the rightmost.</summary>
    public static List<(string Text, bool RightToLeft)> Runs(string line)
    {
        var runs = new List<(string, bool)>();
        var placed = 0;
        for (var i = 0; i < line.Length; i++)
        {
            var isSign = line[i] is '+' or '#' && i + 1 < line.Length && char.IsDigit(line[i + 1]);
            if (isSign || IsLeftToRight(line[i]))
            {
                var end = EndOfLeftToRight(line, i);
                runs.Add((line[placed..i], true));
                runs.Add((line[i..end], false));
                placed = end;
                i = end - 1;
            }
        }

        runs.Add((line[placed..], true));
        runs.RemoveAll(run => run.Item1.Length == 0);
        runs.Reverse();
        return runs;
    }

    /// <summary>A Latin word carries the run over spaces and punctuation; a bare number only over its own separators.</summary>
    static int EndOfLeftToRight(string line, int start)
    {
        var end = start + 1;
        var inWords = char.IsLetter(line[start]);
        for (var i = end; i < line.Length && !IsArabicLetter(line[i]); i++)
        {
            if (IsLeftToRight(line[i]) || (line[i] == '%' && i == end))
            {
                inWords |= char.IsLetter(line[i]);
                end = i + 1;
            }
            else if (!inWords && (i > end || !InsideNumbers.Contains(line[i])))
            {
                break;
            }
        }

        return end;
    }

    static bool IsArabicLetter(char c) => Scripts.IsArabic(c) && char.IsLetter(c);

    static bool IsLeftToRight(char c) => char.IsLetterOrDigit(c) && !IsArabicLetter(c);
}
