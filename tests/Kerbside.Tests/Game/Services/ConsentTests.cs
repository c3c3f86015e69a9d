/*
 * Checks that the player's privacy answer is asked for, stored, changed and passed on to the
 * mediation, plugin, poster and playback services and to analytics. A test starts the game with
 * FirstLaunch, where no answer is stored, or with a saved answer, taps through the consent window
 * and waits with RunUntilForwarded. It then reads the log of service calls through LastCall, along
 * with the analytics user properties. Waiting comes before reading, since the calls are logged
 * only as the game runs.
 */
using Kerbside.Offline;
using Kerbside.Offline.Privacy;

namespace Kerbside.Tests.Game.Services;

public sealed class ConsentTests
{
    /// <summary>
    /// A null Consent means that the question is still open. The rules are set on the offline
    /// consent service and decide whether the window appears and which kind of answer it yields.
    /// </summary>
    static GameDriver FirstLaunch(PrivacyRules rules = PrivacyRules.Gdpr, ServiceFault faults = default) => new(new GameOptions
    {
        Consent = null,
        Faults = faults,
        Prepare = world => world.Get<OfflineServices>().Consent.Rules = rules,
    });

    /// <summary>
    /// Takes the latest match because a service may be told more than once, and only its last word
    /// counts. The result is null if no call begins with the given text.
    /// </summary>
    static string? LastCall(GameDriver game, string start) =>
        game.Services.Calls.Lines.LastOrDefault(line => line.StartsWith(start));

    static void RunUntilForwarded(GameDriver game)
    {
        game.RunUntil(() => ZAZaviveDarAduzaro.Instance.isInitialized);
        // The short extra run gives calls that follow initialisation time to reach the log.
        game.RunFor(0.1);
    }

    /// <summary>
    /// Refusing under Ccpa forbids the sale of data but leaves consent true, so the two flags must
    /// not be derived from each other. With no rules there is no window to tap, hence the null
    /// button, and the status is the word "null" rather than a missing value.
    /// </summary>
    [Theory]
    [InlineData(PrivacyRules.Gdpr, "Accept", "gdpr", "FullApproval", true, "false", "offline-accepted")]
    [InlineData(PrivacyRules.Gdpr, "Refuse", "gdpr", "Refusal", false, "false", "offline-refused")]
    [InlineData(PrivacyRules.Ccpa, "Accept", "ccpa", "SaleAllowed", true, "false", null)]
    [InlineData(PrivacyRules.Ccpa, "Refuse", "ccpa", "SaleDenied", true, "true", null)]
    [InlineData(PrivacyRules.None, null, "null", "NoAnswer", true, "false", null)]
    public void Each_kind_of_answer_reaches_every_service(
        PrivacyRules rules, string? button, string status, string answer, bool consents, string doNotSell, string? iabString)
    {
        using var game = FirstLaunch(rules);
        if (button is not null)
        {
            game.Tap("Consent/" + button);
        }

        RunUntilForwarded(game);

        var properties = game.Services.Analytics.UserProperties;
        Assert.False(game.IsShown("Consent"));
        Assert.Equal((status, answer, "-1"), (properties["user_consent_status"], properties["answer"], properties["error"]));
        Assert.Equal($"mediation.SetConsent({consents})", LastCall(game, "mediation.SetConsent"));
        Assert.EndsWith($" {doNotSell})", LastCall(game, "mediation.SetMetaData(do_not_sell"));
        // A null iabString is interpolated as nothing, so for those rows the search is for the
        // bare key, and finding any such call fails the test.
        Assert.Equal(iabString is not null, LastCall(game, $"mediation.SetMetaData(Yahoo_GdprConsent, {iabString}") is not null);
        Assert.NotNull(LastCall(game, $"plugin.UpdateConsent({rules == PrivacyRules.Gdpr}, "));
        Assert.NotNull(LastCall(game, $"posters.SetUserData({iabString}, {rules == PrivacyRules.Gdpr}, "));
        // The first argument is True in every row, even after a refusal; the refusal travels in
        // the string beside it.
        Assert.Equal($"playback.SetConsent(True, {iabString})", LastCall(game, "playback.SetConsent"));
    }

