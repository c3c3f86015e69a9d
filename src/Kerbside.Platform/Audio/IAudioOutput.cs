namespace Kerbside.Platform.Audio;

/// <summary>The speakers. Gains run from 0 (silent) to 1 (as synthesised).</summary>
public interface IAudioOutput
{
    /// <summary>Makes the clip ready to play, without waiting for it.</summary>
    void Prepare(AudioClip clip);

    void PlayOnce(AudioClip clip, int take, float gain, float pitch);

    IAudioLoop PlayLooping(AudioClip clip, float gain);

    void SetMasterGain(float gain);

    void SetPaused(bool paused);
}

/// <summary>A clip that the speakers repeat until it is stopped.</summary>
public interface IAudioLoop
{
    void SetGain(float gain);

    void Stop();
}
