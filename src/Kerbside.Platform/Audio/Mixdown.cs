namespace Kerbside.Platform.Audio;

/// <summary>
/// Mixes the playing clips into one stereo stream, for a sound device that asks for it from a thread of its own.
/// Every change of level is ramped, a pause included, and the sum goes through a limiter, so nothing clicks or clips.
/// </summary>
public sealed class Mixdown : IAudioOutput
{
    // A pile-up of horns adds nothing but distortion.
    const int MostEffects = 12;

    readonly Lock gate = new();
    readonly List<MixVoice> voices = [];
    readonly Limiter limiter = new();
    Ramp master = new(1);
    Ramp playing = new(1);

    /// <summary>Starts a synthesis that is still missing; by default on a worker, so that no frame waits for it.</summary>
    public Action<AudioClip> Synthesise { get; init; } = clip => Task.Run(clip.Synthesise);

    public int VoiceCount
    {
        get
        {
            lock (gate)
            {
                return voices.Count;
            }
        }
    }

    public void Prepare(AudioClip clip)
    {
        if (!clip.IsSynthesised)
        {
            Synthesise(clip);
        }
    }

    public void PlayOnce(AudioClip clip, int take, float gain, float pitch)
    {
        lock (gate)
        {
            if (voices.Count(voice => !voice.IsLooping) < MostEffects)
            {
                Add(new MixVoice(clip, take, gain, pitch, looping: false));
            }
        }
    }

    public IAudioLoop PlayLooping(AudioClip clip, float gain)
    {
        lock (gate)
        {
            return new Loop(this, Add(new MixVoice(clip, take: 0, gain, pitch: 1, looping: true)));
        }
    }

    public void SetMasterGain(float gain)
    {
        lock (gate)
        {
            master.Target = gain;
        }
    }

    /// <summary>A paused mix fades out and then holds every clip where it was, until it fades back in.</summary>
    public void SetPaused(bool paused)
    {
        lock (gate)
        {
            playing.Target = paused ? 0 : 1;
        }
    }

    /// <summary>Fills the frames, left and right in turn.</summary>
    public void Render(Span<float> frames)
    {
        frames.Clear();
        lock (gate)
        {
            var moving = frames[..(MovingFrames(frames.Length / AudioClip.Channels) * AudioClip.Channels)];
            foreach (var voice in voices)
            {
                voice.AddTo(moving);
            }

            voices.RemoveAll(static voice => voice.HasEnded);
            Finish(frames);
        }
    }

    /// <summary>How many of the frames the clips move on in: while pausing, only until the fade has reached silence.</summary>
    int MovingFrames(int frames) =>
        playing.Target > 0 ? frames : Math.Min(frames, (int)MathF.Ceiling(playing.Value * Ramp.Seconds * AudioClip.SampleRate));

    void Finish(Span<float> frames)
    {
        for (var i = 0; i < frames.Length; i += AudioClip.Channels)
        {
            var level = master.Next() * playing.Next();
            var (left, right) = (frames[i] * level, frames[i + 1] * level);
            limiter.Process(ref left, ref right);
            (frames[i], frames[i + 1]) = (left, right);
        }
    }

    MixVoice Add(MixVoice voice)
    {
        Prepare(voice.Clip);
        voices.Add(voice);
        return voice;
    }

    sealed class Loop(Mixdown mix, MixVoice voice) : IAudioLoop
    {
        public void SetGain(float gain)
        {
            lock (mix.gate)
            {
                voice.SetGain(gain);
            }
        }

        public void Stop()
        {
            lock (mix.gate)
            {
                voice.Stop();
            }
        }
    }
}
