/*
 * Both public measures start from BlockPowers, which filters each channel whole and then cuts it
 * into blocks, so the filters do not start anew at each block. Powers stay linear until the end,
 * because means must be taken of power and not of decibels; Lufs converts only for comparing and
 * for the result.
 */
namespace Kerbside.Dev.Sounds;

/// <summary>
/// Loudness as broadcasters measure it: K-weighted, in 400 ms blocks that overlap by three quarters, gated at -70 LUFS
/// and then 10 LU under the ungated mean. A sound shorter than a block is measured as one block of its own length.
/// </summary>
static class Loudness
{
    const double BlockSeconds = 0.4;
    const double BlockStepSeconds = 0.1;
    const double AbsoluteGate = -70;
    const double RelativeGate = -10;
    const double Offset = -0.691;

    /// <summary>In LUFS; negative infinity for silence.</summary>
    public static double Integrated(StereoSound sound)
    {
        var powers = BlockPowers(sound);
        // Silence has power 0, which Lufs turns into negative infinity, so it falls at this gate.
        var loud = powers.Where(power => Lufs(power) > AbsoluteGate).ToList();
        if (loud.Count == 0)
        {
            return double.NegativeInfinity;
        }

        // A mean power of 0.01 is -20.691 LUFS, which puts this gate at -30.691.
        var gate = Lufs(loud.Average()) + RelativeGate;
        var counted = loud.Where(power => Lufs(power) > gate).DefaultIfEmpty(0).Average();
        return Lufs(counted);
    }

    /// <summary>The loudest 400 ms, in LUFS.</summary>
    public static double MomentaryMax(StereoSound sound) => Lufs(BlockPowers(sound).DefaultIfEmpty(0).Max());

    static List<double> BlockPowers(StereoSound sound)
    {
        var weighted = sound.Channels.Select(KWeighted).ToArray();
        var block = (int)(BlockSeconds * sound.Rate);
        var step = (int)(BlockStepSeconds * sound.Rate);
        var powers = new List<double>();
        // The second condition lets a sound shorter than a block through once. At 48000 frames a
        // second a block is 19200 and a step 4800, so 24000 frames give two blocks, at 0 and 4800;
        // a remainder too short for a full block is left out.
        for (var start = 0; start + block <= sound.Frames || (start == 0 && sound.Frames > 0); start += step)
        {
            var length = Math.Min(block, sound.Frames - start);
            // Channels are added, not averaged, so the same signal in two channels measures about
            // 3 dB louder than in one.
            powers.Add(weighted.Sum(channel => MeanSquare(channel, start, length)));
        }

        return powers;
    }

    static double Lufs(double power) => Offset + 10 * Math.Log10(power);

    static double MeanSquare(double[] samples, int start, int length)
    {
        var sum = 0.0;
        for (var i = start; i < start + length; i++)
        {
            sum += samples[i] * samples[i];
        }

        return sum / length;
    }

    static double[] KWeighted(float[] samples) =>
        Biquad.Highpass(StereoSound.SampleRate).Run(Biquad.HeadShelf(StereoSound.SampleRate).Run(samples));

    /// <summary>The two stages of the weighting, made for any sampling rate by the bilinear transform.</summary>
    sealed record Biquad(double B0, double B1, double B2, double A1, double A2)
    {
        public static Biquad HeadShelf(int rate)
        {
            const double Hertz = 1681.974450955533, GainDb = 3.999843853973347, Q = 0.7071752369554196;
            var k = Math.Tan(Math.PI * Hertz / rate);
            var high = Math.Pow(10, GainDb / 20);
            var band = Math.Pow(high, 0.4996667741545416);
            var a0 = 1 + k / Q + k * k;
            // Dividing by a0 makes the leading feedback coefficient 1, as Run assumes. The lowest
            // frequencies pass unchanged and the highest are raised by GainDb.
            return new((high + band * k / Q + k * k) / a0, 2 * (k * k - high) / a0, (high - band * k / Q + k * k) / a0,
                2 * (k * k - 1) / a0, (1 - k / Q + k * k) / a0);
        }

        public static Biquad Highpass(int rate)
        {
            const double Hertz = 38.13547087602444, Q = 0.5003270373238773;
            var k = Math.Tan(Math.PI * Hertz / rate);
            var a0 = 1 + k / Q + k * k;
            // The first three coefficients add up to zero, so a constant offset in the recording
            // adds nothing to the loudness once the filter has settled.
            return new(1, -2, 1, 2 * (k * k - 1) / a0, (1 - k / Q + k * k) / a0);
        }

        public double[] Run(float[] input) => Run(Array.ConvertAll(input, sample => (double)sample));

        public double[] Run(double[] input)
        {
            var output = new double[input.Length];
            // Starts as if silence came before the first sample.
            var (x1, x2, y1, y2) = (0.0, 0.0, 0.0, 0.0);
            for (var i = 0; i < input.Length; i++)
            {
                // Needs the two previous inputs and outputs, so samples must be run in order; the
                // tuple below shifts all four at once, before any old value is lost.
                var y = B0 * input[i] + B1 * x1 + B2 * x2 - A1 * y1 - A2 * y2;
                (x2, x1, y2, y1) = (x1, input[i], y1, y);
                output[i] = y;
            }

            return output;
        }
    }
}
