/*
 * Checks where lines may break, how mixed Arabic and Latin text is ordered, and which way a
 * paragraph reads. Icu is the shared rules, which the first test requires to come from ICU, and
 * Plain is the simpler fallback. Split turns the break positions into text with bars between the
 * pieces, so an expected result can be read at a glance.
 */
using Kerbside.Platform.Text;

namespace Kerbside.Tests.Platform;

public class TextRulesTests
{
    static readonly ITextRules Icu = TextRules.Shared;
    static readonly ITextRules Plain = new PlainTextRules();

    [Fact]
    public void This_system_s_ICU_is_found() => Assert.StartsWith("ICU", Icu.Source);

    /// <summary>
    /// A space stays at the end of the piece before it. An opening bracket stays with what follows
    /// and a closing one with what precedes, and "done !" is kept together in spite of its space.
    /// </summary>
    [Theory]
    [InlineData("en", "Well done !", "Well |done !")]
    [InlineData("zh-CN", "汽车「开出去」。12辆", "汽车|「开|出去」。|12|辆")]
    [InlineData("zh-CN", "挑战关卡需要更多移动次数", "挑战|关|卡|需要|更多|移动|次数")]
    [InlineData("zh", "聖誕節獎勵已經解鎖", "聖誕節|獎勵|已經|解|鎖")]
    [InlineData("ja", "赤いポールを「出す」。12台まで", "赤い|ポールを|「出す」。|12台まで")]
    [InlineData("th", "ผ่านไปแล้ว ด่านนี้ยาก 12", "ผ่าน|ไป|แล้ว |ด่าน|นี้|ยาก |12")]
    public void Lines_break_where_the_language_allows_with_no_marks_in_the_text(string language, string text, string pieces) =>
        Assert.Equal(pieces, Split(text, Icu.LineStarts(text, language)));

    [Theory]
    [InlineData("في 01:30 فقط", "01:30")]
    [InlineData("سيارة VIP Car 2، الآن", "VIP Car 2")]
    [InlineData("من 3 / 10", "10|3")]
    [InlineData("احصل على +50%!", "50")]
    public void Numbers_and_Latin_words_keep_their_order_inside_Arabic(string text, string leftToRight)
    {
        // Runs come in the order they are seen from left to right, so in "3 / 10" the 10 comes
        // first.
        var runs = Icu.VisualRuns(text, rightToLeft: true);

        Assert.Equal(leftToRight.Split('|'), runs.Where(run => !run.RightToLeft).Select(run => text.Substring(run.Start, run.Length)));
        // The lengths add up to the whole text, so no character is lost or counted twice.
        Assert.Equal(text.Length, runs.Sum(run => run.Length));
    }

    /// <summary>
    /// Mixed text follows the language, text in one script follows its letters, and text without
    /// letters reads from the left even in Arabic.
    /// </summary>
    [Theory]
    [InlineData("ar", "Kerbside", false)]
    [InlineData("ar", "Kerbside يعرض", true)]
    [InlineData("en", "Kerbside يعرض", false)]
    [InlineData("en", "العربية", true)]
    [InlineData("ar", "12/40", false)]
    public void A_paragraph_reads_from_the_right_by_its_letters_and_its_language(string language, string text, bool rightToLeft) =>
        Assert.Equal(rightToLeft, Icu.IsRightToLeft(text, language));

    [Fact]
    public void Without_ICU_lines_still_break_at_spaces_and_Arabic_keeps_its_numbers_in_order()
    {
        const string Arabic = "من 3 إلى 10";

        Assert.Equal("Well |done |now", Split("Well done now", Plain.LineStarts("Well done now", "en")));
        // The fallback knows no Chinese words and allows a break between any two of these
        // characters.
        Assert.Equal("下|一|关", Split("下一关", Plain.LineStarts("下一关", "zh-CN")));
        Assert.True(Plain.IsRightToLeft(Arabic, "ar"));
        var runs = Plain.VisualRuns(Arabic, rightToLeft: true);
        Assert.Equal(["10", "3"], runs.Where(run => !run.RightToLeft).Select(run => Arabic.Substring(run.Start, run.Length)));
        // The fallback has just "one" and "other" here, so Russian 5 does not get the "many" form
        // that the language calls for.
        Assert.Equal(("one", "other"), (Plain.PluralCategory("ru", 1), Plain.PluralCategory("ru", 5)));
    }

    /// <summary>
    /// Pairs each start with the next one, with 0 in front and the length at the end: a start of 5
    /// in "Well done !" gives 0..5 and 5..11. The starts must not contain 0 themselves, or an empty
    /// piece would appear.
    /// </summary>
    static string Split(string text, IReadOnlyList<int> starts) => string.Join('|',
        starts.Prepend(0).Zip(starts.Append(text.Length), (start, end) => text[start..end]));
}
