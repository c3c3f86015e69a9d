/*
 * Keeps the player's volume and vibration settings and runs the music, one current track at a
 * time. OnCreate enters the controller in the world, applies the saved volume, starts the music
 * and has the effects prepared; OnStart then writes the volume back. Later changes of music go
 * through ChangeToMusicAtIndex.
 */
namespace Kerbside.Game.Board.Audio;

/// <summary>The game's one way to sound and vibration. Here: the player's two settings and the music.</summary>
public sealed partial class GameAudioController : Component
{
    const int NormalMusic = 0;
    const int NoelMusic = 1;
    const float MusicFadeSeconds = 0.5f;

    static readonly Setting<float> VolumeSetting = new("Volume", AudioMixer.FullVolume);
    static readonly Setting<bool> VibrationSetting = new("Vibration", true);

    int currentMusicIndex = NormalMusic;
    AudioSource? currentMusicSource;

    public static GameAudioController instance => World.Current.Locate<GameAudioController>();

    /// <summary>The master volume, from 0 to 100.</summary>
    public static float Volume
    {
        get => Settings.Get(VolumeSetting);
        set
        {
            Mixer.MasterVolume = value;
            // Stores what the mixer reports rather than the value given, so that the setting and
            // the mixer agree.
            Settings.Set(VolumeSetting, Mixer.MasterVolume);
        }
    }

    public static bool SoundEnabled => Volume != 0;

    public static bool VibrationEnabled
    {
        get => Settings.Get(VibrationSetting);
        set => Settings.Set(VibrationSetting, value);
    }

    public required AudioSettings settings { get; init; }

    static AudioMixer Mixer => World.Current.Audio;

    static Settings Settings => World.Current.Get<Settings>();

    public void ChangeToNormalMusic() => ChangeToMusicAtIndex(NormalMusic);

    public void ChangeToNoelMusic() => ChangeToMusicAtIndex(NoelMusic);

    public void ChangeToMusicAtIndex(int newMusicIndex)
    {
        // Asking for the music already playing does nothing, so the track does not restart.
        if (newMusicIndex != currentMusicIndex)
        {
            // The new track starts without waiting for the fade, so the two overlap for up to half
            // a second.
            currentMusicSource?.FadeOut(MusicFadeSeconds);
            PlayMusic(newMusicIndex);
        }
    }

    protected override void OnCreate()
    {
        World.Current.Set(this);

        // Before the first note, so that a muted game starts in silence.
        Mixer.MasterVolume = Volume;
        PlayMusic(currentMusicIndex);
        Mixer.Prepare(settings.Effects);
    }

    protected override void OnStart() => Volume = Mixer.MasterVolume;

    void PlayMusic(int index)
    {
        // An index outside the list throws here, before either field has changed.
        currentMusicSource = Mixer.PlayMusic(settings.musicAudioClips[index]);
        currentMusicIndex = index;
    }
}
