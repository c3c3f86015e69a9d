namespace Kerbside.Platform.Audio;

/// <summary>
/// Keeps the mix under its ceiling without a hard edge. It looks a little ahead, so the gain has eased down before a
/// peak arrives, and lets it back up slowly, so nothing pumps. The mix is made to stay under the ceiling; this only
/// catches the moments when many sounds meet.
/// </summary>
sealed class Limiter
{
    public const float Ceiling = 0.84f;

    const int LookAhead = 64;
    const float ReleaseSeconds = 0.25f;
    const float ReleaseStep = 1 / (ReleaseSeconds * AudioClip.SampleRate);

    // The gains cover one frame more than the delay, so that a frame's own need is still among them when it leaves.
    const int Window = LookAhead + 1;

    readonly float[] delayed = new float[LookAhead * AudioClip.Channels];
    readonly float[] wanted = new float[Window];
    readonly float[] eased = new float[Window];
    int at;
    int windowAt;
    float released = 1;
    float easedSum = Window;

    public Limiter()
    {
        Array.Fill(wanted, 1);
        Array.Fill(eased, 1);
    }

    /// <summary>Limits a stereo frame in place; what comes out is the frame that went in <see cref="LookAhead"/> ago.</summary>
    public void Process(ref float left, ref float right)
    {
        var peak = MathF.Max(MathF.Abs(left), MathF.Abs(right));
        wanted[windowAt] = peak > Ceiling ? Ceiling / peak : 1;

        // The least gain that any frame ahead needs, let back up no faster than the release, then smoothed over the
        // look-ahead so that it is reached just as its frame comes out.
        released = MathF.Min(MathF.Min(released + ReleaseStep, 1), Least(wanted));
        easedSum += released - eased[windowAt];
        eased[windowAt] = released;
        windowAt = (windowAt + 1) % Window;
        if (windowAt == 0)
        {
            easedSum = eased.Sum();
        }
        var gain = MathF.Min(1, easedSum / Window);

        var (outLeft, outRight) = (delayed[at * 2], delayed[at * 2 + 1]);
        (delayed[at * 2], delayed[at * 2 + 1]) = (left, right);
        at = (at + 1) % LookAhead;
        (left, right) = (outLeft * gain, outRight * gain);
    }

    static float Least(float[] values)
    {
        var least = 1f;
        foreach (var value in values)
        {
            least = MathF.Min(least, value);
        }

        return least;
    }
}
