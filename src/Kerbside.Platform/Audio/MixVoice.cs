namespace Kerbside.Platform.Audio;

/// <summary>One clip being mixed: where it has got to, how fast it goes, and how loud it is.</summary>
sealed class MixVoice(AudioClip clip, int take, float gain, float pitch, bool looping)
{
    short[]? samples;
    double position;
    // Music fades in, so that a loop that starts mid-wave does not click; an effect starts from its own silence.
    Ramp level = new(looping ? 0 : gain) { Target = gain };

    public AudioClip Clip => clip;

    public bool IsLooping => looping;

    public bool HasEnded { get; private set; }

    public bool IsStopping { get; private set; }

    public void SetGain(float target)
    {
        if (!IsStopping)
        {
            level.Target = target;
        }
    }

    public void Stop()
    {
        IsStopping = true;
        level.Target = 0;
    }

    /// <summary>Adds this voice to the frames; a voice whose clip is not yet synthesised waits, silent.</summary>
    public void AddTo(Span<float> frames)
    {
        samples ??= clip.TakeIfReady(take);
        if (samples is null || HasEnded)
        {
            return;
        }

        var length = samples.Length / AudioClip.Channels;
        for (var i = 0; i < frames.Length; i += AudioClip.Channels)
        {
            var at = (int)position;
            var next = at + 1 < length ? at + 1 : looping ? 0 : -1;
            var share = (float)(position - at);
            var now = level.Next();
            frames[i] += now * Read(at, next, share, 0);
            frames[i + 1] += now * Read(at, next, share, 1);

            position += pitch;
            if (position >= length)
            {
                position -= length;
                HasEnded = !looping;
            }

            if (HasEnded || (IsStopping && level.Value == 0))
            {
                HasEnded = true;
                return;
            }
        }
    }

    float Read(int at, int next, float share, int channel)
    {
        var here = AudioClip.ToFloat(samples![at * AudioClip.Channels + channel]);
        var there = next < 0 ? 0 : AudioClip.ToFloat(samples[next * AudioClip.Channels + channel]);
        return here + (there - here) * share;
    }
}
