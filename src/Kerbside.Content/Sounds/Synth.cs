namespace Kerbside.Content.Sounds;

/// <summary>One partial of a pitched sound: its frequency as a multiple of the note's, its strength, and how fast it dies.</summary>
readonly record struct Partial(float Ratio, float Level, float Decay);

/// <summary>How a sound rises, is held and dies away.</summary>
/// <param name="Decay">The whole sound dies away by a factor of e this many times a second, even while held.</param>
/// <param name="Release">After the held time, how long the sound takes to fade out to nothing.</param>
readonly record struct Envelope(float Attack = Synth.SoftestEdge, float Decay = 0, float Release = 0.08f);

/// <summary>The raw materials of every sound. Each begins and ends in silence, so none clicks.</summary>
static class Synth
{
    public const float SoftestEdge = 0.004f;

    const float Step = 1f / AudioClip.SampleRate;
    const float HighestHertz = 18_000;
    const float ReleaseDepth = 8;
    const float LastTaperSeconds = 0.003f;

    public static int SamplesIn(float seconds) => (int)MathF.Round(seconds * AudioClip.SampleRate);

    /// <summary>A steady pitch.</summary>
    public static Func<float, float> Steady(float hertz) => _ => hertz;

    /// <summary>A pitch that slides, evenly in musical steps, from one frequency to another over the given time.</summary>
    public static Func<float, float> Slide(float fromHertz, float toHertz, float seconds) =>
        time => fromHertz * MathF.Pow(toHertz / fromHertz, MathF.Min(1, time / seconds));

    /// <summary>A sine of the given strength in each partial, all riding on one pitch; upper partials that die faster
    /// make a note that darkens as it fades, as a struck or plucked one does.</summary>
    public static float[] Partials(Func<float, float> hertz, float seconds, Envelope envelope, params Partial[] partials)
    {
        var samples = new float[SamplesIn(seconds + envelope.Release)];
        var levels = partials.Select(partial => partial.Level).ToArray();
        var falls = partials.Select(partial => MathF.Exp(-partial.Decay * Step)).ToArray();
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var pitch = hertz(i * Step);
            phase = (phase + Math.Tau * Step * pitch) % (Math.Tau * 1000);
            var sum = 0f;
            for (var p = 0; p < partials.Length; p++)
            {
                if (partials[p].Ratio * pitch < HighestHertz)
                {
                    sum += levels[p] * MathF.Sin((float)(phase * partials[p].Ratio));
                }

                levels[p] *= falls[p];
            }

            samples[i] = sum;
        }

        return Shape(samples, seconds, envelope);
    }

    /// <summary>
    /// A buzzing wave through a filter that closes as it goes: a saw when <paramref name="width"/> is 0, otherwise a
    /// pulse of that share of the cycle. Made of its harmonics, so nothing folds back above the highest pitch.
    /// </summary>
    public static float[] Buzz(
        Func<float, float> hertz, float seconds, Envelope envelope, Func<float, float> cutoff, float width = 0)
    {
        const int MostHarmonics = 40;
        var samples = new float[SamplesIn(seconds + envelope.Release)];
        var shapes = Enumerable.Range(0, MostHarmonics + 1)
            .Select(n => n == 0 ? 0 : width == 0 ? 1f / n : MathF.Sin(MathF.PI * n * width) / n).ToArray();
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var pitch = hertz(i * Step);
            var open = cutoff(i * Step);
            phase = (phase + Math.Tau * Step * pitch) % (Math.Tau * 1000);
            // sin(n x) from the two before it, which is far cheaper than a sine for each harmonic.
            var (sine, cosine) = Math.SinCos(phase);
            var (last, beforeLast) = ((float)sine, 0f);
            var sum = 0f;
            for (var n = 1; n <= MostHarmonics && n * pitch < HighestHertz; n++)
            {
                var ratio = n * pitch / open;
                sum += shapes[n] / (1 + ratio * ratio) * last;
                (last, beforeLast) = (2 * (float)cosine * last - beforeLast, last);
            }

            samples[i] = sum;
        }

        return Shape(samples, seconds, envelope);
    }

    /// <summary>Hiss between two frequencies. Each seed gives hiss of its own.</summary>
    public static float[] Noise(float lowHertz, float highHertz, float seconds, Envelope envelope, int seed = 0) =>
        Noise(_ => lowHertz, _ => highHertz, seconds, envelope, seed);

    /// <summary>Hiss whose band moves as it plays, as wind or a passing car does.</summary>
    public static float[] Noise(
        Func<float, float> lowHertz, Func<float, float> highHertz, float seconds, Envelope envelope, int seed = 0)
    {
        var samples = new float[SamplesIn(seconds + envelope.Release)];
        var random = new SeededRandom(samples.Length * 31 + seed);
        var (rough, smooth, rumble) = (0f, 0f, 0f);
        for (var i = 0; i < samples.Length; i++)
        {
            var (lowRate, highRate) = (Smoothing(lowHertz(i * Step)), Smoothing(highHertz(i * Step)));
            rough += highRate * (random.Range(-1f, 1f) - rough);
            smooth += highRate * (rough - smooth);
            rumble += lowRate * (smooth - rumble);
            samples[i] = (smooth - rumble) / MathF.Sqrt(highRate);
        }

        return Shape(samples, seconds, envelope);
    }

    /// <summary>The few milliseconds of noise with which a stick, a hammer or a bumper meets what it hits.</summary>
    public static float[] Strike(float lowHertz, float highHertz, int seed = 0, float decay = 400) =>
        Noise(lowHertz, highHertz, 0.004f, new Envelope(Attack: 0.0005f, Decay: decay, Release: 0.012f), seed);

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

    /// <summary>Rounds off the top of loud moments, which adds the harmonics that let a low sound through small speakers.</summary>
    public static float[] Warm(float[] samples, float drive)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = MathF.Tanh(samples[i] * drive) / drive;
        }

        return samples;
    }

    static float Smoothing(float hertz) => 1 - MathF.Exp(-MathF.Tau * hertz * Step);

    /// <summary>Rises over the attack, dies by the decay, and after the held time falls away to nothing over the release.</summary>
    static float[] Shape(float[] samples, float held, Envelope envelope)
    {
        var level = 1f;
        var fall = MathF.Exp(-envelope.Decay * Step);
        var releaseFall = MathF.Exp(-ReleaseDepth / MathF.Max(envelope.Release, Step) * Step);
        var heldSamples = SamplesIn(held);
        var taper = SamplesIn(LastTaperSeconds);
        for (var i = 0; i < samples.Length; i++)
        {
            var rise = MathF.Min(1, i * Step / envelope.Attack);
            var end = MathF.Min(1, (float)(samples.Length - 1 - i) / taper);
            samples[i] *= level * rise * end;
            level *= i < heldSamples ? fall : fall * releaseFall;
        }

        return samples;
    }
}
