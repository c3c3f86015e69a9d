/*
 * Measures the samples of the sound effects and the tunes: length, peak, loudness, silence at the
 * ends and likeness of the two sides. Samples are interleaved, left then right, and the helpers
 * below rely on that. The music is judged relative to the softest effect, so a change to an effect
 * can make the music test fail.
 */
using Kerbside.Content.Sounds;

namespace Kerbside.Tests.Content.Sounds;

public class SoundTests
{
    [Fact]
    public void Effects_are_short_leave_headroom_and_begin_and_end_in_silence()
    {
        var effects = ClipsOf(typeof(SoundEffects));

        Assert.NotEmpty(effects);
        Assert.All(effects, clip =>
        {
            Assert.InRange(Seconds(clip), 0.05f, 2.5f);
            Assert.InRange(Peak(clip.Samples), 0.2f, 0.5f);
            // Four samples are two moments on both sides; a louder start or end would be heard as
            // a click.
            Assert.InRange(Peak(clip.Samples[..4]), 0, 0.01f);
            Assert.InRange(Peak(clip.Samples[^4..]), 0, 0.01f);
            Assert.False(clip.Take(0).SequenceEqual(clip.Take(1)), "Each take has noise of its own.");
        });
    }

    [Fact]
    public void Music_is_long_sits_under_the_effects_and_joins_without_a_seam()
    {
        // The loudest moment is used rather than the level of the whole clip, which a long fade
        // would pull down.
        var softestEffect = ClipsOf(typeof(SoundEffects)).Min(clip => LoudestMoment(clip.Samples));

        Assert.All([Tunes.Town, Tunes.Noel], clip =>
        {
            Assert.InRange(Seconds(clip), 120, 180);
            // The music must lie 4 to 20 dB below that effect, a gain of about 0.63 down to 0.1.
            Assert.InRange(Decibels.FromGain(Rms(clip.Samples) / softestEffect), -20, -4);
            // The last sample but one is on the left side like the first, so this measures the
            // jump from the end back to the start.
            Assert.InRange(clip.Samples[0] - clip.Samples[^2], -0.01f, 0.01f);
            Assert.InRange(Correlation(clip.Samples), 0.3f, 0.97f);
        });
    }

    /// <summary>How alike the two sides are: 1 for a sound heard in the middle alone, 0 for two unrelated sounds.</summary>
    static float Correlation(ReadOnlySpan<float> samples)
    {
        // The sums are doubles because a tune has millions of samples. The length must be even,
        // and pure silence gives NaN from 0 / 0.
        var (both, left, right) = (0.0, 0.0, 0.0);
        for (var i = 0; i < samples.Length; i += 2)
        {
            (both, left, right) = (both + samples[i] * samples[i + 1], left + samples[i] * samples[i], right + samples[i + 1] * samples[i + 1]);
        }

        return (float)(both / Math.Sqrt(left * right));
    }

    /// <summary>The level of the loudest 50 ms.</summary>
    static float LoudestMoment(ReadOnlySpan<float> samples)
    {
        // Whole frames are counted before the channels: at 48,000 Hz in stereo this is 2,400 * 2 =
        // 4,800 samples. Windows overlap by three quarters, so a burst on the edge of one falls
        // well inside another. A clip shorter than one window gives 0.
        var window = AudioClip.SampleRate / 20 * AudioClip.Channels;
        var loudest = 0f;
        for (var start = 0; start + window <= samples.Length; start += window / 4)
        {
            loudest = MathF.Max(loudest, Rms(samples.Slice(start, window)));
        }

        return loudest;
    }

    static float Rms(ReadOnlySpan<float> samples)
    {
        var sum = 0.0;
        foreach (var sample in samples)
        {
            sum += sample * sample;
        }

        return (float)Math.Sqrt(sum / samples.Length);
    }

    static IReadOnlyList<AudioClip> ClipsOf(Type holder) => holder == typeof(SoundEffects) ? SoundEffects.All : Tunes.All;

    static float Seconds(AudioClip clip) => (float)clip.Samples.Length / AudioClip.Channels / AudioClip.SampleRate;

    /// <summary>
    /// LINQ does not work on a span, hence the copy. An empty span throws.
    /// </summary>
    static float Peak(ReadOnlySpan<float> samples) => samples.ToArray().Max(MathF.Abs);
}
