/*
 * Checks how numbers are written in each language, first through a Translations object of its own
 * and then on the coin counter of a running game. The first test covers bare numbers and numbers
 * placed inside terms; the second shows that a change of language reaches a label already on the
 * screen.
 */
namespace Kerbside.Tests.Content;

/// <summary>Numbers on their own as CLDR writes them in each language: groups, separators, Western digits in Arabic.</summary>
public class NumberFormTests
{
    /// <summary>
    /// The spaces in French and Russian are no-break ones, written as escapes because they look
    /// like plain spaces. Spanish groups only from five digits on, hence 1250 but 12.500.
    /// </summary>
    [Theory]
    [InlineData("en", "1,250", "1,234,567", "12,500/50,000", "+12,500")]
    [InlineData("de", "1.250", "1.234.567", "12.500/50.000", "+12.500")]
    [InlineData("fr", "1\u202F250", "1\u202F234\u202F567", "12\u202F500/50\u202F000", "+12\u202F500")]
    [InlineData("ru", "1\u00A0250", "1\u00A0234\u00A0567", "12\u00A0500/50\u00A0000", "+12\u00A0500")]
    [InlineData("es", "1250", "1.234.567", "12.500/50.000", "+12.500")]
    [InlineData("ar", "1,250", "1,234,567", "12,500/50,000", "+12,500")]
    [InlineData("ja", "1,250", "1,234,567", "12,500/50,000", "+12,500")]
    [InlineData("th", "1,250", "1,234,567", "12,500/50,000", "+12,500")]
    public void A_number_reads_in_the_language_s_form_alone_and_inside_its_terms(
        string language, string thousands, string millions, string progress, string gain)
    {
        var translations = new Translations(new Preferences(new MemoryFolder()), language);

        Assert.Equal([thousands, millions], new[] { 1250, 1_234_567 }.Select(number => translations.Number(number)));
        Assert.Equal(progress, translations.Format("UI/Progress X", 12_500, 50_000));
        Assert.Equal(gain, translations.Format("UI/Plus X", 12_500));
    }

    [Fact]
    public void The_coins_on_the_main_screen_take_the_form_of_the_language_and_change_with_it()
    {
        using var game = new GameDriver(new GameOptions { Language = "de" }.Saving(saved => saved.coin = 12_500));
        game.Step();
        Assert.Equal("12.500", game.Text("Coins"));

        // Terms.Language is static, so the world of this game is made current before it is set.
        game.World.MakeCurrent();
        Terms.Language = "fr";
        // The coins stay the same, so only the new language can change the text in this step.
        game.Step();

        Assert.Equal("12\u202F500", game.Text("Coins"));
    }
}
