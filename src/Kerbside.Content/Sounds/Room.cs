namespace Kerbside.Content.Sounds;

/// <summary>
/// The one small room that the music and the rewards are heard in: a few short echoes that build into a soft tail of
/// about half a second. Each side hears slightly different echoes, which spreads the sound.
/// </summary>
sealed class Room
{
    public const float TailSeconds = 0.9f;

    const float RingSeconds = 0.55f;
    const float PreDelaySeconds = 0.012f;
    const float Damping = 0.35f;
    const float Diffusion = 0.5f;
    const int Spread = 19;

    static readonly int[] CombLengths = [1051, 1123, 1249, 1361];
    static readonly int[] PassLengths = [337, 113];

    readonly Side left = new(0);
    readonly Side right = new(Spread);
    readonly float[] preDelay = new float[Synth.SamplesIn(PreDelaySeconds)];
    int preAt;

    /// <summary>The room's answer to one sample sent into it.</summary>
    public (float Left, float Right) Hear(float sent)
    {
        var delayed = preDelay[preAt];
        preDelay[preAt] = sent;
        preAt = (preAt + 1) % preDelay.Length;
        return (left.Hear(delayed), right.Hear(delayed));
    }

    sealed class Side
    {
        readonly float[][] combs;
        readonly float[] feedback;
        readonly float[] lows;
        readonly int[] combAt;
        readonly float[][] passes;
        readonly int[] passAt;

        public Side(int spread)
        {
            combs = [.. CombLengths.Select(length => new float[length + spread])];
            feedback = [.. combs.Select(comb => MathF.Pow(10, -3 * comb.Length / (RingSeconds * AudioClip.SampleRate)))];
            lows = new float[combs.Length];
            combAt = new int[combs.Length];
            passes = [.. PassLengths.Select(length => new float[length + spread / 2])];
            passAt = new int[passes.Length];
        }

        public float Hear(float input)
        {
            var sum = 0f;
            for (var c = 0; c < combs.Length; c++)
            {
                var echo = combs[c][combAt[c]];
                lows[c] += (1 - Damping) * (echo - lows[c]);
                combs[c][combAt[c]] = input + lows[c] * feedback[c];
                combAt[c] = (combAt[c] + 1) % combs[c].Length;
                sum += echo;
            }

            sum /= combs.Length;
            for (var p = 0; p < passes.Length; p++)
            {
                var echo = passes[p][passAt[p]];
                passes[p][passAt[p]] = sum + echo * Diffusion;
                passAt[p] = (passAt[p] + 1) % passes[p].Length;
                sum = echo - sum * Diffusion;
            }

            return sum;
        }
    }
}
