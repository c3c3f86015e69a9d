namespace Kerbside.Content.Sounds;

/// <summary>The raw materials of every sound. Each begins and ends in silence, so none clicks.</summary>
static class Synth
{
    const float Step = 1f / AudioClip.SampleRate;
    const float SoftestEdge = 0.004f;
    const float ReleaseSeconds = 0.03f;

    public static int SamplesIn(float seconds) => (int)MathF.Round(seconds * AudioClip.SampleRate);

    /// <summary>A sine wave that dies away by a factor of e, <paramref name="decay"/> times a second.</summary>
    public static float[] Tone(float hertz, float seconds, float decay, float attack = SoftestEdge) =>
        Glide(hertz, hertz, seconds, decay, attack);

    /// <summary>A tone that slides between two pitches, with the given strengths of its 2nd, 3rd, ... harmonics.</summary>
    public static float[] Glide(
        float fromHertz, float toHertz, float seconds, float decay, float attack = SoftestEdge, params float[] harmonics)
    {
        var samples = new float[SamplesIn(seconds)];
        var phase = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            phase = (phase + MathF.Tau * Step * float.Lerp(fromHertz, toHertz, (float)i / samples.Length)) % MathF.Tau;
            samples[i] = MathF.Sin(phase);
            for (var h = 0; h < harmonics.Length; h++)
            {
                samples[i] += harmonics[h] * MathF.Sin(phase * (h + 2));
            }
        }

        return Shape(samples, attack, decay);
    }

    /// <summary>Hiss between two frequencies; the same every time.</summary>
    public static float[] Noise(float lowHertz, float highHertz, float seconds, float decay, float attack = SoftestEdge)
    {
        var samples = new float[SamplesIn(seconds)];
        var random = new SeededRandom(samples.Length);
        var (lowRate, highRate) = (Smoothing(lowHertz), Smoothing(highHertz));
        var (rough, smooth, rumble) = (0f, 0f, 0f);
        for (var i = 0; i < samples.Length; i++)
        {
            rough += highRate * (random.Range(-1f, 1f) - rough);
            smooth += highRate * (rough - smooth);
            rumble += lowRate * (smooth - rumble);
            samples[i] = (smooth - rumble) / MathF.Sqrt(highRate);
        }

        return Shape(samples, attack, decay);
    }

    public static float[] Mix(params (float[] Sound, float Gain)[] parts)
    {
        var samples = new float[parts.Max(part => part.Sound.Length)];
        foreach (var (sound, gain) in parts)
        {
            for (var i = 0; i < sound.Length; i++)
            {
                samples[i] += sound[i] * gain;
            }
        }

        return samples;
    }

    static float Smoothing(float hertz) => 1 - MathF.Exp(-MathF.Tau * hertz * Step);

    static float[] Shape(float[] samples, float attack, float decay)
    {
        var level = 1f;
        var fall = MathF.Exp(-decay * Step);
        for (var i = 0; i < samples.Length; i++)
        {
            var rise = MathF.Min(1, i * Step / attack);
            var release = MathF.Min(1, (samples.Length - 1 - i) * Step / ReleaseSeconds);
            samples[i] *= level * rise * release;
            level *= fall;
        }

        return samples;
    }
}
