using SDL;
using static SDL.SDL3;

namespace Kerbside.Desktop.Sound;

/// <summary>The default playback device. Every sound is an SDL audio stream bound to it, and SDL does the mixing.</summary>
public sealed unsafe class Speakers : IAudioOutput, IDisposable
{
    // A pile-up of horns adds nothing but distortion.
    const int MostVoices = 12;

    readonly SDL_AudioDeviceID device;
    readonly List<Voice> voices = [];

    Speakers(SDL_AudioDeviceID device) => this.device = device;

    /// <summary>Answers null on a computer without sound; the game is then silent.</summary>
    public static Speakers? TryOpen()
    {
        AlsaComplaints.Silence();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            return null;
        }

        var device = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null);
        if (device == 0)
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            return null;
        }

        return new Speakers(device);
    }

    public void PlayOnce(AudioClip clip, float gain, float pitch)
    {
        if (voices.Count < MostVoices)
        {
            voices.Add(new Voice(device, clip, gain, pitch, looping: false));
        }
    }

    public IAudioLoop PlayLooping(AudioClip clip, float gain)
    {
        var voice = new Voice(device, clip, gain, pitch: 1, looping: true);
        voices.Add(voice);
        return voice;
    }

    public void SetMasterGain(float gain) => SDL_SetAudioDeviceGain(device, gain);

    public void SetPaused(bool paused) => _ = paused ? SDL_PauseAudioDevice(device) : SDL_ResumeAudioDevice(device);

    /// <summary>Feeds the streams and frees those that have ended; called once a frame.</summary>
    public void Pump()
    {
        foreach (var voice in voices)
        {
            voice.Pump();
        }

        voices.RemoveAll(static voice => voice.HasEnded);
    }

    public void Dispose()
    {
        voices.ForEach(voice => voice.Stop());
        voices.Clear();
        SDL_CloseAudioDevice(device);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }
}
