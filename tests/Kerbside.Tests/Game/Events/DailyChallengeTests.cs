/*
 * Covers the daily challenge: its calendar, the weekly skin, the stored records and the
 * leaderboard of invented rivals. Tests that click through the panel begin with EventGame.Start,
 * while those on dates, stored lists and rivals use a bare GameDriver. The clock given to At
 * decides which days are open, so the dates in the data matter: 9 March 2026 is a Monday. Saved
 * records are grouped by day, three levels to each of seven days, and each rival holds one time
 * per day.
 */
using static Kerbside.Game.Events.Daily.DailyChallengePanelController;
using static Kerbside.Tests.Game.Events.EventGame;

namespace Kerbside.Tests.Game.Events;

public class DailyChallengeTests
{
    [Fact]
    public void A_week_of_levels_wins_one_skin()
    {
        // This is a Sunday, so all seven days of the week are open to play.
        using var game = Start(At("2026-03-15T12:00Z"));
        game.OpenDailyChallenge();
        for (var day = 1; day <= 7; day++)
        {
            Assert.False(Instance.btnGetReward.Interactable);
            game.Tap($"Day{day}/Play");
            for (var level = 1; level <= 3; level++)
            {
                game.Tap($"Level{level}/Play");
                game.Win(GameMode.DailyChallenge);
            }

            Assert.True(game.IsShown($"Day{day}/Ranking"));
        }

        game.Tap("Claim");

        // Single also proves that the reward was granted and reported once.
        var skin = int.Parse(Assert.Single(game.Sent("get_skin_daily"))["skin_id"]);
        Assert.True(StoreController.IsProductUnlocked(skin));
        Assert.True(StoreController.GetProduct(skin).IsBuiltFromPieces);
        Assert.False(Instance.btnGetReward.Interactable);

        // After a killed restart only what had been saved is left, so the skin and the claim must
        // both have been stored by now.
        game.Restart(killed: true);

        Assert.True(StoreController.IsProductUnlocked(skin));
        Assert.True(Saved.gotThisWeekSkinReward);
    }

    /// <summary>
    /// Week 1 is the one that holds 1 January, so the number jumps from 53 to 1 in midweek without
    /// a reset. The year 2040 starts on a Sunday, which makes its last Monday week 54. After a
    /// reset the badge equals the day number; otherwise it counts whole 24-hour days since the last
    /// opening, so the evening before gives 0. A last opening in the future gives 0 and no reset.
    /// </summary>
    [Theory]
    [InlineData("2025-12-31T12:00Z", "2025-12-29 10:00", 53, 3, false, 2)]
    [InlineData("2026-01-01T12:00Z", "2025-12-29 10:00", 1, 4, false, 3)]
    [InlineData("2026-01-04T22:59Z", "2026-01-03 23:59:30", 1, 7, false, 0)]
    [InlineData("2026-01-05T00:00Z", "2026-01-04 23:59", 2, 1, true, 1)]
    [InlineData("2040-12-31T12:00Z", "2019-01-01", 54, 1, true, 1)]
    [InlineData("2026-03-11T12:00Z", "2026-03-14", 11, 3, false, 0)]
    [InlineData("2026-03-11T12:00Z", "0001-01-01", 11, 3, true, 3)]
    [InlineData("2026-03-04T12:00Z", "2026-03-11 12:00", 10, 3, false, 0)]
    public void Weeks_run_from_Monday_to_Sunday_in_UTC_in_any_zone(string now, string lastOpen, int week, int day, bool resets, int badge)
    {
        using var game = new GameDriver(At(now) with { Zone = Zones.CentralEurope });
        Saved.lastOpenDailyChallengeTime = DateTime.Parse(lastOpen);

        Assert.Equal((week, day), (GetWeekNumber(), GetDayOfWeek()));
        Assert.Equal((resets, badge), (CheckShouldResetDaily(), GetNumberToShowAtMainScreen()));
    }

    [Fact]
    public void Midnight_opens_the_next_day_and_Monday_begins_afresh()
    {
        // Saturday, 70 seconds before midnight UTC; opening the panel uses up some of them, hence
        // the pattern 1:00 to 1:09.
        using var game = Start(At("2026-03-14T23:58:50Z"));
        game.OpenDailyChallenge();
        Assert.Matches(@"^1:0\d$", game.Text("Day7/Countdown"));

        game.LeaveFor(TimeSpan.FromMinutes(2));
        game.Tap("Day7/Play");
        game.Tap("Level1/Play");
        game.Tap("Collect");
        game.Win(GameMode.DailyChallenge);
        Assert.True(game.IsShown("Level1/Cleared"));

        // One more day leads into Monday while the panel stays open. It must clear the week's
        // records in place, without closing or opening a second panel.
        game.LeaveFor(TimeSpan.FromDays(1));
        game.RunFor(1);
        Assert.Same(Instance, Assert.Single(game.OpenPopups));
        Assert.DoesNotContain(Saved.dailyChallengeDatas, record => record.IsCleared);
        Assert.True(game.IsShown("Day2/Countdown"));
    }

