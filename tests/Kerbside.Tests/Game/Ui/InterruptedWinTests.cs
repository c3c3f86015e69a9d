/*
 * Drives the last car out, opens a menu before or just after the game counts as ended, and checks
 * that the win is still credited. Playing starts on StartLevel with copies of one two-car board
 * for the levels and the board itself as the only challenge. DriveOut returns while the win is
 * still to come, so each test decides what gets in its way. The outcome is read from the saved
 * level number and the challenge's data.
 */
using Kerbside.Offline;

namespace Kerbside.Tests.Game.Ui;

/// <summary>The menus stay within reach while the last car drives off, and none of them may cost the player the win.</summary>
public class InterruptedWinTests
{
    const int StartLevel = 10;

    static readonly Level Board = SmallLevels.TwoCarsNoseToNose;

    static DataManager Saved => DataManager.Instance;

    [Fact]
    public void Back_during_the_confetti_of_a_challenge_keeps_the_win()
    {
        using var game = Playing();
        game.Tap("Challenges");
        game.Tap("Play");
        // The normal levels are copies with names of their own, so only the challenge equals
        // Board.
        game.RunUntil(() => LevelController.CurrentLevel == Board && game.BoardTakesSwipes);
        DriveOut(game);

        game.RunUntil(() => GameController.instance.isGameEnded);
        game.Back();
        game.RunFor(3);

        Assert.True(Saved.challengeDatas[0].IsCleared);
        game.Tap("No thanks");
        game.Tap("Back");
        game.RunUntil(() => game.BoardTakesSwipes);
        // Winning a challenge must not move the normal game on, so the level is the one it started
        // with.
        Assert.Equal((GameMode.NormalLevel, StartLevel), (GameController.gameMode, Saved.CurrentLevelId));
    }

    [Theory]
    [InlineData("Challenges", 0)]
    [InlineData("Challenges", 6)]
    [InlineData("Shop", 0)]
    [InlineData("Rooms", 0)]
    public void A_menu_opened_behind_the_last_car_leads_on_to_the_next_level(string menu, double stays)
    {
        using var game = Playing();
        DriveOut(game);

        game.Tap(menu);
        // Does not fail if the game stays unfinished behind the menu; what counts is that the next
        // level comes after Back.
        game.TryRunUntil(() => GameController.instance.isGameEnded, seconds: 10);
        game.RunFor(stays);
        game.Tap("Back");

        game.RunUntil(() => Saved.CurrentLevelId == StartLevel + 1 && game.OpenPopups.Count == 0 && game.BoardTakesSwipes);
        game.Swipe(car: 0, Direction.down);
        // A fresh board counts from one; a turn counter carried over from the two winning swipes
        // would show 3.
        Assert.Equal("Moves:1", game.Text("Turns"));
    }

    [Fact]
    public void A_challenge_picked_during_the_confetti_does_not_take_the_place_of_the_win()
    {
        using var game = Playing();
        DriveOut(game);
        game.Tap("Challenges");
        game.RunUntil(() => GameController.instance.isGameEnded);

        game.Tap("Play");
        game.RunFor(5);

        // The level has moved on and the challenge is not marked as played, so the tap on Play was
        // without effect.
        Assert.Equal((StartLevel + 1, false), (Saved.CurrentLevelId, Saved.challengeDatas[0].playedForFirstTime));
    }

    /// <summary>
    /// Twelve levels, 0 to 11, leave one to go on to after level 10. The failing interstitial and
    /// the tutorial marked as seen keep other screens from getting in between.
    /// </summary>
    static GameDriver Playing() => GameDriver.Playing(
        new GameOptions { Levels = new() { challenges = [Board] }, Faults = ServiceFault.InterstitialLoad }
            .WithLevels([.. Enumerable.Range(0, StartLevel + 2).Select(i => Board with { name = $"{i}" })])
            .AtLevel(StartLevel).Saving(saved => saved.didShowChallengeTutorial = true));

    static void DriveOut(GameDriver game)
    {
        game.Swipe(car: 0, Direction.down);
        game.Swipe(car: 1, Direction.up);
    }
}
