/*
 * Holds tweens in the order added; World.Step calls Advance once a frame, and only there do
 * inactive ones leave the list.
 */
namespace Kerbside.Platform.Tweening;

/// <summary>Keeps a world's tweens and advances them, oldest first, so the newest on a value wins.</summary>
sealed class TweenRunner
{
    readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void KillAll(object target)
    {
        foreach (var tween in tweens)
        {
            if (tween.Target == target)
            {
                tween.Kill();
            }
        }
    }

    public void Advance(Timeline time)
    {
        // Counted before the loop, so a tween added while another runs first advances on the next
        // call.
        var count = tweens.Count;
        for (var i = 0; i < count; i++)
        {
            try
            {
                if (tweens[i].IsActive)
                {
                    tweens[i].Advance(time);
                }
            }
            catch (Exception exception)
            {
                // The exception stops here, so later tweens still advance this frame.
                tweens[i].Kill();
                Log.Exception(exception);
            }
        }

        tweens.RemoveAll(static tween => !tween.IsActive);
    }
}
