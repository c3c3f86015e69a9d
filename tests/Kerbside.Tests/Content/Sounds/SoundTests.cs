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
            Assert.InRange(Seconds(clip), 0.05f, 1.5f);
            Assert.InRange(Peak(clip.Samples), 0.2f, 0.5f);
            Assert.InRange(Peak(clip.Samples[..4]), 0, 0.01f);
            Assert.InRange(Peak(clip.Samples[^4..]), 0, 0.01f);
        });
    }

    [Fact]
    public void Music_is_long_sits_under_the_effects_and_joins_without_a_seam()
    {
        var quietestEffect = ClipsOf(typeof(SoundEffects)).Min(clip => Peak(clip.Samples));

        Assert.All([Tunes.Town, Tunes.Noel], clip =>
        {
            Assert.InRange(Seconds(clip), 30, 60);
            Assert.InRange(Peak(clip.Samples), 0.1f, quietestEffect);
            Assert.InRange(clip.Samples[0] - clip.Samples[^1], -0.01f, 0.01f);
        });
    }

    static List<AudioClip> ClipsOf(Type holder) => [.. holder.GetFields().Select(field => (AudioClip)field.GetValue(null)!)];

    static float Seconds(AudioClip clip) => (float)clip.Samples.Length / AudioClip.SampleRate;

    static float Peak(ReadOnlySpan<float> samples) => samples.ToArray().Max(MathF.Abs);
}