    [Fact]
    public void A_refusal_that_comes_after_the_ads_have_started_still_reaches_them()
    {
        using var game = FirstLaunch();
        RunUntilForwarded(game);
        // Mediation starts without waiting for an answer, but playback ads hold back until there
        // is one.
        Assert.False(AnzuInit.isInited);

        game.Tap("Consent/Refuse");
        game.RunFor(0.1);

        Assert.Equal("mediation.SetConsent(False)", LastCall(game, "mediation.SetConsent"));
        Assert.True(AnzuInit.isInited);
    }

    [Fact]
    public void The_answer_survives_a_kill()
    {
        using var game = FirstLaunch();
        game.Tap("Consent/Accept");
        // A killed game gets no orderly exit, so the answer must already have been stored when it
        // was tapped.
        game.Restart(killed: true);
        RunUntilForwarded(game);
        Assert.False(game.IsShown("Consent"));
        Assert.Equal("mediation.SetConsent(True)", LastCall(game, "mediation.SetConsent"));
    }

    [Fact]
    public void The_answer_can_be_changed_in_the_settings()
    {
        using var game = new GameDriver(new() { Consent = true });
        RunUntilForwarded(game);

        game.Tap("Settings");
        game.Tap(game.World.Locate<PopupSettingController>().btnEditConsent);
        game.Tap("Consent/Refuse");
        game.RunFor(0.1);

        // True was forwarded at launch, so False as the latest call proves that the edit was sent
        // on without a restart.
        Assert.Equal("mediation.SetConsent(False)", LastCall(game, "mediation.SetConsent"));
        Assert.Equal("Refusal", game.Services.Analytics.UserProperties["answer"]);
    }

    [Fact]
    public void A_failed_edit_is_reported_and_the_old_answer_stands()
    {
        using var game = new GameDriver(new() { Consent = false, Faults = ServiceFault.ConsentEdit });
        RunUntilForwarded(game);

        game.Tap("Settings");
        game.Tap(game.World.Locate<PopupSettingController>().btnEditConsent);
        game.RunFor(0.1);

        var properties = game.Services.Analytics.UserProperties;
        // The error is reported beside the old answer instead of replacing it; a run without
        // trouble reports "-1".
        Assert.Equal(("Refusal", "3"), (properties["answer"], properties["error"]));
        Assert.Equal("mediation.SetConsent(False)", LastCall(game, "mediation.SetConsent"));
    }

    [Fact]
    public void The_back_key_puts_the_question_off_without_consenting_or_reaching_the_game()
    {
        using var game = FirstLaunch();
        game.RunUntil(() => game.IsShown("Consent"));

        game.Back();
        RunUntilForwarded(game);

        // No popup of the game may be open, which shows that the consent window kept the key press
        // to itself.
        Assert.Empty(game.OpenPopups);
        Assert.Equal("mediation.SetConsent(False)", LastCall(game, "mediation.SetConsent"));
        game.Restart();
        // Only an answer settles the question: going back counts as no consent for this run, and
        // the window returns at the next launch.
        Assert.True(game.TryRunUntil(() => game.IsShown("Consent"), 1));
    }

    [Fact]
    public void A_failed_ask_is_reported_and_holds_no_service_up()
    {
        using var game = FirstLaunch(faults: ServiceFault.ConsentAsk);
        RunUntilForwarded(game);

        Assert.Equal("3", game.Services.Analytics.UserProperties["error"]);
        Assert.False(game.Services.Analytics.UserProperties.ContainsKey("answer"));
        // With no answer to pass on, the plugin is never called, while playback is still started
        // with an empty string.
        Assert.Null(LastCall(game, "plugin.UpdateConsent("));
        Assert.Equal("playback.SetConsent(True, )", LastCall(game, "playback.SetConsent"));
    }
}
