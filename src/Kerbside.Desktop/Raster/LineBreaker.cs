namespace Kerbside.Desktop.Raster;

/// <summary>Finds the places where a line may end.</summary>
public static class LineBreaker
{
    const string NeverFirst = ".,!?:;%)]}»…、。，．！？：；）」』】》〉”’・ー〜～々ぁぃぅぇぉっゃゅょァィゥェォッャュョๆฯ،؟";
    const string NeverLast = "([{«（「『【《〈“‘";
    const string ThaiSyllableOpeners = "เแโใไ";
    const string ThaiSyllableClosers = "ะำๆ";

    /// <summary>Cuts a paragraph into the pieces that must each stay on one line. Spaces go with the piece before.</summary>
    public static List<string> Pieces(string paragraph)
    {
        // Thai that marks its word ends is cut only there; otherwise where a syllable is sure to end.
        var guessThai = !paragraph.Contains(Scripts.ZeroWidthSpace);
        var isJapanese = paragraph.Any(Scripts.IsKana);
        var pieces = new List<string>();
        var start = 0;
        for (var i = 1; i < paragraph.Length; i++)
        {
            var (before, after) = (paragraph[i - 1], paragraph[i]);
            var readsWell = isJapanese ? EndsJapanesePhrase(before, after) : !IsLastOfChineseClause(paragraph, i);
            if (readsWell && MayBreak(before, after, guessThai))
            {
                pieces.Add(paragraph[start..i]);
                start = i;
            }
        }

        pieces.Add(paragraph[start..]);
        return pieces;
    }

    /// <summary>Most words have two characters, so the one before a comma or a stop is not carried over alone.</summary>
    static bool IsLastOfChineseClause(string paragraph, int i) =>
        Scripts.IsIdeographic(paragraph[i]) && i + 1 < paragraph.Length && NeverFirst.Contains(paragraph[i + 1]);

    /// <summary>A word keeps the hiragana after it, its ending and particles; none follows "を".</summary>
    static bool EndsJapanesePhrase(char before, char after) =>
        before is ' ' or 'を' or Scripts.ZeroWidthSpace
        || char.IsPunctuation(before)
        || (Scripts.IsHiragana(before) && !Scripts.IsHiragana(after));

    static bool MayBreak(char before, char after, bool guessThai)
    {
        if (after is ' ' or Scripts.ZeroWidthSpace || NeverFirst.Contains(after) || NeverLast.Contains(before))
        {
            return false;
        }

        if (guessThai && Scripts.IsThai(before) && Scripts.IsThai(after))
        {
            return ThaiSyllableOpeners.Contains(after) || ThaiSyllableClosers.Contains(before);
        }

        return before is ' ' or Scripts.ZeroWidthSpace
            || (before == '-' && char.IsLetter(after))
            || Scripts.IsIdeographic(before)
            || (Scripts.IsIdeographic(after) && !char.IsDigit(before));
    }
}
