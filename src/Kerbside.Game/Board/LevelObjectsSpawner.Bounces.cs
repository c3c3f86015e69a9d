/*
 * Staggers pieces in and out: it starts one piece's tween, then pauses before the next, while a
 * quick hide skips the tweens. Each routine walks an array copied at its start, since the shared
 * lists can be refilled while it waits. It also remembers a count that spawning and hiding raise;
 * once the count has moved on, it starts no more pieces and leaves lists and pools to the newer
 * routine. A given onFinished runs even then.
 */
namespace Kerbside.Game.Board;

// Cars and obstacles bouncing in and out, one after another. A bounce that a newer spawn overtakes leaves the new ones alone.
public static partial class LevelObjectsSpawner
{
    const float HalfSize = 0.5f;
    const float SmallPartDuration = 0.15f;
    const float SpringDuration = 0.35f;
    const float BounceDuration = SmallPartDuration + SpringDuration;

    public static IEnumerable<Wait> SpawnBounceCars()
    {
        SpawnCars(scaled: false);
        var (spawn, count) = (Live.CarSpawns, MovablesCount);
        yield return Wait.For(BounceIn([.. Movables], () => spawn == Live.CarSpawns));
        // BounceIn ends soon after the last car has started, so its growth is waited for here. For
        // 12 cars BounceIn takes about 0.19 seconds and this adds 0.5 + 0.19, or 0.88 in all.
        yield return Wait.Seconds(BounceDuration + Stagger(count) * count);
    }

    public static IEnumerable<Wait> SpawnBounceObstacles(Action? onFinished = null)
    {
        SpawnObstacles(scaled: false);
        var spawn = Live.ObstacleSpawns;
        yield return Wait.For(BounceIn([.. Obstacles], () => spawn == Live.ObstacleSpawns));
        onFinished?.Invoke();
    }

    /// <param name="onCarHidden">Runs for each car when it has shrunk to half its size.</param>
    /// <param name="delay">If above 0, the seconds from one car to the next.</param>
    public static IEnumerable<Wait> HideBounceCars(
        Action? onFinished = null,
        bool quickHide = false,
        Action<MovableController>? onCarHidden = null,
        bool playAudio = true,
        float delay = -1)
    {
        // Raising the count also stops a bounce-in that is under way, since BounceIn compares it
        // before each car.
        var spawn = ++Live.CarSpawns;

        // A bounce that this one overtakes may have sent some back to their pool already. Halted there, they would stay so.
        MovableController[] cars = [.. Movables.Where(static car => car.Node.Active)];
        Array.ForEach(cars, static car => car.Halt());
        if (!quickHide)
        {
            for (var i = 0; i < cars.Length && spawn == Live.CarSpawns; i++)
            {
                // Declared inside the loop so that each callback keeps its own car; the callbacks
                // run after the loop has moved on.
                var car = cars[i];
                BounceOut(car.Node, car.Disable, () => onCarHidden?.Invoke(car));
                if (playAudio)
                {
                    GameAudioController.PlayBounceHide(Pitch(i, cars.Length));
                }

                yield return Wait.Seconds(delay > 0 ? delay : Stagger(cars.Length));
            }

            yield return Wait.Seconds(BounceDuration);
            // Waits for the cars themselves, not just the time. It gives up once a newer spawn has
            // taken over, as that may have put the same pooled cars back on the board.
            yield return Wait.Until(() => spawn != Live.CarSpawns || !Array.Exists(cars, static car => car.Node.IsLive));
        }

        // In a quick hide this is the step that takes the cars away, all at once. When overtaken
        // it must be skipped, because Movables then belongs to the newer spawn.
        if (spawn == Live.CarSpawns)
        {
            DisableMovables();
            Movables.Clear();
        }

        onFinished?.Invoke();
    }

    public static IEnumerable<Wait> HideBounceObstacles(Action? onFinished = null, bool quickHide = false)
    {
        var spawn = ++Live.ObstacleSpawns;
        ObstacleController[] obstacles = [.. Obstacles];
        if (quickHide)
        {
            GameAudioController.PlayBounceHide(1);
        }
        else
        {
            for (var i = 0; i < obstacles.Length && spawn == Live.ObstacleSpawns; i++)
            {
                var node = obstacles[i].Node;
                BounceOut(node, () => node.Active = false);
                GameAudioController.PlayBounceHide(Pitch(i, obstacles.Length));
                yield return Wait.Seconds(Stagger(obstacles.Length));
            }

            yield return Wait.Seconds(BounceDuration + Stagger(obstacles.Length) * obstacles.Length);
        }

        if (spawn == Live.ObstacleSpawns)
        {
            Obstacles.Clear();
            LevelPoolHandler.ReturnObstaclesToPool();
        }

        onFinished?.Invoke();
    }

    /// <summary>
    /// Shortens the pause as the crowd grows, so that big levels don't drag: 4 pieces take 0.2
    /// seconds to start, 9 take 0.27 and 20 take 0.32.
    /// </summary>
    static float Stagger(int count) => count switch
    {
        < 5 => 0.05f,
        < 10 => 0.03f,
        _ => 0.016f,
    };

    /// <summary>
    /// Climbs from 0.75 towards 1.25 without reaching it: of 4 pieces the first gets 0.75 and the
    /// last 1.125. The count is above 0 here because the callers are inside loops over the pieces.
    /// </summary>
    static float Pitch(int index, int count) => 0.75f + 0.5f * index / count;

    /// <summary>
    /// Expects things at scale 0, as a spawn with scaled false leaves them. BackOut carries each a
    /// little past full size before it settles. It ends one pause after the last start, so the
    /// obstacles' onFinished can run while the last ones still grow.
    /// </summary>
    static IEnumerable<Wait> BounceIn(Component[] things, Func<bool> isCurrent)
    {
        for (var i = 0; i < things.Length && isCurrent(); i++)
        {
            var node = things[i].Node;
            node.TweenScale(HalfSize, SmallPartDuration).Then(() => node.TweenScale(1, SpringDuration).Eased(Ease.BackOut));
            GameAudioController.PlayBounceSpawn(Pitch(i, things.Length));
            yield return Wait.Seconds(Stagger(things.Length));
        }
    }

    /// <summary>
    /// BounceIn in reverse: the slow spring to half size comes first, then the quick shrink to
    /// nothing. onGone must come last, since it hides the node.
    /// </summary>
    static void BounceOut(Node node, Action onGone, Action? onHalfway = null) =>
        node.TweenScale(HalfSize, SpringDuration).Eased(Ease.BackIn)
            .Then(onHalfway)
            .Then(() => node.TweenScale(0, SmallPartDuration).Then(onGone));
}
