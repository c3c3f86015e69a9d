/*
 * Photographs the screens of the timed events and challenges by writing progress straight into the
 * saved data and then opening the panel that shows it. Take gives each of the five parts a fresh
 * game at the same level, so nothing one part saves reaches the next. Within a part the order
 * counts: data is set before its panel opens, or the panel is refreshed afterwards.
 */
using Kerbside.Content.Events;
using Kerbside.Content.Events.Art;

namespace Kerbside.Dev.Shots;

/// <summary>The pass, the campaigns, the word event, the challenge lists and the daily challenge.</summary>
sealed class EventShots : ShotSeries
{
    /// <summary>
    /// Also the time that Campaigns stays away, which is just enough for the event to run out and
    /// show its end.
    /// </summary>
    static readonly TimeSpan LiveFor = TimeSpan.FromHours(30);

    /// <summary>
    /// Looked up at each use rather than kept, because every part runs in a new game.
    /// </summary>
    static DataManager Saved => DataManager.Instance;

    static GameUIController Main => GameController.instance.gameUI;

    public override void Take(Studio studio)
    {
        studio.ShootSheet("event-avatars", columns: 9, Rivals.All.Select(rival => rival.avatar).Concat(Alphabet.Letters));
        foreach (var take in (Action<Studio, GameDriver>[])[Pass, Campaigns, Word, Challenges, Daily])
        {
            using var game = new GameDriver(studio.Options.AtLevel(38));
            game.WaitForEvents();
            take(studio, game);
        }
    }

    /// <summary>
    /// The first state is written before the button opens the panel. The second comes while it is
    /// open, so RefreshUI has to run before the scrolling.
    /// </summary>
    static void Pass(Studio studio, GameDriver game)
    {
        game.TapToPlay();
        studio.Shoot("event-snowflakes", game, settleSeconds: 2);

        var pass = Saved.eventChristmasData;
        pass.snowFlake = 124;
        pass.normalHasEarned[0] = pass.normalHasEarned[1] = pass.premiumHasEarned[0] = true;
        game.Tap(Main.eventChristmasButton);
        studio.Shoot("event-pass", game);

        pass.snowFlake = 1234;
        Main.christmasEventPanelController.RefreshUI();
        Main.christmasEventPanelController.ScrollToElement(7);
        studio.Shoot("event-pass-middle", game);
        Main.christmasEventPanelController.ScrollToElement(14);
        studio.Shoot("event-pass-top", game);
    }

    static void Campaigns(Studio studio, GameDriver game)
    {
        game.TapToPlay();
        (Saved.eventCarVipData.pumpkin, Saved.eventCarVipData.halloweenLevelIndex) = (7, 7);
        game.Tap(Main.eventCarVipButton);
        studio.Shoot("event-vip", game);
        // Seven pumpkins do not pay for this, so a notice opens over the panel. The Back that
        // follows closes only the notice, and the panel is still there to be refreshed.
        game.Tap("Buy1");
        studio.Shoot("event-vip-too-few-pumpkins", game);
        game.Back();

        Saved.eventCarVipData.hasBoughtPetEvent = true;
        // An index equal to the number of levels lies one past the last, which marks the list as
        // finished: with 10 levels the last is 9 and this sets 10.
        Saved.eventCarVipData.halloweenLevelIndex = GameInformation.Instance.eventCarVipLevels.Count;
        Main.carVipPanelController.RefreshUI();
        studio.Shoot("event-vip-finished", game);
        game.Back();

        game.StartLiveEvent(LiveEventType.Halloween, LiveFor);
        game.Tap(Main.eventButton);
        studio.Shoot("event-halloween", game);
        game.LeaveFor(LiveFor);
        studio.Shoot("event-over", game, settleSeconds: 1.5);
    }

    static void Word(Studio studio, GameDriver game)
    {
        game.StartLiveEvent(LiveEventType.Word, LiveFor);
        game.TapToPlay();
        studio.Shoot("event-letters", game, settleSeconds: 2);

        // Letters may repeat, as A does here, so the picture shows a count as well as single
        // finds.
        Saved.eventWordData.wordsHaving = ["P", "A", "A", "K", "G"];
        game.Tap(Main.eventWordButton);
        studio.Shoot("event-word", game);
    }

    static void Challenges(Studio studio, GameDriver game)
    {
        Saved.needShowChallengeTutorialInChallengePanel = true;
        game.Tap(Main.btnChallenge);
        studio.Shoot("challenges-first-visit", game);
        game.Back();

        // Replaced only after the first visit is closed, so that the second opening shows a player
        // with some challenges behind them. The third entry is played but keeps the default for
        // its moves.
        Saved.energyData.energy = 3;
        Saved.CurrentLevelId = 12;
        Saved.challengeDatas[0] = new ChallengeData { playedForFirstTime = true, moveUsed = 9 };
        Saved.challengeDatas[1] = new ChallengeData { playedForFirstTime = true, moveUsed = 14 };
        Saved.challengeDatas[2] = new ChallengeData { playedForFirstTime = true };
        game.Tap(Main.btnChallenge);
        studio.Shoot("challenges", game);
    }

    static void Daily(Studio studio, GameDriver game)
    {
        Saved.lastOpenDailyChallengeTime = Clock.TrustedUtc;
        Clear(levels: 4, seconds: 100);
        game.OpenDailyChallenge();
        studio.Shoot("daily-week", game);
        game.Tap("Day2/Play");
        studio.Shoot("daily-day", game);
        game.Back();
        game.Tap("Day1/Ranking");
        studio.Shoot("daily-leaderboard-below", game);
        game.Back();

        // Covers the first 21 records, including the four set to 100 seconds above, which now get
        // 58 as well.
        Clear(levels: 21, seconds: 58);
        game.LeaveFor(TimeSpan.FromDays(4));
        studio.Shoot("daily-week-complete", game);
        game.Tap("Leaderboard");
        studio.Shoot("daily-leaderboard-top-ten", game);
    }

    /// <summary>
    /// Changes the saved records in place, starting with the first. Take stops at the end of the
    /// list, so too large a count does no harm.
    /// </summary>
    static void Clear(int levels, int seconds)
    {
        foreach (var record in Saved.dailyChallengeDatas.Take(levels))
        {
            (record.moveUsed, record.timeFinish) = (30, seconds);
        }
    }
}
