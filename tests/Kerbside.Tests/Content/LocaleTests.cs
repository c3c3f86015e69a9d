using System.Text.RegularExpressions;

namespace Kerbside.Tests.Content;

public partial class LocaleTests
{
    public static TheoryData<string> Translated => [.. Languages.Codes.Except([Languages.English])];

    [Theory]
    [MemberData(nameof(Translated))]
    public void A_language_has_every_term_with_its_placeholders_in_words_of_its_own(string code)
    {
        var (english, table) = (LocaleTables.Of(Languages.English), LocaleTables.Of(code));

        Assert.Equal(english.Keys.Order(), table.Keys.Order());
        Assert.All(english, term => Assert.Equal(Placeholders(term.Value), Placeholders(table[term.Key])));
        Assert.DoesNotContain(english, term => term.Value.Split(' ').Length > 2 && table[term.Key] == term.Value);
    }

    static IEnumerable<string> Placeholders(string text) => Braces().Matches(text).Select(match => match.Value).Order();

    [GeneratedRegex(@"\{[^}]*\}?")]
    private static partial Regex Braces();
}
