/*
 * Checks the sound mixing at two levels. Mixdown is rendered block by block into a list of
 * interleaved stereo samples, and the tests measure fades, peaks and positions in that list.
 * AudioMixer is given a HeardOutput instead, which records the take, gain and pitch of each play
 * without making sound. Slope and Tone build clips whose samples are known in advance, so a
 * measured value can be traced back to a time or a level.
 */
namespace Kerbside.Tests.Platform.Audio;

public class MixdownTests
{
    const int Rate = AudioClip.SampleRate;
    const float Hertz = 441;
    const float Level = 0.5f;

    [Fact]
    public void Music_and_pauses_fade_in_and_out_without_a_click_and_a_pause_holds_the_music_where_it_was()
    {
        var mix = new Mixdown { Synthesise = clip => clip.Synthesise() };
        var heard = new List<float>();
        var loop = mix.PlayLooping(Slope(), gain: 1);
        Render(mix, heard, 0.1f);
        // Counts samples, not frames, so it is twice the number of frames heard so far.
        var pausedAt = heard.Count;
        mix.SetPaused(true);
        Render(mix, heard, 0.2f);
        var resumedAt = heard.Count;
        mix.SetPaused(false);
        Render(mix, heard, 0.1f);
        loop.Stop();
        Render(mix, heard, 0.05f);

        // Searches backwards from the resume for the last sample that is not silent. Halving the
        // distance gives frames, and dividing by the rate gives seconds, so the fade has to last
        // 10 to 20 ms.
        var fade = heard.FindLastIndex(resumedAt - 1, sample => sample != 0) - pausedAt;
        Assert.InRange(fade / 2f / Rate, 0.01f, 0.02f);
        Assert.InRange(heard[0], 0, 0.001f);
        // The slope's own wrap from a half to a quarter would be a step of 0.25, but it comes
        // after a second and the loop plays for only about a quarter of one.
        Assert.All(Steps(heard), step => Assert.InRange(step, 0, 0.001f));
        Assert.Equal((0, 0f), (mix.VoiceCount, heard[^1]));

        // Thirty milliseconds after the pause, the music is where the fade left it, not 200 ms on.
        var moved = SlopeSeconds(heard[resumedAt + 2 * Rate * 3 / 100]) - SlopeSeconds(heard[pausedAt - 2]);
        // The music moves on by the 30 ms since the resume plus a fade of at most 20 ms. Had it
        // run on through the pause, the result would be about 0.23.
        Assert.InRange(moved, 0.03f, 0.06f);
    }

    [Fact]
    public void The_limiter_holds_a_pile_up_under_its_ceiling_and_leaves_a_quiet_mix_alone()
    {
        var loud = new Mixdown { Synthesise = clip => clip.Synthesise() };
        var quiet = new Mixdown { Synthesise = clip => clip.Synthesise() };
        var tone = Tone(seconds: 0.2f, looping: false);
        // Twelve copies of the same take start together, so their peaks coincide and would add up
        // to 12 * 0.5 = 6 without the limiter.
        for (var i = 0; i < 12; i++)
        {
            loud.PlayOnce(tone, take: 0, gain: 1, pitch: 1);
        }

        quiet.PlayOnce(tone, take: 0, gain: 1, pitch: 1);
        var (loudHeard, quietHeard) = (new List<float>(), new List<float>());
        Render(loud, loudHeard, 0.3f);
        Render(quiet, quietHeard, 0.3f);

        Assert.InRange(loudHeard.Max(MathF.Abs), 0.8f, 0.85f);
        Assert.Equal(Level, quietHeard.Max(MathF.Abs), 0.001f);
    }

    [Fact]
    public void Each_play_of_an_effect_takes_the_next_take_and_strays_a_little_in_pitch_and_level()
    {
        var output = new HeardOutput();
        var mixer = new AudioMixer(seed: 7) { Output = output };
        var clip = new AudioClip("Knock", takes: 3, take => new float[2 * (take + 1)]) { PitchSpreadCents = 50, LevelSpreadDb = 1.5f };
        for (var i = 0; i < 30; i++)
        {
            mixer.PlaySound(clip, volume: 0.5f, pitch: 2);
        }

        Assert.Equal([0, 1, 2, 0, 1, 2], output.Plays.Take(6).Select(play => play.Take));
        Assert.All(output.Plays, play =>
        {
            // Dividing by the requested pitch leaves just the stray, in cents at 1200 to the
            // octave. The gain below is treated the same way in decibels.
            Assert.InRange(1200 * MathF.Log2(play.Pitch / 2), -50, 50);
            Assert.InRange(Decibels.FromGain(play.Gain / 0.5f), -1.5f, 1.5f);
        });
        Assert.True(output.Plays.Select(play => play.Pitch).Distinct().Count() > 20);
    }

    /// <summary>A loop that rises steadily from a quarter to a half over its second, so a sample tells where it is.</summary>
    static AudioClip Slope() => new("Slope", () =>
    {
        var samples = new float[Rate * 2];
        for (var i = 0; i < Rate; i++)
        {
            samples[2 * i] = samples[2 * i + 1] = 0.25f + 0.25f * i / Rate;
        }

        return samples;
    });

    /// <summary>
    /// Undoes Slope: a sample of 0.375 gives 0.5 s. It holds only where the loop is at full gain,
    /// outside the fades.
    /// </summary>
    static float SlopeSeconds(float sample) => (sample - 0.25f) / 0.25f;

    static AudioClip Tone(float seconds, bool looping) => new("Tone", () =>
    {
        var frames = (int)(seconds * Rate);
        var samples = new float[frames * 2];
        for (var i = 0; i < frames; i++)
        {
            // A tone that does not loop rises over its first 100 frames and falls over its last
            // 100, so frame 50 is at half level and both ends are at zero.
            var edge = looping ? 1 : MathF.Min(1, MathF.Min(i, frames - 1 - i) / 100f);
            samples[2 * i] = samples[2 * i + 1] = Level * edge * MathF.Sin(MathF.Tau * Hertz * i / Rate);
        }

        return samples;
    });

    /// <summary>Renders in blocks of the size that sound devices tend to ask for.</summary>
    static void Render(Mixdown mix, List<float> heard, float seconds)
    {
        var block = new float[512 * 2];
        // Rounds up to whole blocks, so slightly more than the requested time may be rendered.
        for (var done = 0; done < seconds * Rate; done += 512)
        {
            mix.Render(block);
            heard.AddRange(block);
        }
    }

    /// <summary>
    /// Compares neighbouring frames on the left channel; the test clips carry the same signal in
    /// both.
    /// </summary>
    static IEnumerable<float> Steps(List<float> samples) =>
        Enumerable.Range(1, samples.Count / 2 - 1).Select(i => MathF.Abs(samples[2 * i] - samples[2 * i - 2]));

    sealed class HeardOutput : IAudioOutput
    {
        public List<(int Take, float Gain, float Pitch)> Plays { get; } = [];

        public void Prepare(AudioClip clip)
        {
        }

        public void PlayOnce(AudioClip clip, int take, float gain, float pitch) => Plays.Add((take, gain, pitch));

        /// <summary>
        /// The test that uses this output plays effects and no loops, so a call here would be a
        /// mistake and fails loudly.
        /// </summary>
        public IAudioLoop PlayLooping(AudioClip clip, float gain) => throw new NotSupportedException();

        public void SetMasterGain(float gain)
        {
        }

        public void SetPaused(bool paused)
        {
        }
    }
}
