/*
 * Keeps the volume and fade of one looping clip for the mixer. FadeOut sets a rate, Advance
 * applies it frame by frame, and reaching silence stops the loop and clears IsPlaying, on which
 * the mixer drops the source.
 */
namespace Kerbside.Platform.Audio;

/// <summary>One piece of music on the mixer's music channel.</summary>
public sealed class AudioSource
{
    readonly IAudioLoop? loop;
    float fadePerSecond;

    internal AudioSource(AudioClip clip, float volume, IAudioLoop? loop)
    {
        Clip = clip;
        Volume = volume;
        this.loop = loop;
    }

    public AudioClip Clip { get; }

    public float Volume { get; private set; }

    public bool IsPlaying { get; private set; } = true;

    public void FadeOut(float seconds)
    {
        if (seconds > 0 && Volume > 0)
        {
            // From volume 0.8 over 2 seconds the rate is 0.4, so a frame of 0.5 seconds leaves
            // 0.6.
            fadePerSecond = Volume / seconds;
        }
        else
        {
            // Advance takes a rate of 0 as no fade, so a silent source would never end if it were
            // not stopped here.
            Stop();
        }
    }

    public void Stop()
    {
        if (IsPlaying)
        {
            IsPlaying = false;
            loop?.Stop();
        }
    }

    internal void Advance(float seconds)
    {
        if (!IsPlaying || fadePerSecond == 0)
        {
            return;
        }

        Volume = MathF.Max(0, Volume - fadePerSecond * seconds);
        loop?.SetGain(Volume);
        if (Volume == 0)
        {
            Stop();
        }
    }
}
