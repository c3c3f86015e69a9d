/*
 * Plays the challenge list through its buttons to check what a heart pays for, then checks the
 * heart clock on EnergyData alone. The first two tests begin from EventGame.Start, where a single
 * swipe up wins any level, and read both the shown texts and the saved data. The last two set a
 * clock through GameDriver and call ReCaculateEnergy themselves, so they need no level on the
 * board.
 */
using static Kerbside.Tests.Game.Events.EventGame;

namespace Kerbside.Tests.Game.Events;

public class ChallengeTests
{
    [Fact]
    public void A_challenge_is_free_once_opens_the_next_and_costs_a_heart_to_replay()
    {
        using var game = Start();
        game.Tap(Main.btnChallenge);
        Assert.True(game.IsShown("Challenge2/Locked"));

        game.Tap("Challenge1/Play");
        game.Win(GameMode.Challenge);
        game.Back();
        game.RunUntil(() => game.IsShown("Challenge1/Cleared"));
        // OneCar allows three moves and Win uses one.
        Assert.Equal("2 moves left", game.Text("Challenge1/Result"));
        Assert.True(game.IsShown("Challenge2/New"));
        Assert.Equal(("5/5", ""), (game.Text("Hearts"), game.Text("HeartCountdown")));

        game.Tap("Challenge1/Replay");
        game.WaitForLevel(GameMode.Challenge);
        game.Tap(Main.backOfChallengeMode);
        Assert.Equal("4/5", game.Text("Hearts"));
        // The half hour has already run for a few seconds, so anything from 29:50 to 29:59 passes.
        Assert.StartsWith("29:5", game.Text("HeartCountdown"));

        game.LeaveFor(TimeSpan.FromMinutes(30));
        game.RunFor(1.1);
        Assert.Equal("5/5", game.Text("Hearts"));
    }

    [Fact]
    public void Without_hearts_a_retry_takes_a_video()
    {
        using var game = Start();
        Saved.energyData = new EnergyData { energy = 0, timeToRegainEnergy = EnergyData.zeroTime };
        game.Tap(Main.btnChallenge);
        game.Tap("Easy");
        game.Tap("Challenge1/Play");
        game.WaitForLevel(GameMode.ChallengeEasy);
        game.Tap(Main.backOfChallengeMode);
        // Start supplies three easy levels but six ordinary ones, so a missing fourth entry proves
        // that the easy list is showing.
        Assert.False(game.IsShown("Challenge4"));

        game.Tap("Challenge1/Retry");
        game.WatchVideo("WatchVideo");
        Assert.Equal(1, Saved.energyData.energy);
        game.Tap("Challenge1/Retry");
        game.WaitForLevel(GameMode.ChallengeEasy);
        Assert.Equal(0, Saved.energyData.energy);
    }

    /// <summary>
    /// A heart due 50 minutes ago came then, another 20 minutes ago, and the next is 10 minutes
    /// off: 2 becomes 4. A heart due this very minute is not yet added, a wait of 140 minutes is
    /// cut to 30, and hearts above five are kept.
    /// </summary>
    [Theory]
    [InlineData(2, -50, 4, 10)]
    [InlineData(4, -10, 5, 0)]
    [InlineData(3, 0, 3, 0)]
    [InlineData(3, 140, 3, 30)]
    [InlineData(0, -9_000_000, 5, 0)]
    [InlineData(7, -10, 7, 0)]
    public void Hearts_catch_up_with_the_clock(int hearts, int dueInMinutes, int heartsAfter, int minutesToNext)
    {
        using var game = new GameDriver(new());
        var energy = new EnergyData { energy = hearts, timeToRegainEnergy = Clock.TrustedUtc.AddMinutes(dueInMinutes) };

        energy.ReCaculateEnergy();

        Assert.Equal((heartsAfter, minutesToNext * 60), (energy.energy, energy.SecondsToNextHeart));
        Assert.Equal(heartsAfter >= 5, energy.timeToRegainEnergy == EnergyData.zeroTime);
    }

    /// <summary>
    /// The first and last starts run across the change at 01:00 UTC; the middle one runs into the
    /// local hour that occurs twice.
    /// </summary>
    [Theory]
    [InlineData("2026-03-29T00:50Z")]
    [InlineData("2026-10-24T23:50Z")]
    [InlineData("2026-10-25T00:50Z")]
    public void A_heart_takes_half_an_hour_when_the_clocks_change(string start)
    {
        using var game = new GameDriver(new() { Now = DateTimeOffset.Parse(start), Zone = Zones.CentralEurope });
        var energy = new EnergyData { timeToRegainEnergy = EnergyData.zeroTime };
        energy.ConsumeStamina(3);

        // The steps add up: 29 minutes bring nothing, 31 bring the third heart.
        foreach (var (minutes, hearts) in new[] { (29, 2), (2, 3) })
        {
            game.LeaveFor(TimeSpan.FromMinutes(minutes));
            energy.ReCaculateEnergy();
            Assert.Equal(hearts, energy.energy);
        }
    }
}
