namespace Kerbside.Game.Board.Scenery;

static class Gradually
{
    /// <summary>From the next frame on, hands out the eased progress once a frame, ending on exactly 1.</summary>
    public static IEnumerable<Wait> Over(float duration, Ease ease, Action<float> apply)
    {
        for (var elapsed = 0f; elapsed < duration;)
        {
            yield return Wait.NextFrame;
            elapsed += GameTime.Delta;
            if (elapsed < duration)
            {
                apply(ease.At(elapsed / duration));
            }
        }

        apply(1);
    }
}
