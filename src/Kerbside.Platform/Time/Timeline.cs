namespace Kerbside.Platform.Time;

/// <summary>A world's frame counter, and its game time and real time in seconds since it started.</summary>
public sealed class Timeline
{
    public const float FixedDelta = (float)FixedSeconds;

    const double FixedSeconds = 1.0 / 60;
    const double LongestFrame = 0.1;
    const double RoundingSlack = 1e-6;

    double owedToPhysics;
    int holds;

    public long Frame { get; private set; }

    public double Now { get; private set; }

    public double RealNow { get; private set; }

    public float Delta { get; private set; }

    public float RealDelta { get; private set; }

    public float Scale { get; set; } = 1;

    /// <summary>Stops game time until the matching <see cref="Release"/>. Real time runs on.</summary>
    public void Hold() => holds++;

    public void Release() => holds = Math.Max(0, holds - 1);

    internal void Advance(double seconds)
    {
        var scaled = holds > 0 ? 0 : Math.Min(seconds, LongestFrame) * Scale;
        Frame++;
        Now += scaled;
        RealNow += seconds;
        Delta = (float)scaled;
        RealDelta = (float)seconds;
        owedToPhysics += scaled;
    }

    internal bool TakeFixedStep()
    {
        if (owedToPhysics < FixedSeconds - RoundingSlack)
        {
            return false;
        }

        owedToPhysics -= FixedSeconds;
        return true;
    }
}
