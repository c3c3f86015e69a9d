/*
 * Checks the plural forms of each locale table and the short texts for days and hours. The
 * expected categories are first held against TextRules, and the same list then tells which
 * branches the plurals of a table must have. English decides which terms count something. Each
 * language needs a row in Categories to be covered by the first test.
 */
using Kerbside.Platform.Text;

namespace Kerbside.Tests.Content;

/// <summary>The counts of every table against CLDR's own examples: 0, 1, 2, 5, 21, 1.5 and a million.</summary>
public class PluralTests
{
    /// <summary>
    /// The order matters: each row of Categories gives its answers in this order.
    /// </summary>
    static readonly double[] Examples = [0, 1, 2, 5, 21, 1.5, 1_000_000];

    /// <summary>Turkish nouns keep one form after any number, so its texts need no plural forms.</summary>
    static readonly string[] NounsKeepTheirForm = ["tr"];

    /// <summary>
    /// The Russian row reads 0 many, 1 one, 2 few, 5 many, 21 one, 1.5 other and a million many.
    /// </summary>
    public static TheoryData<string, string[]> Categories => new()
    {
        { "ar", ["zero", "one", "two", "few", "many", "other", "other"] },
        { "ru", ["many", "one", "few", "many", "one", "other", "many"] },
        { "fr", ["one", "one", "other", "other", "other", "one", "many"] },
        { "pt", ["one", "one", "other", "other", "other", "one", "many"] },
        { "en", ["other", "one", "other", "other", "other", "other", "other"] },
        { "de", ["other", "one", "other", "other", "other", "other", "other"] },
        { "it", ["other", "one", "other", "other", "other", "other", "many"] },
        { "es", ["other", "one", "other", "other", "other", "other", "many"] },
        { "tr", ["other", "one", "other", "other", "other", "other", "other"] },
        { "vi", ["other", "other", "other", "other", "other", "other", "other"] },
        { "ko", ["other", "other", "other", "other", "other", "other", "other"] },
        { "zh-CN", ["other", "other", "other", "other", "other", "other", "other"] },
        { "zh", ["other", "other", "other", "other", "other", "other", "other"] },
        { "id", ["other", "other", "other", "other", "other", "other", "other"] },
        { "th", ["other", "other", "other", "other", "other", "other", "other"] },
        { "ja", ["other", "other", "other", "other", "other", "other", "other"] },
    };

    [Theory]
    [MemberData(nameof(Categories))]
    public void Every_count_in_a_table_has_a_form_for_each_of_its_language_s_categories(string language, string[] categories)
    {
        var (english, table) = (LocaleTables.Of(Languages.English), LocaleTables.Of(language));
        // Repeats and "other" drop out, which leaves one, few and many for Russian and nothing for
        // Japanese.
        var needed = categories.Where(IsCategory).ToHashSet();

        // This proves the row right before the checks below rely on it.
        Assert.Equal(categories, Examples.Select(number => TextRules.Shared.PluralCategory(language, number)));
        var inflected = table.Values.SelectMany(MessageFormat.PluralBranches).Where(branches => branches.Any(IsCategory));
        // A plural that names any category must name all that the language needs. Russian with
        // only "one" and "few" fails for want of "many", while a category beyond those needed does
        // no harm.
        Assert.All(inflected, branches => Assert.Superset(needed, branches.Where(IsCategory).ToHashSet()));
        var counted = english.Keys.Where(term => MessageFormat.PluralBranches(english[term]).Any());
        // Where English counts, a language with categories must have a plural too. Japanese is let
        // off because it needs none, and Turkish because it is listed as an exception.
        if (needed.Count > 0 && !NounsKeepTheirForm.Contains(language))
        {
            Assert.All(counted, term => Assert.NotEmpty(MessageFormat.PluralBranches(table[term])));
        }

        var decimals = TextRules.Shared.FormatNumber(language, 1.5);
        // The number must appear in the language's own form, such as 1,5 in German. A branch that
        // leaves the number out, or writes it as fixed text, fails here. The value is given twice
        // to serve terms with two arguments.
        Assert.All(counted, term => Assert.Contains(decimals, MessageFormat.Format(table[term], language, TextRules.Shared, [1.5, 1.5])));
    }

    /// <summary>A plural with only "other" and exact numbers such as "=0" does not inflect, and needs no categories.</summary>
    static bool IsCategory(string branch) => branch != "other" && !branch.StartsWith('=');

    /// <summary>
    /// The counts 1 and 21 bring out forms that change with the number, such as the Italian "1g"
    /// and "21gg".
    /// </summary>
    [Theory]
    [InlineData("ar", "1 ي و5 س", "21 ي و1 س", "2 ي")]
    [InlineData("vi", "1 ngày 5 giờ", "21 ngày 1 giờ", "2 ngày")]
    [InlineData("en", "1d 5h", "21d 1h", "2d")]
    [InlineData("fr", "1j 5h", "21j 1h", "2j")]
    [InlineData("it", "1g 5h", "21gg 1h", "2gg")]
    [InlineData("ko", "1일 5시간", "21일 1시간", "2일")]
    [InlineData("zh-CN", "1天5小时", "21天1小时", "2天")]
    [InlineData("pt", "1 dia 5 h", "21 dias 1 h", "2 dias")]
    [InlineData("es", "1d 5h", "21d 1h", "2d")]
    [InlineData("id", "1 hr, 5 j", "21 hr, 1 j", "2 hr")]
    [InlineData("th", "1วัน 5ชม.", "21วัน 1ชม.", "2วัน")]
    [InlineData("zh", "1 天5 小時", "21 天1 小時", "2 天")]
    [InlineData("ja", "1日5時間", "21日1時間", "2日")]
    [InlineData("ru", "1 д. 5 ч", "21 д. 1 ч", "2 д.")]
    [InlineData("de", "1 T, 5 Std.", "21 T, 1 Std.", "2 T")]
    [InlineData("tr", "1g 5s", "21g 1 sa", "2g")]
    public void Days_and_hours_read_as_CLDR_writes_them_and_a_zero_hour_is_left_out(
        string language, string dayAndHours, string daysAndHour, string days)
    {
        var table = LocaleTables.Of(language);
        // A term missing from the table throws at the lookup, so the test fails there.
        string Format(string term, params object[] arguments) => MessageFormat.Format(table[term], language, TextRules.Shared, arguments);

        Assert.Equal(dayAndHours, Format("UI/Days hours X", 1, 5));
        Assert.Equal(daysAndHour, Format("UI/Days hours X", 21, 1));
        // Whole days have a term of their own that takes no hours, so no zero is passed in.
        Assert.Equal(days, Format("UI/Days X", 2));
    }
}
