/*
 * Puts the system's ICU behind ITextRules through raw function pointers, looked up by name when
 * TryCreate builds the object. LineStarts collects boundaries from break iterators, IsRightToLeft
 * and VisualRuns read a short-lived bidi object through WithBidi, and PluralCategory and
 * FormatNumber use handles cached per language. Text and locale names reach ICU as pointers, so
 * they stay pinned while it may read them. Each status starts at zero, because ICU functions
 * return at once when handed a failure code, and Check turns failures into exceptions.
 */
using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Kerbside.Platform.Text;

/// <summary>The rules from the system's ICU: UAX #14 line breaking with its dictionaries, UAX #9 bidi, CLDR plurals and numbers.</summary>
sealed unsafe class IcuTextRules : ITextRules
{
    /// <summary>
    /// This and LineBreaks are ICU's own numbers for its kinds of break iterator, passed unchanged
    /// to ubrk_open.
    /// </summary>
    const int WordBreaks = 1;
    const int LineBreaks = 2;
    /// <summary>
    /// What ubrk_next returns once no boundary is left.
    /// </summary>
    const int Done = -1;
    /// <summary>
    /// Passed in place of a paragraph level, this makes ICU take the direction from the first
    /// strong letter, and left to right where the text has none.
    /// </summary>
    const byte FromFirstStrongLetter = 0xFE;
    const byte RightToLeftLevel = 1;
    const int LeftToRight = 0;
    const int KeywordCapacity = 16;
    const int InitialNumberCapacity = 32;

    /// <summary>
    /// The signatures must match ICU's C functions exactly, since the casts check nothing. A char
    /// fits because both sides use UTF-16, nint stands for an ICU object, and int* is mostly the
    /// status that ICU writes.
    /// </summary>
    readonly delegate* unmanaged<int, byte*, char*, int, int*, nint> breakOpen;
    readonly delegate* unmanaged<nint, int> breakNext;
    readonly delegate* unmanaged<nint, void> breakClose;
    readonly delegate* unmanaged<nint> bidiOpen;
    readonly delegate* unmanaged<nint, char*, int, byte, byte*, int*, void> bidiSetParagraph;
    readonly delegate* unmanaged<nint, int*, int> bidiCountRuns;
    readonly delegate* unmanaged<nint, int, int*, int*, int> bidiVisualRun;
    readonly delegate* unmanaged<nint, int> bidiDirection;
    readonly delegate* unmanaged<nint, byte> bidiParagraphLevel;
    readonly delegate* unmanaged<nint, void> bidiClose;
    readonly delegate* unmanaged<byte*, int*, nint> pluralOpen;
    readonly delegate* unmanaged<nint, double, char*, int, int*, int> pluralSelect;
    readonly delegate* unmanaged<char*, int, byte*, int*, nint> numberOpen;
    readonly delegate* unmanaged<int*, nint> numberResultOpen;
    readonly delegate* unmanaged<nint, double, nint, int*, void> numberFormat;
    readonly delegate* unmanaged<nint, char*, int, int*, int> numberResultText;
    readonly delegate* unmanaged<nint, void> numberResultClose;

    /// <summary>
    /// Both caches are keyed by the game's language code, not by ICU's locale name, and hold open
    /// ICU handles for reuse by later calls.
    /// </summary>
    readonly ConcurrentDictionary<string, nint> pluralRules = new();
    readonly ConcurrentDictionary<string, nint> numberFormats = new();

    /// <summary>
    /// A function that the library lacks arrives as 0 and becomes a null pointer here; nothing is
    /// called until IsComplete has been asked.
    /// </summary>
    IcuTextRules(IcuLibrary icu)
    {
        Source = icu.Name;
        breakOpen = (delegate* unmanaged<int, byte*, char*, int, int*, nint>)icu.Common("ubrk_open");
        breakNext = (delegate* unmanaged<nint, int>)icu.Common("ubrk_next");
        breakClose = (delegate* unmanaged<nint, void>)icu.Common("ubrk_close");
        bidiOpen = (delegate* unmanaged<nint>)icu.Common("ubidi_open");
        bidiSetParagraph = (delegate* unmanaged<nint, char*, int, byte, byte*, int*, void>)icu.Common("ubidi_setPara");
        bidiCountRuns = (delegate* unmanaged<nint, int*, int>)icu.Common("ubidi_countRuns");
        bidiVisualRun = (delegate* unmanaged<nint, int, int*, int*, int>)icu.Common("ubidi_getVisualRun");
        bidiDirection = (delegate* unmanaged<nint, int>)icu.Common("ubidi_getDirection");
        bidiParagraphLevel = (delegate* unmanaged<nint, byte>)icu.Common("ubidi_getParaLevel");
        bidiClose = (delegate* unmanaged<nint, void>)icu.Common("ubidi_close");
        pluralOpen = (delegate* unmanaged<byte*, int*, nint>)icu.International("uplrules_open");
        pluralSelect = (delegate* unmanaged<nint, double, char*, int, int*, int>)icu.International("uplrules_select");
        numberOpen = (delegate* unmanaged<char*, int, byte*, int*, nint>)icu.International("unumf_openForSkeletonAndLocale");
        numberResultOpen = (delegate* unmanaged<int*, nint>)icu.International("unumf_openResult");
        numberFormat = (delegate* unmanaged<nint, double, nint, int*, void>)icu.International("unumf_formatDouble");
        numberResultText = (delegate* unmanaged<nint, char*, int, int*, int>)icu.International("unumf_resultToString");
        numberResultClose = (delegate* unmanaged<nint, void>)icu.International("unumf_closeResult");
    }

