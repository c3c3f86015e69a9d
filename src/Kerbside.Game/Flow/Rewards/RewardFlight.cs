/*
 * Works out how many icons stand for a reward and sends them to the target one after another.
 * Launch is a lazy routine: nothing happens until it is run, and it ends once the last icon is
 * spawned, while tweens carry the icons on. Arrival is reported by the last icon's own tween.
 */
namespace Kerbside.Game.Flow.Rewards;

/// <summary>A stream of icons to one target, which each of them bumps as it arrives.</summary>
internal sealed record RewardFlight(Sprite? Sprite, Node Target, int Count = 1)
{
    const int MostShownOneForOne = 10;
    const float Stagger = 0.02f;
    const float BumpScale = 1.3f;
    const float BumpSeconds = 0.1f;

    public FlightPath Path { get; init; } = FlightPaths.Direct;

    public float Seconds { get; init; } = 0.7f;

    public float GrowSeconds { get; init; } = 0.2f;

    /// <summary>
    /// 11 coins give 10 icons, 60 give 20, and 90 or more give 30.
    /// </summary>
    public static int CoinIcons(int quantity) => quantity <= MostShownOneForOne ? quantity : Math.Clamp(quantity / 3, 10, 30);

    /// <summary>
    /// 11 stars give 40 icons and 15 give 45; the long product keeps a huge quantity from
    /// overflowing.
    /// </summary>
    public static int StarIcons(int quantity) =>
        quantity <= MostShownOneForOne ? quantity : (int)Math.Clamp(3L * quantity, 40, 60);

    /// <summary>Lets one icon go each frame. A scale of zero stands for the icons' own.</summary>
    public IEnumerable<Wait> Launch(
        Template<ItemFlyEffectController> newIcon, Vector3 from, Vector3 scale, float delay, Action onLastArrival)
    {
        scale = scale == Vector3.Zero ? Vector3.One : scale;
        yield return Wait.Seconds(delay);
        // With a Count of zero no icon is made and onLastArrival is not called.
        for (var i = 0; i < Count; i++)
        {
            var flier = newIcon();
            var node = flier.Node;
            // The target's position is read again for each icon, so later ones allow for a target
            // that has moved.
            var path = Path(from, Target.Position, Count, scale.X);
            flier.icon.Sprite = Sprite;
            (node.Position, node.LocalScale) = (path[0], Vector3.Zero);
            node.TweenScale(scale, GrowSeconds).After(i * Stagger);
            node.TweenPath(path, Seconds).Eased(Ease.QuadIn).After(i * Stagger)
                .Then(BumpTarget)
                .Then(node.Destroy)
                .Then(i == Count - 1 ? onLastArrival : null);
            yield return Wait.NextFrame;
        }
    }

    void BumpTarget()
    {
        // Arrivals can come faster than a bump lasts, so each one restarts it. The target ends at
        // scale 1, whatever it had before.
        Target.KillTweens();
        Target.LocalScale = new Vector3(BumpScale);
        Target.TweenScale(1, BumpSeconds);
    }
}
