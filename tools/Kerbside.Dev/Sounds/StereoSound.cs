namespace Kerbside.Dev.Sounds;

/// <summary>A sound as two separate channels, the form in which it is measured and written.</summary>
sealed class StereoSound(float[] left, float[] right)
{
    public const int SampleRate = AudioClip.SampleRate;

    public float[][] Channels { get; } = [left, right];

    public int Frames => left.Length;

    public int Rate => SampleRate;

    public double Seconds => (double)Frames / Rate;

    public static StereoSound Of(ReadOnlySpan<float> interleaved, int channels)
    {
        var frames = interleaved.Length / channels;
        var (left, right) = (new float[frames], new float[frames]);
        for (var i = 0; i < frames; i++)
        {
            left[i] = interleaved[i * channels];
            right[i] = interleaved[i * channels + channels - 1];
        }

        return new StereoSound(left, right);
    }

    /// <summary>The loudest absolute sample of either channel between two frames.</summary>
    public float Peak(int from, int to) =>
        Channels.Max(channel => channel.AsSpan(from, to - from).ToArray().DefaultIfEmpty(0).Max(MathF.Abs));
}
