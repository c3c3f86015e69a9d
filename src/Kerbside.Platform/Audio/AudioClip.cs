namespace Kerbside.Platform.Audio;

/// <summary>
/// A named stereo sound, in one or more takes that differ a little, so that a sound heard often is never quite the same.
/// Each take is synthesised once, when first asked for, on whichever thread asks, and kept as 16-bit samples: a two-minute
/// loop then holds half the memory it would as floats, and its noise floor still lies over 80 dB under the music.
/// </summary>
public sealed class AudioClip
{
    public const int SampleRate = 44_100;
    public const int Channels = 2;

    const float FullScale = short.MaxValue;

    readonly Lazy<short[]>[] takes;

    public AudioClip(string name, Func<float[]> synthesise)
        : this(name, 1, _ => synthesise())
    {
    }

    public AudioClip(string name, int takes, Func<int, float[]> synthesise)
    {
        Name = name;
        this.takes = [.. Enumerable.Range(0, takes).Select(take => new Lazy<short[]>(() => Stored(synthesise(take))))];
    }

    public string Name { get; }

    public int Takes => takes.Length;

    /// <summary>How far each play may stray from the asked-for pitch, either way, in hundredths of a semitone.</summary>
    public float PitchSpreadCents { get; init; }

    /// <summary>How far each play may stray from the asked-for level, either way, in decibels.</summary>
    public float LevelSpreadDb { get; init; }

    public bool IsSynthesised => takes.All(take => take.IsValueCreated);

    /// <summary>The first take: values from -1 to 1, left and right in turn, <see cref="SampleRate"/> pairs a second.</summary>
    public ReadOnlySpan<float> Samples => Take(0);

    public ReadOnlySpan<float> Take(int take) => takes[take].Value.Select(ToFloat).ToArray();

    public void Synthesise()
    {
        foreach (var take in takes)
        {
            _ = take.Value;
        }
    }

    public override string ToString() => Name;

    /// <summary>The samples of a take if they are ready, without ever synthesising them on the asking thread.</summary>
    internal short[]? TakeIfReady(int take) => takes[take].IsValueCreated ? takes[take].Value : null;

    internal static float ToFloat(short sample) => sample / FullScale;

    static short[] Stored(float[] samples) =>
        [.. samples.Select(sample => (short)MathF.Round(Math.Clamp(sample, -1, 1) * FullScale))];
}
