/*
 * Turns a pattern into a tree of parts, then walks that tree to write the text. Parse runs a
 * Reader over the pattern by recursive descent: Message reads text and hands a "{" to Placeholder,
 * which reads a choice through Branches, which calls Message again for the text of a branch.
 * Filler then descends the same tree, taking one branch at each plural or select and appending to
 * a shared StringBuilder. Format logs a FormatException and falls back to the raw pattern, while
 * ArgumentsOf and PluralBranches let it reach their caller. Nothing is kept between calls, so a
 * pattern is parsed anew each time.
 */
using System.Globalization;
using System.Text;
using Kerbside.Platform.Text;

namespace Kerbside.Platform.Localisation;

/// <summary>
/// Fills texts in ICU's message format: "{0}", "{0, number}", "{0, plural, offset:1 =0 {none} one {# car} other {# cars}}"
/// and "{0, select, a {...} other {...}}", with "#" for the count and apostrophes quoting only before a brace, a "#"
/// or another apostrophe. Numbers take the language's own form, and a count picks its plural form by CLDR's rules.
/// </summary>
public static class MessageFormat
{
    /// <summary>
    /// The branch that a plural or select must have, since it is taken when no other key fits.
    /// </summary>
    const string Other = "other";

    /// <summary>The text filled in; a pattern that cannot be read is shown as it stands.</summary>
    public static string Format(string pattern, string language, ITextRules rules, ReadOnlySpan<object?> arguments)
    {
        // Only the parsing is guarded: an exception thrown while filling, for instance by the
        // rules, goes on to the caller.
        List<Part> parts;
        try
        {
            parts = Parse(pattern);
        }
        catch (FormatException error)
        {
            Log.Warning($"The text \"{pattern}\" is not a message: {error.Message}");
            return pattern;
        }

        // The filler keeps its arguments in a class, which cannot hold a span, hence the array.
        // The count starts as null because the outermost text is in no plural.
        var text = new StringBuilder();
        new Filler(language, rules, arguments.ToArray()).Fill(parts, null, text);
        return text.ToString();
    }

    /// <summary>The numbers of the arguments that a pattern uses, each once, in order.</summary>
    public static IReadOnlyList<int> ArgumentsOf(string pattern)
    {
        // The sorted set drops repeats and gives the ascending order: "{1} {0} {1}" yields 0, 1.
        var used = new SortedSet<int>();
        Collect(Parse(pattern), used);
        return [.. used];
    }

    /// <summary>The branches of each plural in a pattern, such as "one", "other" or "=0".</summary>
    public static IEnumerable<IReadOnlyCollection<string>> PluralBranches(string pattern) => Plurals(Parse(pattern));

    /// <summary>
    /// Yields a plural's own keys before those of plurals nested in its branches. A select adds no
    /// entry of its own, but its branches are searched.
    /// </summary>
    static IEnumerable<IReadOnlyCollection<string>> Plurals(List<Part> parts) => parts.SelectMany(part => part switch
    {
        Plural plural => [plural.Branches.Keys, .. plural.Branches.Values.SelectMany(Plurals)],
        Select select => select.Branches.Values.SelectMany(Plurals),
        _ => [],
    });

    /// <summary>
    /// Gathers from all branches, not just one that would be chosen, and counts the number a plural
    /// or select decides on as used, even if no branch prints it.
    /// </summary>
    static void Collect(List<Part> parts, ISet<int> used)
    {
        foreach (var part in parts)
        {
            switch (part)
            {
                case Argument argument:
                    used.Add(argument.Index);
                    break;
                case Plural plural:
                    used.Add(plural.Index);
                    plural.Branches.Values.ToList().ForEach(branch => Collect(branch, used));
                    break;
                case Select select:
                    used.Add(select.Index);
                    select.Branches.Values.ToList().ForEach(branch => Collect(branch, used));
                    break;
            }
        }
    }

    static List<Part> Parse(string pattern)
    {
        var reader = new Reader(pattern);
        var parts = reader.Message(inPlural: false);
        // Message stops at a "}" it did not open. Inside a branch that brace is the caller's to
        // take, but here nobody opened one: "a}b" stops at 1 and is refused.
        if (!reader.AtEnd)
        {
            throw new FormatException($"an unmatched \"}}\" at {reader.Position}");
        }

        return parts;
    }

    abstract record Part;

    sealed record Literal(string Text) : Part;

    sealed record Count : Part;

    sealed record Argument(int Index) : Part;

    /// <summary>
    /// Offset is subtracted for "#" and for the plural category, but not for the "=n" keys.
    /// </summary>
    sealed record Plural(int Index, double Offset, Dictionary<string, List<Part>> Branches) : Part;

