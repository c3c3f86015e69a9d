/*
 * Provides the starting point and the common steps of the event tests. Start replaces the normal,
 * challenge, event and daily levels by copies of OneCar, waits for the events and enters the
 * normal level. Win first calls WaitForLevel, so a test only has to tap its way to a level and
 * name the mode it expects.
 */
using Kerbside.Offline;

namespace Kerbside.Tests.Game.Events;

/// <summary>The real game, far along, with every level of every mode one car that is free to leave upwards.</summary>
static class EventGame
{
    /// <summary>
    /// A swipe up wins in one move; a swipe down uses up a move and leaves the car on the board,
    /// which tests use to lose.
    /// </summary>
    public static readonly Level OneCar = new()
    {
        size = new Point(10, 12),
        maximumMove = 3,
        movableObjects = [new(Catalogue.Car("Saloon_2x4"), new Point(4, 5), 0)],
        obstacles = [new(Catalogue.Obstacles.First(type => type.size == new Point(1, 1)), new Point(4, 10), 0)],
    };

    public static DataManager Saved => DataManager.Instance;

    public static GameUIController Main => GameController.instance.gameUI;

    public static GameDriver Start(GameOptions? options = null)
    {
        // Tests rely on these two lengths differing to tell the lists apart.
        var levels = new LevelDatabase { challenges = Copies(6), challengeEasys = Copies(3) };
        var game = new GameDriver(((options ?? new()) with { Levels = levels, Faults = ServiceFault.InterstitialLoad })
            .WithLevels(Copies(60))
            .AtLevel(39));
        game.World.Get<Preferences>().SetInt(RateUsManager.kNumberOfLevelPlayed, -1);
        // These tables belong to the game just created, so they can be replaced only after the
        // driver exists and before a panel reads them.
        var data = GameInformation.Instance;
        data.eventCarVipLevels1 = data.eventCarVipLevels2 = data.eventlevels1 = Copies(7);
        data.dailyChallengeDayLevelDatas =
        [
            .. data.dailyChallengeDayLevelDatas
                .Select(day => day with { levelsDayOne = Copies(1), levelsDayTwo = Copies(1), levelsDayThree = Copies(1) }),
        ];
        game.WaitForEvents();
        game.TapToPlay();
        return game;
    }

    public static void WaitForLevel(this GameDriver game, GameMode mode)
    {
        game.RunUntil(() => game.OpenPopups.Count == 0 && game.BoardTakesSwipes);
        Assert.Equal(mode, GameController.gameMode);
        // Checks that the level on the board is the very one the mode has chosen.
        Assert.Same(GameController.GetCurrentLevel(), LevelController.CurrentLevel);
    }

    /// <summary>Plays the level that is coming up, until the game has moved on from it.</summary>
    public static void Win(this GameDriver game, GameMode mode)
    {
        game.WaitForLevel(mode);
        game.Swipe(car: 0, Direction.up);
        game.RunUntil(() => GameController.instance.isGameEnded);
        game.RunFor(2);
    }

    /// <summary>
    /// The empty with makes a new object each time. Copies are equal by value, so only a comparison
    /// by reference can tell two levels apart.
    /// </summary>
    static Level[] Copies(int count) => [.. Enumerable.Range(0, count).Select(_ => OneCar with { })];
}
