/*
 * Plays boards to their end through the running game and checks when a level counts as won, what
 * it pays and what follows it. A test usually sets up a driver with chosen levels and saved data,
 * swipes the cars out by index, then waits with RunUntil for a pop-up or for a board that takes
 * swipes. Scores and the end of the game are read from GameController, progress from DataManager.
 * The waits matter, since level changes and pop-ups take game time after the last swipe.
 */
namespace Kerbside.Tests.Game.Flow;

public class WinTests
{
    static GameController Flow => GameController.instance;

    [Fact]
    public void A_first_launch_leads_through_gift_tutorial_and_win_to_a_second_level_that_survives_a_kill()
    {
        using var game = new GameDriver(new() { GiftIsDue = true });
        game.RunUntil(() => game.OpenPopups is [DailyPremiumRewardController]);
        game.RunFor(1);
        game.Back();
        game.RunUntil(() => game.OpenPopups.Count == 0);
        game.TapToPlay();
        var lesson = LevelController.CurrentLevel.solution;

        // A swipe against the lesson must neither count as a move nor dismiss the hand, or the
        // player could leave the tutorial by accident.
        game.Swipe(lesson[0].Car, lesson[0].Direction.Opposite());
        Assert.Equal(0, Flow.moveUsed);
        Assert.True(game.IsShown("TutorialHand"));

        foreach (var (car, direction) in lesson)
        {
            game.Swipe(car, direction);
        }

        // Level ids count from 0, so 1 is the second level. The wait lasts until its board is
        // playable, and only then is the game killed.
        game.RunUntil(() => DataManager.Instance.CurrentLevelId == 1 && game.BoardTakesSwipes);
        game.Restart(killed: true);

        Assert.Equal(1, DataManager.Instance.CurrentLevelId);
        Assert.Empty(game.OpenPopups);
    }

    /// <summary>
    /// The second car adds 2 when it follows at once, giving 1 + 2 = 3; after a pause of 20 the
    /// chain is broken and it adds only 1, giving 2.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(20, 2)]
    public void A_car_that_follows_in_time_earns_one_star_more(double pause, int stars)
    {
        using var game = GameDriver.Playing(SmallLevels.TwoCarsNoseToNose);

        game.Swipe(car: 0, Direction.down);
        game.RunFor(pause);
        game.Swipe(car: 1, Direction.up);

        Assert.Equal(stars, Flow.star);
    }

    [Fact]
    public void The_vip_car_wins_on_reaching_the_road_and_the_cars_left_behind_earn_stars()
    {
        using var game = GameDriver.Playing(SmallLevels.Vip);

        game.Swipe(car: 2, Direction.up);
        // The game ends with the swipe itself, while the stars for the remaining cars are only
        // checked once the win pop-up is open.
        Assert.True(Flow.isGameEnded);
        game.RunUntil(() => game.OpenPopups is [PopupWinController]);

        // The terms rise by one, as they do for cars that follow each other in time.
        Assert.Equal(1 + 2 + 3, Flow.star);
        Assert.Single(game.Sent("game_end"));
    }

    [Fact]
    public void Only_cars_of_the_goal_type_count_towards_the_goal()
    {
        var taxi = SmallLevels.TwoCarsNoseToNose.movableObjects[1].movableObject;
        // The ambulance's move limit is lifted so that only the goal, one car of the second car's
        // type, can end the game.
        using var game = GameDriver.Playing(SmallLevels.Ambulance with
        {
            maximumAmbulanceMove = Level.Unlimited,
            specificCarTypeIndex = taxi.index,
            specificCarTypeCount = 1,
        });

        game.Swipe(car: 0, Direction.down);
        Assert.False(Flow.isGameEnded);
        game.Swipe(car: 1, Direction.up);

        Assert.True(Flow.isGameEnded);
    }

