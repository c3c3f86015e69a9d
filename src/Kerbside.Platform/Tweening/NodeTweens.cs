/*
 * Builds tweens for nodes and widgets by giving Tween a getter, a setter and a mixer, or a
 * function of progress. Those made with Tween.To read their start when they begin, so one delayed
 * by After sets out from wherever its target then is. The target passed along is also the key by
 * which KillTweens finds them.
 */
namespace Kerbside.Platform.Tweening;

/// <summary>The usual tweens of nodes and widgets. Each has its node as its target.</summary>
public static class NodeTweens
{
    public static void KillTweens(this Node node) => Tween.KillAll(node);

    public static Tween TweenPosition(this Node node, Vector3 end, float duration) =>
        Tween.To(node, () => node.Position, value => node.Position = value, end, duration, Vector3.Lerp);

    public static Tween TweenLocalPosition(this Node node, Vector3 end, float duration) =>
        Tween.To(node, () => node.LocalPosition, value => node.LocalPosition = value, end, duration, Vector3.Lerp);

    public static Tween TweenRotation(this Node node, Quaternion end, float duration) =>
        Tween.To(node, () => node.Rotation, value => node.Rotation = value, end, duration, Quaternion.Slerp);

    public static Tween TweenScale(this Node node, Vector3 end, float duration) =>
        Tween.To(node, () => node.LocalScale, value => node.LocalScale = value, end, duration, Vector3.Lerp);

    public static Tween TweenScale(this Node node, float end, float duration) => node.TweenScale(new Vector3(end), duration);

    /// <summary>Kicks the scale by <paramref name="punch"/> and lets it swing back to where it was.</summary>
    public static Tween PunchScale(this Node node, Vector3 punch, float duration, int swings = 3)
    {
        // Read at the call, not when the tween begins, so a punch made during another one takes
        // the kicked scale as its rest. The factor (1 - t) fades the swings and brings the scale
        // back exactly at t = 1.
        var rest = node.LocalScale;
        return Tween.Over(node, duration, t => node.LocalScale = rest + punch * MathF.Sin(t * swings * MathF.PI) * (1 - t));
    }

    /// <summary>Moves through world points along straight lines, at an even pace.</summary>
    public static Tween TweenPath(this Node node, Vector3[] points, float duration)
    {
        // One length per leg, so the path needs at least two points.
        var lengths = points.Zip(points.Skip(1), Vector3.Distance).ToArray();
        var total = lengths.Sum();
        return Tween.Over(node, duration, t =>
        {
            var (leg, left) = (0, t * total);
            // With legs of 3 and 1, t = 0.875 leaves 3.5, which becomes 0.5 along the second leg.
            // The last leg is never passed, so rounding, or an ease that goes beyond 1, cannot
            // index past the points.
            while (leg < lengths.Length - 1 && left > lengths[leg])
            {
                left -= lengths[leg++];
            }

            node.Position = points[leg].MoveTowards(points[leg + 1], left);
        });
    }

    public static Tween TweenAlpha(this Widget widget, float end, float duration) =>
        Tween.To(widget, () => widget.Alpha, value => widget.Alpha = value, end, duration);

    public static Tween TweenOffset(this Widget widget, Vector2 end, float duration) =>
        Tween.To(widget, () => widget.Offset, value => widget.Offset = value, end, duration, Vector2.Lerp);

    public static Tween TweenValue(this Slider slider, float end, float duration) =>
        Tween.To(slider, () => slider.Value, value => slider.Value = value, end, duration);
}