    sealed record Select(int Index, Dictionary<string, List<Part>> Branches) : Part;

    sealed class Reader(string pattern)
    {
        /// <summary>
        /// The one cursor, shared by the nested calls. A method moves it past what it has read, so
        /// the order of the calls below is the grammar itself.
        /// </summary>
        int at;

        public bool AtEnd => at >= pattern.Length;

        public int Position => at;

        /// <summary>Reads up to the end, or to the "}" that closes the message, which it leaves.</summary>
        public List<Part> Message(bool inPlural)
        {
            // "#" is a count only where inPlural is set. A select inside a plural reads its
            // branches with it unset, so a "#" there stays plain text.
            var parts = new List<Part>();
            var literal = new StringBuilder();
            while (!AtEnd && pattern[at] != '}')
            {
                var c = pattern[at];
                if (c == '\'')
                {
                    Quoted(literal, inPlural);
                }
                else if (c == '{' || (c == '#' && inPlural))
                {
                    // The text gathered so far has to become a part before the placeholder is
                    // added, or the two would change places.
                    Flush(literal, parts);
                    at++;
                    parts.Add(c == '#' ? new Count() : Placeholder());
                }
                else
                {
                    literal.Append(c);
                    at++;
                }
            }

            Flush(literal, parts);
            return parts;
        }

        static void Flush(StringBuilder literal, List<Part> parts)
        {
            if (literal.Length > 0)
            {
                parts.Add(new Literal(literal.ToString()));
                literal.Clear();
            }
        }

        void Quoted(StringBuilder literal, bool inPlural)
        {
            var next = at + 1 < pattern.Length ? pattern[at + 1] : '\0';
            if (next == '\'')
            {
                literal.Append('\'');
                at += 2;
                return;
            }

            // A lone apostrophe, as in "it's", is text. Besides the braces, a "|" also opens a
            // quotation, and "#" does so only within a plural.
            if (next is not ('{' or '}' or '|') && !(next == '#' && inPlural))
            {
                literal.Append('\'');
                at++;
                return;
            }

            // Copies quoted text without reading its braces, so "'{0}'" prints "{0}". The first
            // step skips the opening apostrophe, a doubled one inside gives a single one, and a
            // quotation left open runs to the end of the pattern.
            for (at++; !AtEnd; at++)
            {
                if (pattern[at] == '\'' && at + 1 < pattern.Length && pattern[at + 1] == '\'')
                {
                    literal.Append('\'');
                    at++;
                }
                else if (pattern[at] == '\'')
                {
                    at++;
                    return;
                }
                else
                {
                    literal.Append(pattern[at]);
                }
            }
        }

        /// <summary>Reads what follows a "{", up to and with its "}".</summary>
        Part Placeholder()
        {
            var index = Number();
            Space();
            if (Take('}'))
            {
                return new Argument(index);
            }

            // An unclosed "{0" fails here, at position 2, as the end of the pattern counts as a
            // missing character.
            Expect(',');
            var kind = Word();
            Space();
            Part part;
            if (kind is "plural" or "selectordinal" or "select")
            {
                Expect(',');
                part = kind == "select" ? new Select(index, Branches(inPlural: false, out _)) : PluralOf(index);
            }
            else if (kind == "number")
            {
                // A style such as ", integer" is read and left to the language's own form.
                while (!AtEnd && pattern[at] != '}')
                {
                    at++;
                }

                part = new Argument(index);
            }
            else
            {
                throw new FormatException($"the unknown kind \"{kind}\" at {at}");
            }

            Space();
            Expect('}');
            return part;
        }

        Plural PluralOf(int index)
        {
            // Branches must run first, because it is what finds the offset.
            var branches = Branches(inPlural: true, out var offset);
            return new Plural(index, offset, branches);
        }

        /// <summary>
        /// Reads pairs of key and braced message up to the "}" of the choice, which it leaves for
        /// Placeholder. A repeated key keeps its last message.
        /// </summary>
        Dictionary<string, List<Part>> Branches(bool inPlural, out double offset)
        {
            offset = 0;
            var branches = new Dictionary<string, List<Part>>();
            Space();
            while (!AtEnd && pattern[at] != '}')
            {
                var key = Word();
                if (inPlural && key.StartsWith("offset:", StringComparison.Ordinal))
                {
                    // Word ends at a space, so the number must touch the colon: "offset: 1" leaves
                    // nothing to parse and throws a FormatException.
                    offset = double.Parse(key["offset:".Length..], CultureInfo.InvariantCulture);
                }
                else
                {
                    Space();
                    Expect('{');
                    branches[key] = Message(inPlural);
                    Expect('}');
                }

                Space();
            }

            // Filler looks up this branch without a check and relies on its being refused here
            // when absent.
            if (!branches.ContainsKey(Other))
            {
                throw new FormatException($"a choice without \"{Other}\" before {at}");
            }

            return branches;
        }

