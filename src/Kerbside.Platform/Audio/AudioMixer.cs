namespace Kerbside.Platform.Audio;

/// <summary>
/// Plays effects and music through the speakers. Without speakers nothing is synthesised,
/// and <see cref="Played"/> still tells what would have been heard.
/// </summary>
public sealed class AudioMixer(int seed)
{
    public const float FullVolume = 100;

    const float CentsInOctave = 1200;

    readonly List<AudioSource> music = [];

    // A stream of its own, so that how often sounds play never changes the game's random numbers.
    readonly SeededRandom variety = new(~seed);
    readonly Dictionary<AudioClip, int> nextTakes = [];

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

    /// <summary>Plays the clip's takes in turn, each a little higher or lower and louder or softer than asked.</summary>
    public void PlaySound(AudioClip clip, float volume = 1, float pitch = 1)
    {
        var take = nextTakes.GetValueOrDefault(clip);
        nextTakes[clip] = (take + 1) % clip.Takes;
        var cents = variety.Range(-clip.PitchSpreadCents, clip.PitchSpreadCents);
        var decibels = variety.Range(-clip.LevelSpreadDb, clip.LevelSpreadDb);
        Output?.PlayOnce(clip, take, volume * Decibels.ToGain(decibels), pitch * MathF.Pow(2, cents / CentsInOctave));
        Played?.Invoke(clip, pitch);
    }

    /// <summary>Has the speakers synthesise clips ahead of their first play, so that none is late.</summary>
    public void Prepare(IEnumerable<AudioClip> clips)
    {
        foreach (var clip in clips)
        {
            Output?.Prepare(clip);
        }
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
