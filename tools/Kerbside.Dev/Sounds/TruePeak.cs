namespace Kerbside.Dev.Sounds;

/// <summary>The highest level between the samples as well as on them, found by interpolating four points to a sample.</summary>
static class TruePeak
{
    const int Factor = 4;
    const int TapsPerPhase = 24;

    static readonly double[][] Phases = [.. Enumerable.Range(0, Factor).Select(Phase)];

    public static double Of(float[] samples)
    {
        var peak = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            peak = Math.Max(peak, Math.Abs(samples[i]));
            for (var phase = 1; phase < Factor; phase++)
            {
                var value = 0.0;
                for (var tap = 0; tap < TapsPerPhase; tap++)
                {
                    var at = i + tap - TapsPerPhase / 2 + 1;
                    if (at >= 0 && at < samples.Length)
                    {
                        value += Phases[phase][tap] * samples[at];
                    }
                }

                peak = Math.Max(peak, Math.Abs(value));
            }
        }

        return peak;
    }

    /// <summary>A windowed sinc that reads the point <paramref name="phase"/> quarters of a sample past each sample.</summary>
    static double[] Phase(int phase)
    {
        var taps = new double[TapsPerPhase];
        for (var tap = 0; tap < TapsPerPhase; tap++)
        {
            var x = tap - TapsPerPhase / 2 + 1 - (double)phase / Factor;
            var window = 0.5 + 0.5 * Math.Cos(Math.PI * x / (TapsPerPhase / 2 + 1));
            taps[tap] = (x == 0 ? 1 : Math.Sin(Math.PI * x) / (Math.PI * x)) * window;
        }

        return taps;
    }
}
