/*
 * Checks what the main screen shows: the wording of its counters, the goal for wanted cars, the
 * entries open at a given level and the way back from a challenge. Some numbers come from real
 * play, others are handed straight to the GameUIController that MainScreen fetches from the
 * running GameController, so a game has to be started first.
 */
using Kerbside.Offline;

namespace Kerbside.Tests.Game.Ui;

public class MainScreenTests
{
    static GameUIController MainScreen => GameController.instance.gameUI;

    [Fact]
    public void The_counters_word_their_numbers()
    {
        using var game = GameDriver.Playing(SmallLevels.TwoCarsNoseToNose with { maximumMove = 2, time = 3600 });
        Assert.Equal(("LEVEL 1", "2 moves"), (game.Text("LevelText"), game.Text("MovesLeft")));

        game.Swipe(car: 0, Direction.up);
        MainScreen.SetTimeText(haveTimeLimit: true, second: 65);
        MainScreen.SetLevelText(GameMode.DailyChallenge, 5);

        // One of two moves is used up, and 65 seconds become 01:05. Challenges are not numbered
        // like levels: index 5 reads as 3, whereas level index 0 reads as 1.
        Assert.Equal(
            ["1 left", "Moves:1", "01:05", "CHALLENGE 3"],
            new[] { "MovesLeft", "Turns", "TimeLeft", "LevelText" }.Select(game.Text));
    }

    [Theory]
    [InlineData(4, 3, "2/3")]
    [InlineData(2, 3, "0/3")]
    [InlineData(1, 3, null)]
    [InlineData(5, 0, null)]
    public void The_goal_counts_down_the_cars_still_wanted_out_of_five(int onBoard, int goal, string? expected)
    {
        using var game = new GameDriver(new());

        // Cars already out are levelCount less onBoard. With 4 of 5 on board one is out, so 2 of 3
        // are still wanted; with 2 on board it reads 0/3. Once more are out than the goal asks, or
        // the goal is zero, the counter is hidden.
        MainScreen.SetSpecificCarTypeCount(id: 0, levelCount: 5, onBoard, goal);

        Assert.Equal(expected, game.IsShown("CarsWanted") ? game.Text("CarsWanted") : null);
    }

    [Theory]
    [InlineData(3, false, "Challenges")]
    [InlineData(3, true, "Challenges")]
    [InlineData(4, true, "Challenges DailyChallenge")]
    [InlineData(5, false, "Challenges Christmas")]
    [InlineData(6, false, "Challenges Christmas Rooms")]
    [InlineData(31, true, "Challenges Christmas DailyChallenge Rooms")]
    [InlineData(32, true, "CarVip Challenges Christmas DailyChallenge Rooms")]
    public void Entries_open_up_as_the_player_goes_on(int levelIndex, bool hasTriedAChallenge, string expected)
    {
        using var game = new GameDriver(new GameOptions().AtLevel(levelIndex)
            .Saving(saved => saved.challengeDatas[0].playedForFirstTime = hasTriedAChallenge));
        game.RunFor(5);

        // Listed alphabetically, as the expected strings are, and including entries that no row
        // expects, so that one opening too soon fails the test.
        string[] entries =
            ["CarVip", "Challenges", "Christmas", "DailyChallenge", "Garage", "Halloween", "Rooms", "SkipLevel", "Words"];
        // An entry may be visible but locked, which does not count as open.
        var open = entries.Where(name => game.IsShown($"MainScreen/{name}") && !game.IsShown($"MainScreen/{name}/Lock"));

        Assert.Equal(expected, string.Join(" ", open));
    }

    [Fact]
    public void Closing_the_challenge_list_returns_to_the_normal_level_only_from_a_challenge()
    {
        using var game = GameDriver.Playing(new GameOptions { Faults = ServiceFault.InterstitialLoad }.AtLevel(11));
        var (normal, car) = (LevelController.CurrentLevel, game.Car(0));

        game.Tap("Challenges");
        game.Tap("Back");
        game.RunFor(0.5);
        // The car fetched before the menu was opened is still parked, so closing the list has left
        // the board alone.
        Assert.True(car.IsParked && game.BoardTakesSwipes);

        GameController.instance.SwitchToChallengeMode(0, isChallengeEasy: false);
        game.RunUntil(() => LevelController.CurrentLevel != normal && game.BoardTakesSwipes);
        Assert.False(game.IsShown("Challenges") || game.IsShown("Stars"));
        game.Tap("LeaveMode");
        // Leaving the mode leads to the challenge list, and closing that list is what brings the
        // normal level back.
        game.Tap("Back");
        game.RunUntil(() => LevelController.CurrentLevel == normal && game.BoardTakesSwipes);

        Assert.Equal(("LEVEL 12", false), (game.Text("LevelText"), game.IsShown("LeaveMode")));
    }
}
