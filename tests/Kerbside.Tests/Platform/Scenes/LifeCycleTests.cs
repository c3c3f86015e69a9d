/*
 * Checks the order in which components are created, started, updated and destroyed, and how
 * routines, tweens and game time behave around them. The tests step a BareWorld by sixtieths of a
 * second, and Probe and Note write what happens into the shared list of calls. Comparing that list
 * shows both what ran and in which order.
 */
namespace Kerbside.Tests.Platform.Scenes;

public class LifeCycleTests
{
    readonly BareWorld engine = new();
    readonly List<string> calls = [];

    [Fact]
    public void Everything_added_together_is_created_before_any_of_it_starts()
    {
        // A hidden node's component is not created until the node is switched on. Here the scene
        // is destroyed before another step, so "late" is created and gone without having started.
        var late = new Node().Hidden().With(new Probe("late", calls));
        var scene = engine.Add(
            new Node().With(new Node().With(new Probe("a", calls)), new Node().With(new Probe("b", calls)), late));
        engine.Step();
        late.Active = true;
        scene.Destroy();

        Assert.Equal(
            [
                "a created", "b created", "a started", "b started", "a updated", "b updated",
                "late created", "a gone", "b gone", "late gone",
            ],
            calls);
    }

    [Fact]
    public void Switching_a_node_off_ends_its_routines_for_good_but_not_its_tweens()
    {
        var node = engine.Add(new Node());
        // Run carries the routine to its first wait at once, so "before" is noted before any step.
        // The probe gets a list of its own to keep its life cycle out of the calls.
        node.Attach(new Probe("owner", [])).Run(Note("before", Wait.Seconds(0.5f), "after"));
        node.TweenPosition(Vector3.One, 0.5f);
        Assert.Equal(["before"], calls);

        node.Active = false;
        node.Active = true;
        // Thirty steps are exactly the half second that both the wait and the tween need, so
        // "after" would be noted here if the routine had survived.
        engine.Step(30);

        Assert.Equal(["before"], calls);
        Assert.Equal(Vector3.One, node.Position);
    }

    [Fact]
    public void A_hold_stops_game_time_and_lets_real_time_run()
    {
        var owner = engine.Add(new Node()).Attach(new Probe("owner", []));
        owner.Run(Note("", Wait.Seconds(1), "game"));
        owner.Run(Note("", Wait.RealSeconds(1), "real"));
        // Drops the empty notes that both routines wrote when they started.
        calls.Clear();

        engine.World.Time.Hold();
        engine.Step(60);
        engine.World.Time.Release();
        // The held second finishes the real wait. Game time then runs for 59 of the 60 steps it
        // needs, so one more step must bring "game".
        engine.Step(59);
        Assert.Equal(["real"], calls);

        engine.Step();
        Assert.Equal(["real", "game"], calls);
    }

    [Fact]
    public void A_failing_callback_is_logged_and_ends_alone()
    {
        var owner = engine.Add(new Node()).Attach(new Probe("owner", []));
        owner.Run(Note("first", Wait.Until(() => throw new InvalidOperationException()), "never"));
        owner.Run(Note("second", Wait.NextFrame, "routine"));
        Tween.Over(null, 1, _ => throw new InvalidOperationException());
        Tween.Delay(0, () => calls.Add("tween"));

        engine.Step(3);

        Assert.Equal(["first", "second", "routine", "tween"], calls);
        // One failure from the wait and one from the tween. Had either been tried again in the
        // later steps, there would be more than two.
        Assert.Equal(2, engine.Failures);
    }

    [Fact]
    public void A_node_can_change_parents_without_moving()
    {
        var turned = engine.Add(new Node { Position = new(5, 0, 0), EulerAngles = new(0, 90, 0), LocalScale = new(2) });
        var node = engine.Add(new Node { Position = new(7, 0, 0), EulerAngles = new(0, 270, 0) });

        node.SetParent(turned, keepWorldPlacement: true);

        // The node is 2 to the right of its new parent. The parent's scale of 2 makes that 1, and
        // its quarter turn makes the parent's z axis point along the world's x.
        Assert.True(node.LocalPosition.IsAbout(Vector3.UnitZ));
        Assert.Equal(new Vector3(0, 270, 0), node.EulerAngles);
        Assert.Equal(Vector3.One, node.Scale);
    }

    [Fact]
    public void Every_ease_runs_from_nought_to_one_without_a_jump() => Assert.All(Enum.GetValues<Ease>(), ease =>
    {
        var samples = Enumerable.Range(0, 1001).Select(i => ease.At(i / 1000f)).ToList();
        Assert.Equal(0, samples[0], 0.001);
        Assert.Equal(1, samples[^1], 0.001);
        // A steady ease moves by 0.001 between samples, so 0.05 leaves room for steep stretches
        // but not for a jump.
        Assert.All(samples.Zip(samples.Skip(1)), pair => Assert.Equal(pair.First, pair.Second, 0.05));
    });

    /// <summary>
    /// An iterator, so nothing is noted until a routine advances it: "before" on the first advance,
    /// "after" once the wait is over.
    /// </summary>
    IEnumerable<Wait> Note(string before, Wait wait, string after)
    {
        calls.Add(before);
        yield return wait;
        calls.Add(after);
    }

    sealed class Probe(string name, List<string> calls) : Component
    {
        protected override void OnCreate() => calls.Add($"{name} created");

        protected override void OnStart() => calls.Add($"{name} started");

        protected override void OnUpdate() => calls.Add($"{name} updated");

        protected override void OnDestroy() => calls.Add($"{name} gone");
    }
}
