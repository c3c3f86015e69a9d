/*
 * Reads the current world's timeline afresh on each access and narrows its double totals to float.
 */
namespace Kerbside.Platform.Time;

/// <summary>The current world's <see cref="Timeline"/>.</summary>
public static class GameTime
{
    public const float FixedDelta = Timeline.FixedDelta;

    public static float Now => (float)World.Current.Time.Now;

    public static float RealNow => (float)World.Current.Time.RealNow;

    public static float Delta => World.Current.Time.Delta;
}
