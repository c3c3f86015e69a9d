/*
 * Listens to the mixer's Played event and compares the clips heard with what the player did. Each
 * test case gets its own game with two cars nose to nose and its own list, while the music is read
 * from the mixer directly.
 */
using Kerbside.Content.Sounds;

namespace Kerbside.Tests.Game.Board;

public sealed class GameAudioTests : IDisposable
{
    readonly GameDriver game = GameDriver.Playing(SmallLevels.TwoCarsNoseToNose);
    readonly List<AudioClip> heard = [];

    /// <summary>
    /// The handler is added once the game is already being played, so sounds from before that are
    /// not in the list.
    /// </summary>
    public GameAudioTests() => game.World.Audio.Played += (clip, _) => heard.Add(clip);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_bump_thuds_and_then_honks()
    {
        game.Swipe(car: 0, Direction.up);
        game.RunFor(0.2);

        Assert.Equal([SoundEffects.ObstacleHit, SoundEffects.HornShort], heard);
    }

    /// <summary>
    /// Three frames after the first bounce the second is dropped, and after five it is heard. The
    /// bounce of hiding is another clip and is not held back by the one just before it.
    /// </summary>
    [Theory]
    [InlineData(3, 1)]
    [InlineData(5, 2)]
    public void A_bounce_that_comes_too_soon_after_another_is_dropped(int framesApart, int bounces)
    {
        GameAudioController.PlayBounceSpawn(1);
        game.Step(framesApart);
        GameAudioController.PlayBounceSpawn(1);
        GameAudioController.PlayBounceHide(1);
        game.RunFor(0.2);

        Assert.Equal(bounces, heard.Count(clip => clip == SoundEffects.BounceSpawn));
        Assert.Contains(SoundEffects.BounceHide, heard);
    }

    [Theory]
    [InlineData("Shop")]
    [InlineData("Settings")]
    public void Opening_and_closing_a_panel_clicks_once_each(string panel)
    {
        game.Tap(panel);
        game.RunFor(0.5);
        game.Back();
        game.RunFor(0.5);

        // One click for opening and one for going back.
        Assert.Equal(2, heard.Count(clip => clip == SoundEffects.Button));
    }

    [Fact]
    public void Sound_and_vibration_stay_off_after_a_restart()
    {
        (GameAudioController.Volume, GameAudioController.VibrationEnabled) = (0, false);

        game.Restart();
        // Listens again after the restart, so that an empty list means silence and not a handler
        // that was left behind.
        game.World.Audio.Played += (clip, _) => heard.Add(clip);
        game.TapToPlay();
        game.Swipe(car: 0, Direction.up);

        Assert.Empty(heard);
        Assert.Equal((0f, 0), (game.World.Audio.MasterVolume, game.Services.Device.Vibrations));
    }

    [Fact]
    public void Music_fades_into_another_track_but_never_restarts_its_own()
    {
        var mixer = game.World.Audio;
        var town = Assert.Single(mixer.Music);
        // Asking for the track that is already playing must keep the same player, and so its place
        // in the tune.
        GameAudioController.instance.ChangeToNormalMusic();
        Assert.Same(town, Assert.Single(mixer.Music));

        GameAudioController.instance.ChangeToNoelMusic();
        game.RunFor(0.25);
        // After 0.25 seconds the old track is at about half volume, and after 0.55 it must be
        // gone, leaving only the new one.
        Assert.Equal(0.5f, town.Volume, 0.05f);

        game.RunFor(0.3);
        Assert.Same(Tunes.Noel, Assert.Single(mixer.Music).Clip);
    }
}