    [Fact]
    public void Short_lists_are_filled_up_and_keep_what_was_stored()
    {
        // Each list is stored with a single entry, as if saved at a shorter length, and the
        // restart makes the game load it.
        using var game = new GameDriver(new GameOptions().Saving(saved =>
        {
            saved.lastOpenDailyChallengeTime = Clock.TrustedUtc;
            saved.dailyChallengeDatas = [new() { moveUsed = 9 }];
            saved.fakeUserDatasLeaderboar = [new() { index = 42, times = [77] }];
            saved.eventChristmasData = new() { eventId = "christmas-2026-03", normalHasEarned = [true] };
        }));
        game.Restart();
        game.Step(frames: 2);

        // Seven days of three levels make 21 records: the stored one and 20 empty ones.
        Assert.Equal([9, .. new int[20]], Saved.dailyChallengeDatas.Select(record => record.moveUsed));
        // The stored rival 42 must not be added a second time, so each index from 0 to 99 occurs
        // once. Sorting leaves the list's own order open.
        Assert.Equal(Enumerable.Range(0, 100), Saved.fakeUserDatasLeaderboar.Select(rival => rival.index).Order());
        Assert.All(Saved.fakeUserDatasLeaderboar, rival => Assert.Equal(7, rival.times.Count));
        Assert.Equal(77, Saved.fakeUserDatasLeaderboar.Single(rival => rival.index == 42).times[0]);
        Assert.Equal([true, .. new bool[14]], Saved.eventChristmasData.normalHasEarned);
    }

    /// <summary>
    /// The rivals take 100 to 199 seconds. With 105 seconds five are faster and the one with the
    /// same time is placed below the player, giving sixth place. With 140 seconds 40 are faster, so
    /// the player gets the separate row with rank 41. Without a played level there is no own row.
    /// </summary>
    [Theory]
    [InlineData(50, "Place1", "1")]
    [InlineData(105, "Place6", "6")]
    [InlineData(110, "Place11", "11")]
    [InlineData(140, "OwnPlace", "41")]
    [InlineData(0, null, null)]
    public void The_player_is_ranked_among_the_rivals_or_below_them(int seconds, string? row, string? rank)
    {
        using var game = Start(At("2026-03-09T12:00Z"));
        game.OpenDailyChallenge();
        // The highest index is the fastest: rival 99 takes 100 seconds, rival 90 takes 109.
        Saved.fakeUserDatasLeaderboar.ForEach(rival => rival.times[0] = 199 - rival.index);
        // Sign turns the seconds into one move or none, which marks all three levels of the day as
        // played or unplayed.
        DailyWeek.RecordsOf(1).ForEach(record => record.moveUsed = Math.Sign(seconds));
        // Only one of the three levels gets a time, so the day's total equals the seconds of the
        // test case.
        Saved.dailyChallengeDatas[1].timeFinish = seconds;

        game.Tap("Leaderboard");

        var rows = game.World.Root.FindAll<LeaderboardRowController>().Where(shown => shown.IsRunning).ToList();
        var own = rows.SingleOrDefault(shown => shown.txtName.Text == "You");
        Assert.Equal((row, rank), (own?.Node.Name, own?.txtRank.Text));
        // The ten fastest rivals are listed in every case; the player's row comes on top of them
        // and pushes none out.
        Assert.Equal(
            Enumerable.Range(90, 10).Reverse(),
            rows.Where(shown => shown != own).Select(shown => shown.fakeUserData!.index));
    }

    [Fact]
    public void Rivals_keep_their_times_for_a_week_and_stay_within_their_range()
    {
        using var game = new GameDriver(new());
        var wednesday = Times();
        // Wednesday plus four days is still Sunday of the same week; the further day below reaches
        // Monday, when new times are drawn.
        game.Restart(away: TimeSpan.FromDays(4));
        Assert.Equal(wednesday, Times());

        game.Restart(away: TimeSpan.FromDays(1));
        Assert.NotEqual(wednesday, Times());
        // GetMaxTime is an exclusive bound, hence the 1 taken off. Index 3 stands for the fourth
        // day.
        Assert.All(
            Saved.fakeUserDatasLeaderboar,
            rival => Assert.InRange(rival.times[3], rival.GetMinTime(3), rival.GetMaxTime(3) - 1));

        List<int> Times()
        {
            // The frames let the game fill or renew the list before it is read.
            game.Step(frames: 2);
            return [.. Saved.fakeUserDatasLeaderboar.SelectMany(rival => rival.times)];
        }
    }

    [Fact]
    public void A_brisk_player_of_the_shipped_levels_makes_the_top_ten_and_a_slow_one_the_bottom_half()
    {
        using var game = new GameDriver(new());
        var rivals = FakeUserData.GetListOneHundreds();
        // The index of the day also picks the rivals' time for that day.
        foreach (var (i, day) in GameInformation.Instance.dailyChallengeDayLevelDatas.Index())
        {
            foreach (var week in Enumerable.Range(0, day.levelsDayOne.Count))
            {
                var swipes = day.LevelsOfWeek(week).Sum(level => level.solution.Length);
                // For 20 swipes a brisk player needs 45 seconds and may have at most nine rivals
                // ahead. A slow one needs 120 seconds and must have at least 50 ahead. New levels
                // or changed rival ranges have to keep both limits.
                Assert.InRange(rivals.Count(rival => rival.times[i] < 1.5 * swipes + 15), 0, 9);
                Assert.InRange(rivals.Count(rival => rival.times[i] < 6 * swipes), 50, 100);
            }
        }
    }

    /// <summary>
    /// The trailing Z in the text fixes the moment in UTC; without it the computer's own zone would
    /// be applied.
    /// </summary>
    static GameOptions At(string now) => new() { Now = DateTimeOffset.Parse(now) };
}
