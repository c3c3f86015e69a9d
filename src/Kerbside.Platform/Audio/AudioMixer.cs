namespace Kerbside.Platform.Audio;

/// <summary>
/// Plays effects and music through the speakers. Without speakers nothing is synthesised,
/// and <see cref="Played"/> still tells what would have been heard.
/// </summary>
public sealed class AudioMixer
{
    public const float FullVolume = 100;

    readonly List<AudioSource> music = [];

    /// <summary>Raised with each effect and its pitch.</summary>
    public event Action<AudioClip, float>? Played;

    /// <summary>The speakers, which the host connects before the scene is built.</summary>
    public IAudioOutput? Output { get; set; }

    /// <summary>The music that is playing or fading, oldest first.</summary>
    public IReadOnlyList<AudioSource> Music => music;

    /// <summary>From 0 to <see cref="FullVolume"/>. Music runs on, unheard, at 0.</summary>
    public float MasterVolume
    {
        get;
        set
        {
            field = float.IsNaN(value) ? FullVolume : Math.Clamp(value, 0, FullVolume);
            Output?.SetMasterGain(field / FullVolume);
        }
    } = FullVolume;

    public bool Paused
    {
        get;
        set
        {
            field = value;
            Output?.SetPaused(value || IsHeldForAd);
        }
    }

    /// <summary>A pause of its own, so that coming back to the window during an ad does not bring the music back.</summary>
    public bool IsHeldForAd
    {
        get;
        set
        {
            field = value;
            Output?.SetPaused(value || Paused);
        }
    }

    public void PlaySound(AudioClip clip, float volume = 1, float pitch = 1)
    {
        Output?.PlayOnce(clip, volume, pitch);
        Played?.Invoke(clip, pitch);
    }

    public AudioSource PlayMusic(AudioClip clip, float volume = 1)
    {
        var source = new AudioSource(clip, volume, Output?.PlayLooping(clip, volume));
        music.Add(source);
        return source;
    }

    /// <summary>Moves the fades on; called once a frame.</summary>
    public void Advance(float seconds)
    {
        foreach (var source in music)
        {
            source.Advance(seconds);
        }

        music.RemoveAll(static source => !source.IsPlaying);
    }
}
