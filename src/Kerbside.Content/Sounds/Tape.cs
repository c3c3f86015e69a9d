namespace Kerbside.Content.Sounds;

/// <summary>Silence that sounds are laid onto. On a looping tape, what runs off the end comes in at the start.</summary>
sealed class Tape(float seconds, bool looping = false)
{
    const float FadeSeconds = 0.02f;

    readonly float[] samples = new float[Synth.SamplesIn(seconds)];

    public Tape Add(float[] sound, float at = 0, float gain = 1)
    {
        var start = Synth.SamplesIn(at);
        var count = looping ? sound.Length : Math.Min(sound.Length, samples.Length - start);
        for (var i = 0; i < count; i++)
        {
            samples[(start + i) % samples.Length] += sound[i] * gain;
        }

        return this;
    }

    /// <summary>Lays the named notes one after another, <paramref name="step"/> seconds apart.</summary>
    public Tape Add(Instrument instrument, string notes, float step, float at = 0, float gain = 1)
    {
        foreach (var note in notes.Split(' '))
        {
            Add(instrument(Notes.Hertz(note), step), at, gain);
            at += step;
        }

        return this;
    }

    /// <summary>The finished samples, scaled so that the loudest is <paramref name="peak"/>.</summary>
    public float[] Master(float peak)
    {
        var scale = peak / samples.Max(MathF.Abs);
        var fade = (float)Synth.SamplesIn(FadeSeconds);
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= looping ? scale : scale * MathF.Min(1, (samples.Length - 1 - i) / fade);
        }

        return samples;
    }
}