    public string Source { get; }

    /// <summary>The rules, or null when this system has no ICU, or one too old to have every function used here.</summary>
    public static IcuTextRules? TryCreate()
    {
        if (IcuLibrary.TryLoad() is not { } icu)
        {
            return null;
        }

        // TryLoad has looked only for ubrk_open, so an ICU that loads may still lack newer
        // functions such as those for numbers. Returning null then makes TextRules choose
        // PlainTextRules for everything, not a mixture of the two.
        var rules = new IcuTextRules(icu);
        return rules.IsComplete ? rules : null;
    }

    /// <summary>
    /// A function pointer added to the fields must be added here too, or an ICU without that
    /// function would be accepted and fail only at the first call.
    /// </summary>
    bool IsComplete =>
        breakOpen != null && breakNext != null && breakClose != null && bidiOpen != null && bidiSetParagraph != null
        && bidiCountRuns != null && bidiVisualRun != null && bidiDirection != null && bidiParagraphLevel != null
        && bidiClose != null && pluralOpen != null && pluralSelect != null && numberOpen != null
        && numberResultOpen != null && numberFormat != null && numberResultText != null && numberResultClose != null;

    public IReadOnlyList<int> LineStarts(string paragraph, string language)
    {
        // Each number is the UTF-16 index at which a new line may start; the paragraph's own start
        // and end are left out.
        var starts = Boundaries(LineBreaks, paragraph, IcuLocales.ForLines(language));
        if (IcuLocales.KeepsWordsWhole(language) && starts.Count > 0)
        {
            // ICU has no phrase mode for Chinese, but its dictionary knows the words, and a line that breaks
            // between two characters of one word reads as badly as one broken inside an English word.
            var words = Boundaries(WordBreaks, paragraph, IcuLocales.ForWords(language)).ToHashSet();
            // Keeps only line breaks that are also word boundaries: with line starts 1, 2, 3 and
            // word boundaries 2, 3, a line may start at 2 or 3. Filtering this way round keeps the
            // line rules in force, as a word boundary alone, say before a comma, does not permit a
            // break.
            starts.RemoveAll(start => !words.Contains(start));
        }

        return starts;
    }

    /// <summary>The places inside a paragraph where ICU's iterator of one kind finds a boundary.</summary>
    List<int> Boundaries(int kind, string paragraph, byte[] localeName)
    {
        var found = new List<int>();
        if (paragraph.Length == 0)
        {
            return found;
        }

        var status = 0;
        fixed (byte* locale = localeName)
        fixed (char* text = paragraph)
        {
            var breaks = breakOpen(kind, locale, text, paragraph.Length, &status);
            // Checked before the try, so that breakClose runs only for an iterator that did open.
            Check(status, "ubrk_open");
            try
            {
                // The iterator reads the pinned text as it goes, so the loop must stay inside the
                // fixed block. For "ab cd" it returns 3 and then 5; 5 is the paragraph's end and
                // is dropped.
                for (var next = breakNext(breaks); next != Done && next < paragraph.Length; next = breakNext(breaks))
                {
                    found.Add(next);
                }
            }
            finally
            {
                breakClose(breaks);
            }
        }

        return found;
    }

    /// <summary>
    /// Text that opens with a right-to-left letter is right-to-left in any language. In a
    /// right-to-left language, one such stretch anywhere is enough, so an Arabic sentence that
    /// opens with a Latin name still counts, while a wholly Latin one does not.
    /// </summary>
    public bool IsRightToLeft(string paragraph, string language) => WithBidi(paragraph, FromFirstStrongLetter, bidi =>
        bidiParagraphLevel(bidi) == RightToLeftLevel || (Languages.IsRightToLeft(language) && bidiDirection(bidi) != LeftToRight));

