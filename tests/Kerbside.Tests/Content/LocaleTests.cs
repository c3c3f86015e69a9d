/*
 * Holds the locale tables against the English one, and the English one against the terms that the
 * catalogues and the source code use. The table tests read LocaleTables directly, the catalogue
 * tests first start a game, and the source test searches the files under src with a regular
 * expression. The last test plays through screens, changes the language and looks for Latin
 * letters left on the labels.
 */
using System.Text.RegularExpressions;

namespace Kerbside.Tests.Content;

public partial class LocaleTests
{
    /// <summary>
    /// English is the yardstick, so it is left out of the languages to be checked.
    /// </summary>
    public static TheoryData<string> Translated => [.. Languages.Codes.Except([Languages.English])];

    [Theory]
    [MemberData(nameof(Translated))]
    public void A_language_has_every_term_with_its_placeholders_in_words_of_its_own(string code)
    {
        var (english, table) = (LocaleTables.Of(Languages.English), LocaleTables.Of(code));

        // The keys are compared first because the lines below look up each English key in the
        // other table, and a missing one would throw instead of being listed.
        Assert.Equal(english.Keys.Order(), table.Keys.Order());
        Assert.All(english, term => Assert.Equal(MessageFormat.ArgumentsOf(term.Value), MessageFormat.ArgumentsOf(table[term.Key])));
        // Short texts may be the same in both languages, as a name often is. From three words on,
        // an identical text is taken for one that was never translated.
        Assert.DoesNotContain(english, term => term.Value.Split(' ').Length > 2 && table[term.Key] == term.Value);
    }

    [Fact]
    public void Everything_in_the_catalogues_has_a_name()
    {
        using var game = new GameDriver(new());
        var rooms = GameInformation.Instance.decorationInfo.roomInfos;
        var slots = rooms.SelectMany(room => room.roomSlotInfos).ToList();

        string[] terms =
        [
            .. rooms.Select(room => room.roomNameTerm),
            .. slots.Select(slot => slot.slotNameTerm),
            .. slots.SelectMany(slot => slot.itemInfos).Select(item => item.itemNameTerm),
            .. GameInformation.Instance.beeInfos.beeInfos.Select(pet => pet.petNameTerm),
            .. StoreController.Database.products.Select(product => $"UI/{product.productName}"),
            .. Enum.GetNames<MissionType>().Select(type => $"UI/Mission2{type}"),
        ];

        // This looks one way only: a term in the table that no catalogue uses is no fault here.
        Assert.Empty(terms.Except(LocaleTables.Of(Languages.English).Keys));
    }

    [Fact]
    public void A_prize_of_the_pass_bears_the_name_that_the_shop_the_rooms_and_the_pets_give_it()
    {
        using var game = new GameDriver(new());
        var data = GameInformation.Instance;
        var named = data.eventChristmasNormalRewardInfos.Concat(data.eventChristmasPremiumRewardInfos)
            .Where(reward => reward.IsExclusive).ToList();

        // Assert.All passes on an empty list, so without this line the test could succeed with
        // nothing checked.
        Assert.NotEmpty(named);
        // The expected name comes from whatever the prize hands out: the species for a pet, the
        // shop product for a skin, and the decoration item for the rest.
        Assert.All(named, reward => Assert.Equal(reward.type switch
        {
            EventRewardType.Pet => EventPrizes.Species(reward.petInfoId).petNameTerm,
            EventRewardType.Skin => $"UI/{StoreController.GetProduct(reward.skinId).productName}",
            _ => reward.GetDecorationItemInfo()?.itemNameTerm,
        }, reward.customNameTerm));
    }

    [Fact]
    public void Every_term_written_in_the_code_stands_in_the_English_table()
    {
        // The source is read as plain text, so a term inside a comment counts too. Group 1 holds
        // the term without its quotes.
        var terms = Directory.EnumerateFiles(SourceTree.Folder("src"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => WrittenTerm().Matches(File.ReadAllText(file)))
            .Select(match => match.Groups[1].Value)
            .ToHashSet();

        // A wrong folder or a pattern that no longer matches would leave nothing to compare, and
        // the next line would pass.
        Assert.NotEmpty(terms);
        Assert.Empty(terms.Except(LocaleTables.Of(Languages.English).Keys));
    }

    [Theory]
    [InlineData("Shop")]
    [InlineData("Challenges")]
    [InlineData("DailyChallenge")]
    [InlineData("DailyChallenge", "Day1/Play")]
    [InlineData("Christmas")]
    [InlineData("CarVip")]
    [InlineData("Rooms", "Furnish")]
    [InlineData("Rooms", "Pets")]
    public void A_screen_seen_in_English_keeps_none_of_it_after_the_language_is_changed(params string[] taps)
    {
        using var game = GameDriver.Playing(new GameOptions().AtLevel(38).Saving(saved =>
        {
            saved.challengeDatas[0].playedForFirstTime = true;
            GameDriver.Furnish(saved, room: 0);
        }));
        game.WaitForEvents();
        game.TapAndSettle(taps);
        // One step back for each tap returns to the screen where the taps began, from which
        // Settings is opened.
        Array.ForEach(taps, _ => game.Back());
        game.Tap("Settings");
        game.Tap("PreviousLanguage");
        // The check looks for Latin letters, so the language two steps before English has to be
        // one written in another script.
        game.Tap("PreviousLanguage");
        Assert.Empty(EnglishOnShow(game));

        game.Back();
        // Opening the same screen again shows whether anything it set up in English has been kept.
        game.TapAndSettle(taps);
        Assert.Empty(EnglishOnShow(game));
    }

    static IEnumerable<string> EnglishOnShow(GameDriver game) => game.LiveWidgets.OfType<Label>()
        .Select(label => label.Text)
        .Where(text => LatinWord().IsMatch(text));

    /// <summary>A whole "UI/" literal; an interpolated one is a family of terms, tested where it is made.</summary>
    [GeneratedRegex(@"(?<![$@\w])""(UI/[^""{}]+)""")]
    private static partial Regex WrittenTerm();

    /// <summary>
    /// Two Latin letters in a row count as a word, so a lone letter such as the one in "x3" passes.
    /// </summary>
    [GeneratedRegex("[A-Za-z]{2}")]
    private static partial Regex LatinWord();
}
