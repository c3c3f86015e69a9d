/*
 * Runs tweens in a bare world and checks the progress they report. Each test starts its tweens,
 * steps the engine through Run at 60 frames a second, and reads what the callbacks stored. Between
 * them the tests cover passes and delays, held time, killing by target, destroyed nodes and
 * failing callbacks.
 */
namespace Kerbside.Tests.Platform.Tweening;

public class TweenTests
{
    const int FramesPerSecond = 60;

    readonly BareWorld engine = new();

    /// <summary>
    /// The static Tween calls are given no world, so this one must be current before a test starts
    /// a tween.
    /// </summary>
    public TweenTests() => engine.World.MakeCurrent();

    /// <summary>
    /// Name, settings, seconds run and expected progress of a one-second tween. After 1.25 s a loop
    /// is 0.25 into its second pass, which a swing shows as 1 - 0.25 = 0.75.
    /// </summary>
    public static TheoryData<string, Func<Tween, Tween>, float, float> Passes => new()
    {
        { "plays once and rests at its end", tween => tween, 1.5f, 1 },
        { "plays again from the start", tween => tween.Looping(3), 1.25f, 0.25f },
        { "runs backwards on every other pass", tween => tween.Looping(2, swingBack: true), 1.25f, 0.75f },
        { "ends a swing where it began", tween => tween.Looping(2, swingBack: true), 2.5f, 0 },
        { "waits before it begins", tween => tween.After(0.5f), 0.75f, 0.25f },
        { "is eased", tween => tween.Eased(Ease.QuadIn), 0.5f, 0.25f },
    };

    [Theory]
    [MemberData(nameof(Passes))]
    public void A_tween_reaches_the_progress_its_settings_give(string what, Func<Tween, Tween> set, float seconds, float expected)
    {
        // No pass gives -1, so a callback that never ran cannot look like progress 0.
        var progress = -1f;
        set(Tween.Over(null, duration: 1, t => progress = t));

        Run(seconds);

        Assert.True(Math.Abs(expected - progress) < 0.01f, $"A tween that {what} stood at {progress}, not {expected}");
    }

    [Fact]
    public void A_tween_that_waits_is_untouched_until_it_begins_and_finishes_once()
    {
        var (begun, finished, progress) = (0, 0, -1f);
        Tween.Over(null, 1, t => progress = t).After(0.5f).OnBegin(() => begun++).Then(() => finished++);

        // 24 frames, short of the 30 that the delay takes.
        Run(0.4f);
        Assert.Equal((0, -1f), (begun, progress));

        // 2.4 s in all, well past the end at 1.5 s, so a second begin or finish would show in the
        // counts.
        Run(2);
        Assert.Equal((1, 1, 1f), (begun, finished, progress));
    }

    [Fact]
    public void A_hold_stops_game_time_and_its_delays_while_real_time_runs_on()
    {
        var (inGameTime, inRealTime, delayed) = (-1f, -1f, false);
        Tween.Over(null, 1, t => inGameTime = t);
        Tween.Over(null, 1, t => inRealTime = t).InRealTime();
        Tween.Delay(0.5f, () => delayed = true);

        engine.World.Time.Hold();
        Run(2);
        // The held tween stands at 0, not -1: its callback is still called, but its time does not
        // advance.
        Assert.Equal((0f, 1f, false), (inGameTime, inRealTime, delayed));

        engine.World.Time.Release();
        // Only these 0.6 s count as game time, enough for the delay of 0.5 s. The two held seconds
        // are not made up.
        Run(0.6f);
        Assert.True(delayed);
        Assert.InRange(inGameTime, 0.55f, 0.65f);
    }

    [Fact]
    public void Killing_a_targets_tweens_stops_them_where_they_stand_without_their_ending_and_spares_the_rest()
    {
        var (target, other) = (new object(), new object());
        var (stopped, spared, endings) = (0f, 0f, 0);
        Tween.Over(target, 1, t => stopped = t).Then(() => endings++);
        // A delay is given its target last, and KillAll must find it by that just as it finds the
        // tween.
        Tween.Delay(1, () => endings++, target);
        Tween.Over(other, 1, t => spared = t);

        Run(0.5f);
        Tween.KillAll(target);
        Run(1);

        Assert.InRange(stopped, 0.45f, 0.55f);
        Assert.Equal((0, 1f), (endings, spared));
    }

    [Fact]
    public void A_tween_of_a_destroyed_node_stops_and_a_failing_one_ends_alone()
    {
        var node = engine.Add(new Node("Moved"));
        var spared = 0f;
        node.TweenPosition(Vector3.One, 1);
        Tween.Over(null, 1, _ => throw new InvalidOperationException("a fault in a callback"));
        Tween.Over(null, 1, t => spared = t);

        Run(0.5f);
        node.Destroy();
        Run(1);

        Assert.True(node.Position.X < 1);
        // One failure over many frames shows that the throwing tween was dropped after its first
        // call.
        Assert.Equal((1, 1f), (engine.Failures, spared));
    }

    /// <summary>
    /// Rounds because a cast alone cuts off the fraction, and a product just under a whole number
    /// would lose a frame.
    /// </summary>
    void Run(float seconds) => engine.Step((int)MathF.Round(seconds * FramesPerSecond));
}
