namespace Kerbside.Platform.Audio;

/// <summary>A named mono sound. Its samples are synthesised once, when first asked for, on whichever thread asks.</summary>
public sealed class AudioClip(string name, Func<float[]> synthesise)
{
    public const int SampleRate = 44_100;

    readonly Lazy<float[]> samples = new(synthesise);

    public string Name => name;

    public bool IsSynthesised => samples.IsValueCreated;

    /// <summary>Values from -1 to 1, <see cref="SampleRate"/> a second.</summary>
    public ReadOnlySpan<float> Samples => samples.Value;

    public void Synthesise() => _ = samples.Value;

    public override string ToString() => name;
}
