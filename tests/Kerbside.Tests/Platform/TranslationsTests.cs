/*
 * Checks how the program picks a language and how it finds its texts. Memory folders stand behind
 * the preferences, so a second Translations over the same folder acts as the next run. Small
 * tables set through an initialiser replace the real ones.
 */
namespace Kerbside.Tests.Platform;

public sealed class TranslationsTests
{
    /// <summary>
    /// Earlier locales win, but one with no match is passed over: in "pl-PL fr-CA en" Polish finds
    /// nothing, and fr-CA falls back to fr before en is tried.
    /// </summary>
    [Theory]
    [InlineData("de_AT.UTF-8", "de")]
    [InlineData("pl-PL fr-CA en", "fr")]
    [InlineData("zh_CN", "zh-CN")]
    [InlineData("zh-Hans-HK", "zh-CN")]
    [InlineData("zh_TW", "zh")]
    [InlineData("C", "en")]
    public void The_first_system_locale_that_we_have_is_taken(string locales, string code) =>
        Assert.Equal(code, Languages.BestFor(locales.Split(' ')));

    [Fact]
    public void A_chosen_language_outlives_the_run_and_outranks_the_system()
    {
        var folder = new MemoryFolder();
        var first = new Translations(new Preferences(folder), "fr_FR");
        Assert.Equal("fr", first.Language);

        first.Language = "ja";

        Assert.Equal("ja", new Translations(new Preferences(folder), "fr_FR").Language);
    }

    [Fact]
    public void A_missing_translation_shows_the_English_and_is_remembered()
    {
        var german = new Translations(new Preferences(new MemoryFolder()), "de") { Tables = SmallTables };

        Assert.Equal("Ja", german.Get("UI/Yes"));
        Assert.Equal("3 moves", german.Format("UI/moves X", 3));
        Assert.Equal("Unheard of", german.Get("UI/Unheard of"));
        // Ordinal order puts the capital U before the lower-case m.
        Assert.Equal(["UI/Unheard of", "UI/moves X"], german.Missing.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void A_language_without_a_font_stays_chosen_but_reads_in_English()
    {
        var german = new Translations(new Preferences(new MemoryFolder()), "de") { Tables = SmallTables, CanShow = _ => false };

        Assert.Equal(("de", "Yes"), (german.Language, german.Get("UI/Yes")));
    }

    /// <summary>
    /// German lacks "UI/moves X", which English has, and neither has "UI/Unheard of", so both
    /// fallbacks can be reached.
    /// </summary>
    static Dictionary<string, string> SmallTables(string code) =>
        code == "de" ? new() { ["UI/Yes"] = "Ja" } : new() { ["UI/Yes"] = "Yes", ["UI/moves X"] = "{0} moves" };
}
