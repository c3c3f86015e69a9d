namespace Kerbside.Platform.Text;

/// <summary>
/// The Unicode and CLDR rules that text needs: where lines may break, the order of a line's directions, plural
/// categories and the local form of numbers. Languages are the codes of <see cref="Languages"/>.
/// </summary>
public interface ITextRules
{
    /// <summary>Where the rules come from, for the log.</summary>
    string Source { get; }

    /// <summary>The offsets after 0 at which a line of the paragraph may begin, in order; the end is not one.</summary>
    IReadOnlyList<int> LineStarts(string paragraph, string language);

    /// <summary>Whether the paragraph reads from the right: its first strong letter does, or any does in a language that does.</summary>
    bool IsRightToLeft(string paragraph, string language);

    /// <summary>The stretches of one direction in a line, from the leftmost to the rightmost.</summary>
    IReadOnlyList<DirectionRun> VisualRuns(string line, bool rightToLeft);

    /// <summary>"zero", "one", "two", "few", "many" or "other".</summary>
    string PluralCategory(string language, double number);

    string FormatNumber(string language, double number);
}

/// <summary>The characters of a line from Start on, all in one direction.</summary>
public readonly record struct DirectionRun(int Start, int Length, bool RightToLeft);
