/*
 * Plays the campaign and the word event through their panels: levels won to the end, rewards
 * bought with pumpkins, a countdown that opens and closes play, and letters traded for coins and a
 * pet. The tests write starting amounts straight into the saved record and then tap the real
 * buttons, so prices, limits and button states come from the game. StartLiveEvent adds an event
 * for the tests that need one beyond those already running.
 */
using static Kerbside.Tests.Game.Events.EventGame;

namespace Kerbside.Tests.Game.Events;

public class CampaignTests
{
    [Fact]
    public void The_campaign_is_played_to_its_last_level_and_a_new_id_starts_a_new_run()
    {
        using var game = Start();
        game.Tap(Main.eventCarVipButton);
        // One tap on Play leads through five levels, then through one at a time. The progress
        // names the level to come, so five wins read "Level 6/7" and the seventh brings the
        // closing text.
        foreach (var (levels, progress) in new[] { (5, "Level 6/7"), (1, "Level 7/7"), (1, "All levels cleared!") })
        {
            game.Tap("Dialog/Play");
            for (var level = 0; level < levels; level++)
            {
                game.Win(GameMode.EventCarVip);
            }

            Assert.Equal(progress, game.Text("Dialog/Progress"));
        }

        Assert.Equal("7", game.Text("Pumpkins"));
        Assert.False(Main.carVipPanelController.btnPlay.Interactable);
        game.Tap("Close");
        game.WaitForLevel(GameMode.NormalLevel);

        // Progress of the other event, there to show that it lasts as long as the run and is
        // cleared with it.
        Saved.eventChristmasData.snowFlake = 40;
        game.Restart(away: TimeSpan.FromDays(1));
        game.WaitForEvents();
        Assert.Equal((1, 7, 7, 40), Run());
        // After a month a different run is on: the index goes up to 2 and the pumpkins, the level
        // and the snowflakes all return to 0.
        game.Restart(away: TimeSpan.FromDays(30));
        game.WaitForEvents();
        Assert.Equal((2, 0, 0, 0), Run());

        static (int, int, int, int) Run() => (
            Saved.eventCarVipData.eventIndex,
            Saved.eventCarVipData.pumpkin,
            Saved.eventCarVipData.halloweenLevelIndex,
            Saved.eventChristmasData.snowFlake);
    }

    [Theory]
    [InlineData(false, "5", "event_noel")]
    [InlineData(true, "x5", "event_haunted_house")]
    public void Pumpkins_buy_the_three_rewards_until_they_run_out(bool isHalloween, string price, string location)
    {
        using var game = Start(new() { Zone = Zones.FarEast });
        game.StartLiveEvent(LiveEventType.Halloween, TimeSpan.FromHours(1));
        ICampaignRecord record = isHalloween ? Saved.eventHalloweenData : Saved.eventCarVipData;
        // The three rewards cost 20 together, which leaves 4. That is too little for the second
        // tap on Buy3, so a notice appears and nothing more is taken or given.
        record.Pumpkins = 24;
        var (coins, magnets) = (Saved.coin, Saved.destroyCarItemCount);
        game.Tap(isHalloween ? Main.eventButton : Main.eventCarVipButton);
        Assert.Equal(price, game.Text("Buy2"));
        Assert.True(game.Widgets("Dialog/Play").Single().Interactable);

        game.Tap("Buy1");
        game.Back();
        game.Tap("Buy2");
        game.Tap("Buy3");
        game.Tap("Buy3");

        Assert.Contains(PopupNoticeController.instance, game.OpenPopups);
        Assert.False(game.IsShown("Buy1"));
        Assert.Equal((4, coins + 200, magnets + 1), (record.Pumpkins, Saved.coin, Saved.destroyCarItemCount));
        Assert.Single(Saved.beeDatas.beeDatas);
        // Three purchases send three events; the refused fourth tap sends none.
        Assert.Equal([location, location, location], game.Sent("get_reward").Select(sent => sent["location"]));
    }

    [Fact]
    public void The_countdown_opens_and_closes_the_campaign_however_often_it_is_refreshed()
    {
        // Play opens 40 seconds after noon and lasts 15, which is why the countdown reads 13 to 15
        // on opening and a further 17 seconds are enough to see it end.
        using var game = Start(new()
        {
            RemoteConfig = """
                {"EventCarVipConfig":
                    {"eventId": "a", "enabled": 1, "day_start": "2026-03-11 12:00:40", "day_end": "2026-03-11 12:00:55"}}
                """,
        });
        var panel = Main.carVipPanelController;
        game.Tap(Main.eventCarVipButton);
        game.RunFor(0.4);
        panel.RefreshUI();
        Assert.False(panel.btnPlay.Interactable);

        // A second countdown would be out of step with the first, and write over this within the second.
        panel.txtEventCountdown.Text = "unwritten";
        // The refresh came 0.4 seconds after opening. A countdown left over from the opening would
        // write at 1.0, inside this wait, while the restarted one is not due until 1.4.
        game.RunFor(0.9);
        Assert.Equal("unwritten", panel.txtEventCountdown.Text);

        game.RunUntil(() => panel.btnPlay.Interactable, seconds: 40);
        Assert.InRange(int.Parse(panel.txtEventCountdown.Text), 13, 15);
        game.RunFor(17);
        Assert.Equal(("Event over", false), (panel.txtEventCountdown.Text, panel.btnPlay.Interactable));
    }

    [Fact]
    public void Five_words_buy_coins_and_then_the_pet()
    {
        using var game = Start();
        Assert.False(Main.eventWordButton.Active);
        game.StartLiveEvent(LiveEventType.Word, TimeSpan.FromHours(1), word: "BEEP");
        var (letters, coins) = (Saved.eventWordData.wordsHaving, Saved.coin);
        // BEEP needs two of E, so three different letters are not yet a word and the red dot stays
        // off.
        letters.AddRange(["B", "E", "P"]);
        Assert.False(Main.wordPanelController.ShouldShowRedDot());

        LevelController.Environment.CreateWord("E");
        // Places the letter just above a car so that the game itself collects it and completes the
        // word.
        LevelController.Environment.wordControllers[0].Node.Position = game.Car(0).Position + Vector3.UnitY;
        game.RunUntil(() => Main.wordPanelController.ShouldShowRedDot(), seconds: 1);

        // Five more words make 24 letters. Five exchanges at 4 letters and 50 coins each leave one
        // whole word over.
        letters.AddRange(Enumerable.Repeat(Saved.eventWordData.Letters, 5).SelectMany(word => word));
        game.Tap(Main.eventWordButton);
        game.RunFor(0.3);
        for (var exchange = 0; exchange < 5; exchange++)
        {
            Assert.False(game.CanTap(game.Widgets("ClaimPet").Single()));
            game.Tap("ClaimCoins");
        }

        // A word is still left, so the coins are closed by the limit of five exchanges and not for
        // want of letters. Claiming the pet takes no letters, as the final count of 4 shows.
        Assert.False(game.CanTap(game.Widgets("ClaimCoins").Single()));
        game.Tap("ClaimPet");
        Assert.Equal((coins + 250, 4, 1), (Saved.coin, letters.Count, Saved.beeDatas.beeDatas.Count));
    }
}