        /// <summary>
        /// Takes digits alone, so a name or a minus sign is refused and an index is never negative.
        /// Filler therefore tests only the upper bound.
        /// </summary>
        int Number()
        {
            Space();
            var start = at;
            while (!AtEnd && char.IsAsciiDigit(pattern[at]))
            {
                at++;
            }

            if (at == start)
            {
                throw new FormatException($"no argument number at {at}");
            }

            return int.Parse(pattern.AsSpan(start, at - start), CultureInfo.InvariantCulture);
        }

        /// <summary>
        /// May return an empty word, which is left to the caller to refuse: "{0,}" ends as an
        /// unknown kind.
        /// </summary>
        string Word()
        {
            Space();
            var start = at;
            while (!AtEnd && !char.IsWhiteSpace(pattern[at]) && pattern[at] is not ('{' or '}' or ','))
            {
                at++;
            }

            return pattern[start..at];
        }

        void Space()
        {
            while (!AtEnd && char.IsWhiteSpace(pattern[at]))
            {
                at++;
            }
        }

        bool Take(char c)
        {
            if (!AtEnd && pattern[at] == c)
            {
                at++;
                return true;
            }

            return false;
        }

        void Expect(char c)
        {
            if (!Take(c))
            {
                throw new FormatException($"\"{c}\" expected at {at}");
            }
        }
    }

    sealed class Filler(string language, ITextRules rules, object?[] arguments)
    {
        public void Fill(List<Part> parts, double? count, StringBuilder text)
        {
            foreach (var part in parts)
            {
                switch (part)
                {
                    case Literal literal:
                        text.Append(literal.Text);
                        break;
                    case Count when count is { } counted:
                        text.Append(rules.FormatNumber(language, counted));
                        break;
                    case Count:
                        text.Append('#');
                        break;
                    // An argument that was not passed shows as its placeholder, such as "{2}",
                    // rather than failing.
                    case Argument argument when argument.Index >= arguments.Length:
                        text.Append('{').Append(argument.Index).Append('}');
                        break;
                    case Argument argument:
                        text.Append(Show(arguments[argument.Index]));
                        break;
                    case Plural plural:
                        var number = NumberOf(plural.Index);
                        // With offset:1 and the number 3, the branch is chosen from 3 but its "#"
                        // prints 2. A nested plural replaces this count by its own within its
                        // branches.
                        Fill(Choose(plural, number), number - plural.Offset, text);
                        break;
                    case Select select:
                        // The key is compared as invariant text, case included, so the machine's
                        // culture cannot change the branch. A missing argument or an unknown key
                        // leads to "other".
                        var key = select.Index < arguments.Length ? Convert.ToString(arguments[select.Index], CultureInfo.InvariantCulture) : null;
                        Fill(select.Branches.GetValueOrDefault(key ?? Other) ?? select.Branches[Other], count, text);
                        break;
                }
            }
        }

        List<Part> Choose(Plural plural, double number)
        {
            // Exact keys go first and match the number before the offset. With "offset:1 =0 {none}
            // one {# car} other {# cars}", 0 gives "none", while 2 matches no exact key and asks
            // for the category of 1. Keys compare as numbers, so "=1.0" also matches 1.
            var exact = plural.Branches.Keys.FirstOrDefault(key =>
                key.StartsWith('=') && double.TryParse(key.AsSpan(1), CultureInfo.InvariantCulture, out var value) && value == number);
            if (exact is not null)
            {
                return plural.Branches[exact];
            }

            var category = rules.PluralCategory(language, number - plural.Offset);
            return plural.Branches.GetValueOrDefault(category) ?? plural.Branches[Other];
        }

        /// <summary>
        /// A missing argument, or one that is not a number, counts as 0 and so may pick an "=0"
        /// branch.
        /// </summary>
        double NumberOf(int index) =>
            index < arguments.Length && IsNumber(arguments[index]) ? Convert.ToDouble(arguments[index], CultureInfo.InvariantCulture) : 0;

        /// <summary>
        /// Numbers take the language's form even without ", number" in the pattern; other values
        /// are written in the invariant culture, and null as nothing.
        /// </summary>
        string Show(object? value) => IsNumber(value)
            ? rules.FormatNumber(language, Convert.ToDouble(value, CultureInfo.InvariantCulture))
            : Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

        /// <summary>
        /// Goes by the type, not the content: the string "12" is shown as it is and counts as 0 in
        /// a plural.
        /// </summary>
        static bool IsNumber(object? value) => value is int or long or short or byte or uint or ulong or float or double or decimal;
    }
}
