/*
 * Plays one clip through an SDL audio stream bound to a device. The constructor starts the
 * synthesis if it is still to be done and binds the stream; after that Pump must be called
 * repeatedly, as each call queues at most one stretch of samples and the last one ends the voice.
 * A null stream means ended, whether by failure, by Stop or by playing out.
 */
using SDL;
using static SDL.SDL3;

namespace Kerbside.Desktop.Sound;

/// <summary>One clip on its way to the speakers. It stays silent until a worker has synthesised the clip.</summary>
sealed unsafe class Voice : IAudioLoop
{
    // Enough to play on while the window system holds up the frame loop, as some do while a window is dragged.
    const int SamplesAhead = 4 * AudioClip.SampleRate;

    readonly AudioClip clip;
    readonly bool looping;
    readonly Task synthesis;
    SDL_AudioStream* stream;
    /// <summary>
    /// Index of the next sample to queue, which runs ahead of the one being heard.
    /// </summary>
    int position;

    public Voice(SDL_AudioDeviceID device, AudioClip clip, float gain, float pitch, bool looping)
    {
        this.clip = clip;
        this.looping = looping;
        synthesis = clip.IsSynthesised ? Task.CompletedTask : Task.Run(clip.Synthesise);

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = AudioClip.SampleRate };
        stream = SDL_CreateAudioStream(&format, null);
        // HasEnded is true here only if no stream could be created. Either failure leaves a voice
        // that looks finished.
        if (HasEnded || !SDL_BindAudioStream(device, stream))
        {
            Stop();
            return;
        }

        SDL_SetAudioStreamFrequencyRatio(stream, pitch);
        SetGain(gain);
        Pump();
    }

    public bool HasEnded => stream == null;

    public void SetGain(float gain)
    {
        if (!HasEnded)
        {
            SDL_SetAudioStreamGain(stream, gain);
        }
    }

    public void Stop()
    {
        if (!HasEnded)
        {
            SDL_DestroyAudioStream(stream);
            stream = null;
        }
    }

    public void Pump()
    {
        if (HasEnded || !synthesis.IsCompleted)
        {
            return;
        }

        var rest = clip.Samples[position..];
        // A loop gets here only with an empty clip, since its position wraps; that also keeps
        // Queue from dividing by a length of zero.
        if (rest.IsEmpty)
        {
            if (SDL_GetAudioStreamAvailable(stream) <= 0)
            {
                Stop();
            }
        }
        else if (SDL_GetAudioStreamQueued(stream) < SamplesAhead * sizeof(float))
        {
            // With just under four seconds queued another four may follow, so almost eight can be
            // waiting.
            Queue(rest[..Math.Min(rest.Length, SamplesAhead)]);
        }
    }

    void Queue(ReadOnlySpan<float> samples)
    {
        fixed (float* first = samples)
        {
            SDL_PutAudioStreamData(stream, (nint)first, samples.Length * sizeof(float));
        }

        position += samples.Length;
        if (looping)
        {
            position %= clip.Samples.Length;
        }
        else if (position == clip.Samples.Length)
        {
            // Without the flush the stream may hold back its last samples, waiting for more input
            // to resample.
            SDL_FlushAudioStream(stream);
        }
    }
}