    /// <summary>
    /// The runs come in the order they are shown, from left to right, but each start is an index
    /// into the line as stored. The caller's direction is imposed as level 0 or 1 and not detected
    /// again, so a wrapped line keeps its paragraph's direction whatever letter it opens with.
    /// </summary>
    public IReadOnlyList<DirectionRun> VisualRuns(string line, bool rightToLeft) =>
        WithBidi(line, rightToLeft ? RightToLeftLevel : (byte)0, bidi =>
        {
            var status = 0;
            // Counting makes ICU work out the runs and is the step that can report an error;
            // ubidi_getVisualRun has no status, so it comes after the check.
            var count = bidiCountRuns(bidi, &status);
            Check(status, "ubidi_countRuns");
            var runs = new DirectionRun[count];
            for (var i = 0; i < count; i++)
            {
                int start, length;
                var direction = bidiVisualRun(bidi, i, &start, &length);
                runs[i] = new DirectionRun(start, length, direction != LeftToRight);
            }

            return runs;
        });

    public string PluralCategory(string language, double number)
    {
        // The handle is opened at the first use of a language. If opening fails, Check throws
        // inside the factory and nothing is cached, so a later call tries again.
        var rules = pluralRules.GetOrAdd(language, code =>
        {
            var status = 0;
            fixed (byte* locale = IcuLocales.ForNumbers(code))
            {
                var opened = pluralOpen(locale, &status);
                Check(status, "uplrules_open");
                return opened;
            }
        });

        var keyword = stackalloc char[KeywordCapacity];
        var error = 0;
        var length = pluralSelect(rules, number, keyword, KeywordCapacity, &error);
        Check(error, "uplrules_select");
        // Built from the returned length, not from a terminator. The result is a CLDR keyword such
        // as "one", "few" or "other".
        return new string(keyword, 0, length);
    }

    public string FormatNumber(string language, double number)
    {
        var formatter = numberFormats.GetOrAdd(language, code =>
        {
            var status = 0;
            fixed (byte* locale = IcuLocales.ForNumbers(code))
            {
                // The null skeleton of length 0 asks for no special options, which leaves the
                // locale's default number format.
                var opened = numberOpen(null, 0, locale, &status);
                Check(status, "unumf_openForSkeletonAndLocale");
                return opened;
            }
        });

        var error = 0;
        // The result object holds the text of one number, so each call opens its own, while the
        // formatter is shared.
        var result = numberResultOpen(&error);
        Check(error, "unumf_openResult");
        try
        {
            numberFormat(formatter, number, result, &error);
            Check(error, "unumf_formatDouble");
            return ResultText(result);
        }
        finally
        {
            numberResultClose(result);
        }
    }

    /// <summary>
    /// ICU returns the full length even when the buffer is too small. A text of 40 characters fails
    /// against the first 32, and the second pass, with 41, succeeds; the extra place is for ICU's
    /// terminator. A text that fills the buffer exactly gives only a negative warning and is
    /// accepted.
    /// </summary>
    string ResultText(nint result)
    {
        var capacity = InitialNumberCapacity;
        while (true)
        {
            var buffer = new char[capacity];
            // Reset on each pass, since an overflow code left from the last one would stop ICU
            // from writing.
            var error = 0;
            int length;
            fixed (char* text = buffer)
            {
                length = numberResultText(result, text, capacity, &error);
            }

            if (length <= capacity && error <= 0)
            {
                return new string(buffer, 0, length);
            }

            capacity = length + 1;
        }
    }

    /// <summary>
    /// The bidi object keeps a pointer to the text instead of a copy, so read runs while the string
    /// is pinned and must return plain values, never the handle, which is closed on the way out.
    /// </summary>
    T WithBidi<T>(string text, byte level, Func<nint, T> read)
    {
        var bidi = bidiOpen();
        try
        {
            var status = 0;
            fixed (char* characters = text)
            {
                bidiSetParagraph(bidi, characters, text.Length, level, null, &status);
                Check(status, "ubidi_setPara");
                return read(bidi);
            }
        }
        finally
        {
            bidiClose(bidi);
        }
    }

    /// <summary>ICU reports failures as positive codes, warnings as negative ones.</summary>
    static void Check(int status, string function)
    {
        if (status > 0)
        {
            throw new ExternalException($"{function} failed with ICU error {status}.");
        }
    }
}
