/*
 * Checks how message patterns are filled in, refused and inspected. Format takes the pattern, a
 * language and the arguments, and leans on the shared text rules for plural forms and number
 * styles. ArgumentsOf and PluralBranches read a pattern without filling it in.
 */
using Kerbside.Platform.Text;

namespace Kerbside.Tests.Platform;

public class MessageFormatTests
{
    const string Moves = "{0, plural, one {# move} other {# moves}}";

    /// <summary>
    /// Russian 21 takes the "one" form and 12 "many", while French counts 0 as "one". With
    /// offset:1, an argument of 3 is shown and matched as 2. A placeholder with no argument, such
    /// as {1}, stays in the text.
    /// </summary>
    [Theory]
    [InlineData("en", Moves, 1, "1 move")]
    [InlineData("en", Moves, 0, "0 moves")]
    [InlineData("en", Moves, 12480, "12,480 moves")]
    [InlineData("de", "{0, plural, one {# Zug} other {# Züge}}", 1.5, "1,5 Züge")]
    [InlineData("ru", "{0, plural, one {# ход} few {# хода} many {# ходов} other {# хода}}", 21, "21 ход")]
    [InlineData("ru", "{0, plural, one {# ход} few {# хода} many {# ходов} other {# хода}}", 12, "12 ходов")]
    [InlineData("en", "{0, plural, =0 {None left} one {Last one!} other {# left}}", 0, "None left")]
    [InlineData("en", "{0, plural, offset:1 =0 {Nobody} one {You and # other} other {You and # others}}", 3, "You and 2 others")]
    [InlineData("en", "{0, select, car {A car} other {Something}} is {1}", "car", "A car is {1}")]
    [InlineData("fr", "Sortez l'ambulance en {0, plural, one {# coup} other {# coups}} '{'sic'}' ''", 0, "Sortez l'ambulance en 0 coup {sic} '")]
    [InlineData("en", "Level", 7, "Level")]
    public void A_message_is_filled_in_the_language_s_own_forms(string language, string pattern, object argument, string text) =>
        Assert.Equal(text, MessageFormat.Format(pattern, language, TextRules.Shared, [argument]));

    /// <summary>
    /// The faults are a plural without "other", a missing brace, an unknown kind and a stray brace.
    /// The pattern comes back whole and nothing is thrown.
    /// </summary>
    [Theory]
    [InlineData("{0, plural, one {# move}}")]
    [InlineData("{0, plural, one {# move} other {# moves}")]
    [InlineData("{0, colour}")]
    [InlineData("moves}")]
    public void A_pattern_that_cannot_be_read_is_shown_as_it_stands(string pattern) =>
        Assert.Equal(pattern, MessageFormat.Format(pattern, "en", TextRules.Shared, [2]));

    [Fact]
    public void The_arguments_and_plural_branches_of_a_pattern_are_listed()
    {
        const string Pattern = "{1} {0, plural, =0 {none} one {# of {2}} other {#}}";

        // Argument 2 stands inside a plural branch and is still found.
        Assert.Equal([0, 1, 2], MessageFormat.ArgumentsOf(Pattern));
        Assert.Equal(["=0", "one", "other"], Assert.Single(MessageFormat.PluralBranches(Pattern)).Order());
    }
}
