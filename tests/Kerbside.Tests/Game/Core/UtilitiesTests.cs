/*
 * Checks how countdowns are worded, when delayed calls run and how often a weighted draw picks
 * each item. Each test starts a GameDriver without building the scene, and the delayed calls run
 * on its world and clock.
 */
namespace Kerbside.Tests.Game.Core;

public sealed class UtilitiesTests
{
    /// <summary>
    /// 90061 seconds are a day, an hour, a minute and a second. The form with days stops at "1d
    /// 1h", while the label counts the hours on to 25:01:01. Zero and negative times give empty
    /// text.
    /// </summary>
    [Theory]
    [InlineData(-5, "", "")]
    [InlineData(0, "", "")]
    [InlineData(59, "59", "59")]
    [InlineData(65, "1:05", "1:05")]
    [InlineData(120, "2:00", "2:00")]
    [InlineData(3605, "1:00:05", "1:00:05")]
    [InlineData(86400, "1d", "24:00:00")]
    [InlineData(90061, "1d 1h", "25:01:01")]
    public void Countdowns_keep_every_part_after_the_first_but_a_zero_hour(int seconds, string text, string withoutDays)
    {
        using var game = new GameDriver(new GameOptions { BuildsScene = false });
        var label = new Label();
        Utilities.FormatTimeText(label, seconds);

        Assert.Equal((text, withoutDays), (Utilities.FormatTime(seconds), label.Text));
    }

    [Fact]
    public void Delayed_calls_count_game_time_or_real_time_and_end_with_their_owner()
    {
        using var game = new GameDriver(new GameOptions { BuildsScene = false });
        var (owner, switchedOff) = (NewOwner(), NewOwner());
        var calledAt = new Dictionary<string, double>();
        // Rounding to whole seconds keeps the length of a step out of the comparison.
        Action Note(string name) => () => calledAt[name] = Math.Round(GameTime.RealNow);
        Outline NewOwner() => game.World.Root.Add(new Node()).Attach(new Outline());

        // At half speed one second of game time takes two real ones, so the two calls are noted at
        // 2 and 1.
        game.World.Time.Scale = 0.5f;
        owner.Invoke(Note("game"), 1);
        owner.InvokeRealtime(Note("real"), 1);
        switchedOff.Invoke(Note("never"), 1);
        switchedOff.Node.Active = false;
        game.RunFor(5);

        Assert.Equal(new Dictionary<string, double> { ["real"] = 1, ["game"] = 2 }, calledAt);
    }

    [Fact]
    public void A_weighted_draw_follows_the_weights_and_never_gives_a_weightless_item()
    {
        using var game = new GameDriver(new GameOptions { BuildsScene = false });
        Weightable[] items = [new() { weight = 1 }, new() { weight = 0 }, new() { weight = 3 }];

        var draws = Enumerable.Range(0, 4000).Select(_ => Weightable.Randomize(items)).ToList();

        // A weight of 1 out of 4 should give about 1000 of the 4000 draws; the 100 allowed either
        // way is more than three standard deviations.
        Assert.InRange(draws.Count(item => item == items[0]), 900, 1100);
        Assert.DoesNotContain(items[1], draws);
        Assert.Null(Weightable.Randomize<Weightable>([]));
    }
}
