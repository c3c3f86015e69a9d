using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Kerbside.Desktop.Sound;

/// <summary>
/// The default playback device. It asks for sound from a thread of its own, and the game's <see cref="Mixdown"/> answers,
/// so the sound plays on while the window system holds up the frame loop, as some do while a window is dragged.
/// </summary>
public sealed unsafe class Speakers : IAudioOutput, IDisposable
{
    readonly Mixdown mix = new();
    readonly GCHandle handle;
    readonly SDL_AudioStream* stream;
    float[] buffer = [];

    Speakers(SDL_AudioStream* stream, GCHandle handle)
    {
        this.stream = stream;
        this.handle = handle;
    }

    /// <summary>Answers null on a computer without sound; the game is then silent.</summary>
    public static Speakers? TryOpen()
    {
        AlsaComplaints.Silence();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            return null;
        }

        var handle = GCHandle.Alloc(null, GCHandleType.Normal);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = AudioClip.Channels, freq = AudioClip.SampleRate };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, GCHandle.ToIntPtr(handle));
        if (stream == null)
        {
            handle.Free();
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            return null;
        }

        var speakers = new Speakers(stream, handle);
        handle.Target = speakers;
        SDL_ResumeAudioStreamDevice(stream);
        return speakers;
    }

    public void Prepare(AudioClip clip) => mix.Prepare(clip);

    public void PlayOnce(AudioClip clip, int take, float gain, float pitch) => mix.PlayOnce(clip, take, gain, pitch);

    public IAudioLoop PlayLooping(AudioClip clip, float gain) => mix.PlayLooping(clip, gain);

    public void SetMasterGain(float gain) => mix.SetMasterGain(gain);

    public void SetPaused(bool paused) => mix.SetPaused(paused);

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        handle.Free();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    static void Fill(IntPtr self, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        if (wantedBytes > 0 && GCHandle.FromIntPtr(self).Target is Speakers speakers)
        {
            speakers.Put(stream, wantedBytes);
        }
    }

    void Put(SDL_AudioStream* into, int bytes)
    {
        var count = bytes / sizeof(float) / AudioClip.Channels * AudioClip.Channels;
        if (buffer.Length < count)
        {
            buffer = new float[count];
        }

        mix.Render(buffer.AsSpan(0, count));
        fixed (float* first = buffer)
        {
            SDL_PutAudioStreamData(into, (nint)first, count * sizeof(float));
        }
    }
}
