/*
 * Converts between decibels and amplitude gain: 0 dB is 1, -20 dB is 0.1.
 */
namespace Kerbside.Platform.Audio;

public static class Decibels
{
    public static float ToGain(float decibels) => MathF.Pow(10, decibels / 20);

    public static float FromGain(float gain) => 20 * MathF.Log10(gain);
}
