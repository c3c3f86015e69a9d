/*
 * Builds short waves by formula and checks which faults ClipReport and Clicks find in them. Sound
 * turns the name of a shape into samples, and the faults are joined into one string, so their
 * order is part of what is expected.
 */
using Kerbside.Dev.Sounds;

namespace Kerbside.Tests.Dev;

public class SoundCheckTests
{
    const int Rate = AudioClip.SampleRate;

    /// <summary>
    /// The same "cut" wave is used for all three kinds, which shows that the kind decides which
    /// faults are reported: an effect clicks, a loop has a seam and a recording gets none.
    /// </summary>
    [Theory]
    [InlineData("faded", "Effect", "")]
    [InlineData("cut", "Effect", "click at start, click at end, cut tail")]
    [InlineData("loud", "Effect", "clipped")]
    [InlineData("late", "Effect", "click at start")]
    [InlineData("whole cycles", "Loop", "")]
    [InlineData("cut", "Loop", "seam")]
    [InlineData("cut", "Recording", "")]
    public void A_clip_is_faulted_for_what_a_player_would_hear(string shape, string kind, string faults)
    {
        var report = ClipReport.Measure(shape, Sound(shape), Enum.Parse<SoundKind>(kind));

        Assert.Equal(faults, string.Join(", ", report.Faults));
    }

    [Fact]
    public void A_recording_clicks_where_a_wave_is_cut_and_not_where_a_stroke_of_noise_begins()
    {
        // The left channel holds 110 whole periods of a cosine, so it drops from its crest to
        // silence at 0.5 seconds. The right one has a burst of noise at 0.75 seconds, which must
        // not be listed.
        var (left, right) = (new float[Rate], new float[Rate]);
        var random = new SeededRandom(3);
        for (var i = 0; i < Rate / 2; i++)
        {
            left[i] = 0.3f * MathF.Cos(MathF.Tau * 220 * i / Rate);
        }

        for (var i = Rate * 3 / 4; i < Rate * 3 / 4 + Rate / 50; i++)
        {
            right[i] = random.Range(-0.5f, 0.5f);
        }

        var clicks = Clicks.Find(new StereoSound(left, right));

        Assert.Equal("0.500", string.Join(", ", clicks.Select(at => $"{at:0.000}")));
    }

    /// <summary>
    /// Half a second of a tone with a period of 100 samples: dying away from a soft start and into silence ("faded"),
    /// too loud, starting at its crest, stopped at its crest ("cut"), or as a loop of whole periods.
    /// </summary>
    static StereoSound Sound(string shape)
    {
        // 22,100 samples are 221 whole periods of 100, so the end of the loop runs smoothly into
        // its start.
        var samples = new float[shape == "whole cycles" ? 22_100 : Rate / 2];
        for (var i = 0; i < samples.Length; i++)
        {
            var fade = shape switch
            {
                "cut" or "whole cycles" => 1,
                "late" => MathF.Exp(-12f * i / Rate),
                _ => MathF.Exp(-12f * i / Rate) * MathF.Min(1, i / 100f),
            };
            var crest = shape is "cut" or "late" ? MathF.PI / 2 : 0;
            samples[i] = (shape == "loud" ? 1.2f : 0.5f) * fade * MathF.Sin(MathF.Tau * i / 100 + crest);
        }

        if (shape is "faded" or "loud" or "late")
        {
            // After half a second the fade is still about 0.0025 and not zero, so the last sample
            // is silenced by hand.
            samples[^1] = 0;
        }

        // The right channel gets its own copy of the array.
        return new StereoSound(samples, [.. samples]);
    }
}
