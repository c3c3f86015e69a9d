/*
 * Holds the clips and vibration lengths that GameAudioController plays, fixed once the object is
 * built. Effects gathers the single clips so that the controller can have them prepared together,
 * while the music stays apart.
 */
namespace Kerbside.Game.Board.Audio;

/// <summary>The game's clips and vibrations, as the designers chose them.</summary>
public sealed class AudioSettings
{
    /// <summary>
    /// The order matters: the controller takes index 0 as the normal music and 1 as the Noel music.
    /// </summary>
    public required IReadOnlyList<AudioClip> musicAudioClips { get; init; }
    public required AudioClip buttonSound { get; init; }
    public required AudioClip finishAudioClip { get; init; }
    public required AudioClip obstacleHitAudioClip { get; init; }
    public required AudioClip drivingAwayAudioClip { get; init; }
    public required AudioClip finalCoinCollectClip { get; init; }
    public required AudioClip bounceSpawnAudioClip { get; init; }
    public required AudioClip bounceHideAudioClip { get; init; }
    public required AudioClip hornShort { get; init; }
    public required AudioClip hornLong { get; init; }
    public required AudioClip fireWork { get; init; }
    public required AudioClip changeDecorationItem { get; init; }

    /// <summary>In milliseconds.</summary>
    public required int shortVibration { get; init; }

    /// <summary>In milliseconds.</summary>
    public required int longVibration { get; init; }

    /// <summary>
    /// Vibration needs this and the player's own setting.
    /// </summary>
    public required bool isVibrationEnabled { get; init; }

    /// <summary>
    /// A clip added above must be listed here too, or the controller's OnCreate will not prepare
    /// it.
    /// </summary>
    public IEnumerable<AudioClip> Effects =>
    [
        buttonSound, finishAudioClip, obstacleHitAudioClip, drivingAwayAudioClip, finalCoinCollectClip, bounceSpawnAudioClip,
        bounceHideAudioClip, hornShort, hornLong, fireWork, changeDecorationItem,
    ];
}