    [Fact]
    public void Past_the_last_level_the_number_counts_on_and_no_level_comes_twice_running()
    {
        var level = SmallLevels.TwoCarsNoseToNose;
        // Play starts on the last of two levels. With two to choose from, the rule against an
        // immediate repeat leaves one choice each time: index 0 after index 1, then index 1 again,
        // while the shown number runs on to 2 and 3.
        using var game = GameDriver.Playing(new GameOptions().WithLevels(level, level with { name = "second" }).AtLevel(1));

        foreach (var (number, actual) in new[] { (2, 0), (3, 1) })
        {
            game.Swipe(car: 0, Direction.down);
            game.Swipe(car: 1, Direction.up);
            game.RunUntil(() => GameController.CurrentLevelId == number && game.BoardTakesSwipes);
            Assert.Equal(actual, GameController.ActualLevelId);
        }
    }

    [Fact]
    public void A_challenge_cleared_by_magnets_alone_counts_as_cleared_and_pays_once()
    {
        var options = new GameOptions { Levels = new() { challenges = [SmallLevels.TwoCarsNoseToNose] } };
        // Two magnets for two cars and an empty purse, so the final 50 coins can only be the pay
        // for this challenge, given once.
        using var game = GameDriver.Playing(
            options.AtLevel(10).Saving(saved => (saved.destroyCarItemCount, saved.coin) = (2, 0)));
        Flow.SwitchToChallengeMode(0, isChallengeEasy: false);
        game.RunUntil(() => LevelController.CurrentLevel == SmallLevels.TwoCarsNoseToNose && game.BoardTakesSwipes);

        // Both cars are looked up before the loop starts, so removing the first cannot affect how
        // the second is found.
        foreach (var car in new[] { game.Car(0), game.Car(1) })
        {
            game.Tap("Magnet");
            game.TapAt(game.GripOn(car));
            game.RunUntil(() => !car.IsRunning);
        }

        game.RunUntil(() => game.OpenPopups is [PopupRewardController]);
        var saved = DataManager.Instance;
        // No car was swiped, yet moveUsed must be 1, because a stored 0 would read as a challenge
        // not cleared.
        Assert.Equal((1, 50, 0), (saved.challengeDatas[0].moveUsed, saved.coin, saved.destroyCarItemCount));
    }

    [Fact]
    public void A_new_rule_waits_behind_the_challenge_announcement_which_escape_closes()
    {
        // Ten plain boards fill the ids 0 to 9, which puts the ambulance board at id 10, where the
        // win of id 9 leads.
        Level[] levels = [.. Enumerable.Repeat(SmallLevels.TwoCarsNoseToNose, 10), SmallLevels.Ambulance];
        using var game = GameDriver.Playing(new GameOptions().WithLevels(levels).AtLevel(9));
        game.Swipe(car: 0, Direction.down);
        game.Swipe(car: 1, Direction.up);
        game.RunUntil(() => game.IsShown("ChallengesUnlocked"));

        // The long wait shows that the announcement does not close by itself; the note may only
        // appear once Back has closed it.
        game.RunFor(20);
        game.Back();

        Assert.Equal((false, true), (game.IsShown("ChallengesUnlocked"), game.IsShown("AmbulanceNote")));
        game.Back();
        Assert.IsType<PopupNoticeController>(Assert.Single(game.OpenPopups));
    }

    [Theory]
    [InlineData(8, "MovesNote")]
    [InlineData(11, "AmbulanceNote")]
    [InlineData(14, "TimeNote")]
    [InlineData(17, "BollardNote")]
    [InlineData(21, "VipNote")]
    [InlineData(24, "RobotNote")]
    [InlineData(27, "ArrowNote")]
    public void Each_rule_is_explained_once_by_the_level_that_brings_it(int number, string note)
    {
        using var game = new GameDriver(new GameOptions().AtLevel(number - 1));

        // After the first skip the note must appear, after the second it must stay away.
        foreach (var isFirstTime in new[] { true, false })
        {
            Flow.SkipLevel();
            game.RunUntil(() => game.BoardTakesSwipes);
            // Gives a note time to appear; in the second round its absence would otherwise prove
            // little.
            game.RunFor(1);
            Assert.Equal(isFirstTime, game.IsShown(note));
            // Nothing is tapped here, so the note has to go by itself within the 6 seconds.
            game.RunUntil(() => !game.IsShown(note), seconds: 6);
        }
    }
}
