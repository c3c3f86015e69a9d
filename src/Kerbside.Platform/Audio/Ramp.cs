namespace Kerbside.Platform.Audio;

/// <summary>
/// A gain that never jumps: it moves towards its target by a fixed step a sample, so that going from silence to full
/// takes <see cref="Seconds"/>, short enough to sound immediate and long enough not to click.
/// </summary>
struct Ramp(float value)
{
    public const float Seconds = 0.015f;

    const float Step = 1 / (Seconds * AudioClip.SampleRate);

    public float Value = value;
    public float Target = value;

    public float Next()
    {
        Value = Value < Target ? MathF.Min(Target, Value + Step) : MathF.Max(Target, Value - Step);
        return Value;
    }
}
