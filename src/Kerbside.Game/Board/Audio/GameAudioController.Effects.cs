/*
 * Plays the one-shot effects and the vibrations through static methods that reach the controller
 * by way of instance. Sounds are dropped while the volume is zero, and vibrations unless both the
 * player and the settings allow them. The coin and bounce sounds and the short vibration also pass
 * a throttle, each with its own last time, so that one does not hold up another.
 */
namespace Kerbside.Game.Board.Audio;

public sealed partial class GameAudioController
{
    const float ThrottleSeconds = 0.07f;
    const float HornDelay = 0.1f;

    float lastVibrationTime;
    float lastCoinCollectedSound;
    float lastBounceSpawnSound;
    float lastBounceHideSound;

    static AudioSettings Clips => instance.settings;

    public static void PlayButtonAudio() => Play(Clips.buttonSound);

    public static void PlayFinishAudio() => Play(Clips.finishAudioClip);

    public static void PlayFireWorkAudio() => Play(Clips.fireWork);

    public static void PlayObstacleHitAudio() => Play(Clips.obstacleHitAudioClip);

    public static void PlayDrivingAwayAudio() => Play(Clips.drivingAwayAudioClip);

    public static void PlayChangeDecorationItem() => Play(Clips.changeDecorationItem);

    public static void PlayFinalCoinCollect(float pitch) =>
        PlayThrottled(Clips.finalCoinCollectClip, pitch, ref instance.lastCoinCollectedSound);

    public static void PlayBounceSpawn(float pitch) =>
        PlayThrottled(Clips.bounceSpawnAudioClip, pitch, ref instance.lastBounceSpawnSound);

    public static void PlayBounceHide(float pitch) =>
        PlayThrottled(Clips.bounceHideAudioClip, pitch, ref instance.lastBounceHideSound);

    public static void PlayHornShortAudio()
    {
        PlayObstacleHitAudio();
        PlayHorn(Clips.hornShort);
    }

    /// <summary>Dormant: nothing calls it.</summary>
    public static void PlayHornLongAudio() => PlayHorn(Clips.hornLong);

    public static void VibrateShort()
    {
        if (PassesThrottle(ref instance.lastVibrationTime))
        {
            Vibrate(Clips.shortVibration);
        }
    }

    /// <summary>
    /// Skips the throttle and leaves its time alone, so a short vibration just before cannot
    /// suppress this one.
    /// </summary>
    public static void VibrateLevelFinish() => Vibrate(Clips.longVibration);

    static void Play(AudioClip clip)
    {
        if (SoundEnabled)
        {
            Mixer.PlaySound(clip);
        }
    }

    static void PlayThrottled(AudioClip clip, float pitch, ref float lastTime)
    {
        // The order of the tests matters: while muted, the last time is not touched.
        if (SoundEnabled && PassesThrottle(ref lastTime))
        {
            Mixer.PlaySound(clip, pitch: pitch);
        }
    }

    static void PlayHorn(AudioClip horn)
    {
        if (SoundEnabled)
        {
            // The volume is tested when the horn is asked for, not again when the delay ends.
            Tween.Delay(HornDelay, () => Mixer.PlaySound(horn));
        }
    }

    static void Vibrate(int milliseconds)
    {
        if (VibrationEnabled && Clips.isVibrationEnabled)
        {
            World.Current.Get<IVibration>().Vibrate(milliseconds);
        }
    }

    static bool PassesThrottle(ref float lastTime)
    {
        // After a pass at 2.00 s, a call at 2.05 is refused and one at 2.08 passes. A refusal does
        // not move the time, so a steady stream of calls still gets through at intervals.
        if (GameTime.Now - lastTime < ThrottleSeconds)
        {
            return false;
        }

        lastTime = GameTime.Now;
        return true;
    }
}
