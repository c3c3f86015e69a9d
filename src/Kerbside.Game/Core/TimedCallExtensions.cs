namespace Kerbside.Game.Core;

/// <summary>Delayed calls. Each is a routine of its owner, and is dropped when the owner is switched off.</summary>
internal static class TimedCallExtensions
{
    public static Routine Invoke(this Component me, Action theDelegate, float time) =>
        me.Run(After(Wait.Seconds(time), theDelegate));

    public static Routine InvokeRealtime(this Component me, Action theDelegate, float time) =>
        me.Run(After(Wait.RealSeconds(time), theDelegate));

    /// <summary>Counts game time, except while a full-screen ad is showing. Dormant: part of the delayed calls, though no panel waits so now.</summary>
    public static Routine InvokeAndWaitForAds(this Component me, Action theDelegate, float time) =>
        me.Run(AfterTimeWithoutAds(time, theDelegate));

    static IEnumerable<Wait> After(Wait delay, Action action)
    {
        yield return delay;
        action();
    }

    static IEnumerable<Wait> AfterTimeWithoutAds(float time, Action action)
    {
        var elapsed = 0f;
        while (elapsed < time)
        {
            if (!ZAZaviveDarAduzaro.isShowingFullScreenAds)
            {
                elapsed += GameTime.Delta;
            }

            yield return Wait.NextFrame;
        }

        action();
    }
}
