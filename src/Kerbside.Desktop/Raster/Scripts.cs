using System.Globalization;
using System.Text;

namespace Kerbside.Desktop.Raster;

/// <summary>What lettering needs to know about characters.</summary>
static class Scripts
{
    public static bool IsArabic(char c) =>
        c is (>= '\u0600' and <= '\u077F') or (>= '\uFB50' and <= '\uFDFF') or (>= '\uFE70' and <= '\uFEFC');

    public static bool IsThai(char c) => c is >= '\u0E00' and <= '\u0E7F';

    public static bool IsHangul(char c) => c is >= '\uAC00' and <= '\uD7AF';

    public static bool IsKana(char c) => c is >= '\u3040' and <= '\u30FF';

    /// <summary>Chinese and Japanese characters, with their full-width punctuation.</summary>
    public static bool IsIdeographic(char c) => c is (>= '\u2E80' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFF60');

    public static bool IsInvisible(Rune character) =>
        Rune.GetUnicodeCategory(character) is UnicodeCategory.Format or UnicodeCategory.Control;

    /// <summary>Splits a text into what a reader takes for characters: a letter stays with its marks.</summary>
    public static IEnumerable<string> Clusters(string text)
    {
        for (var clusters = StringInfo.GetTextElementEnumerator(text); clusters.MoveNext();)
        {
            yield return clusters.GetTextElement();
        }
    }
}
