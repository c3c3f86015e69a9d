namespace Kerbside.Dev.Sounds;

/// <summary>The measures of one clip, and what is wrong with it.</summary>
/// <summary>What a sound is, which decides what is wrong with it.</summary>
enum SoundKind
{
    /// <summary>Played once: it must start and end in silence, and die away before it ends.</summary>
    Effect,

    /// <summary>Played over and over: its end must lead into its start.</summary>
    Loop,

    /// <summary>Heard from the speakers: it may start and stop anywhere.</summary>
    Recording,
}

/// <param name="MomentaryMaxLufs">The loudest 400 ms.</param>
sealed record ClipReport(
    string Name, double Seconds, double PeakDb, double TruePeakDb, double Lufs, double MomentaryMaxLufs, float First,
    float Last, double TailDb, IReadOnlyList<string> Faults)
{
    /// <summary>About -60 dBFS: an edge louder than this is heard as a click.</summary>
    const float ClickLevel = 0.001f;

    const float ClipLevel = 0.999f;
    const double TailSeconds = 0.04;

    /// <summary>How far under its peak a clip must have died away in its last 40 ms.</summary>
    const double QuietTailDb = -40;

    /// <summary>How much larger than any step near it the step from a loop's end to its start may be.</summary>
    const float SeamAllowance = 1.5f;

    const double SeamSeconds = 0.01;

    public static ClipReport Measure(string name, StereoSound sound, SoundKind kind)
    {
        var peak = sound.Peak(0, sound.Frames);
        var tailFrames = Math.Min(sound.Frames, (int)(TailSeconds * sound.Rate));
        var tail = sound.Peak(sound.Frames - tailFrames, sound.Frames);
        var first = Loudest(sound, 0);
        var last = Loudest(sound, sound.Frames - 1);
        var faults = new List<string>();
        if (peak >= ClipLevel)
        {
            faults.Add("clipped");
        }

        if (kind == SoundKind.Loop && HasSeam(sound))
        {
            faults.Add("seam");
        }

        if (kind == SoundKind.Effect)
        {
            if (MathF.Abs(first) > ClickLevel)
            {
                faults.Add("click at start");
            }

            if (MathF.Abs(last) > ClickLevel)
            {
                faults.Add("click at end");
            }

            if (Db(tail / peak) > QuietTailDb)
            {
                faults.Add("cut tail");
            }
        }

        return new(name, sound.Seconds, Db(peak), Db(sound.Channels.Max(TruePeak.Of)), Loudness.Integrated(sound),
            Loudness.MomentaryMax(sound), first, last, Db(tail / peak), faults);
    }

    static double Db(double ratio) => 20 * Math.Log10(ratio);

    static float Loudest(StereoSound sound, int frame) =>
        sound.Channels.Select(channel => channel[frame]).MaxBy(MathF.Abs);

    /// <summary>A loop has a seam when the step from its last sample to its first is larger than the steps around it.</summary>
    static bool HasSeam(StereoSound sound)
    {
        var near = (int)(SeamSeconds * sound.Rate);
        return sound.Channels.Any(channel =>
        {
            var largest = 0f;
            for (var i = 1; i < near; i++)
            {
                largest = MathF.Max(largest, MathF.Abs(channel[i] - channel[i - 1]));
                largest = MathF.Max(largest, MathF.Abs(channel[^i] - channel[^(i + 1)]));
            }

            return MathF.Abs(channel[0] - channel[^1]) > largest * SeamAllowance + ClickLevel / 10;
        });
    }
}
