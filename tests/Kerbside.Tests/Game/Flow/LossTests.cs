/*
 * Loses levels in each possible way and checks what follows: going on after a video, giving up, or
 * a win that overtakes the loss. Lose brings a small level to its lose panel by moves, ambulance,
 * time or robot, and the tests go on from there. Besides the state of the board they read the
 * events the game sent, because each level must report one end. DriveEverythingOut finishes a
 * level that was continued.
 */
namespace Kerbside.Tests.Game.Flow;

public class LossTests
{
    public static TheoryData<string> Losses => ["moves", "ambulance", "time", "robot"];

    static GameController Flow => GameController.instance;

    [Theory]
    [InlineData("moves", "out_of_move_normal")]
    [InlineData("ambulance", "out_of_move_normal_ambulance")]
    [InlineData("time", "out_of_time_normal")]
    [InlineData("robot", "retry")]
    public void After_a_video_the_lost_level_goes_on_and_can_be_won(string loss, string placement)
    {
        using var game = Lose(loss);

        game.WatchVideo("WatchVideo");
        game.RunUntil(() => game.OpenPopups.Count == 0);

        Assert.Equal(placement, game.Sent("rv_ready").Single()["placement"]);
        // Only a level lost by time has a running clock afterwards, refilled to more than 45
        // seconds.
        Assert.Equal(loss == "time", Flow.countingTime && Flow.timeLeft > 45);
        DriveEverythingOut(game);
        // A single end with a win shows that the loss was not reported when the player went on.
        Assert.Equal(["True"], game.Sent("game_end").Select(end => end["win"]), StringComparer.OrdinalIgnoreCase);
    }

    [Theory]
    [MemberData(nameof(Losses))]
    public void Escape_gives_up_which_reports_one_loss_and_sets_the_level_up_afresh(string loss)
    {
        using var game = Lose(loss);

        game.RunFor(0.4);
        game.Back();
        game.Step();
        // One frame after giving up, the clock is already full again but stands still until the
        // level is ready.
        Assert.Equal((LevelController.CurrentLevel.time, false), (Flow.timeLeft, Flow.countingTime));
        game.RunUntil(() => game.BoardTakesSwipes);
        game.Step(2);

        var level = LevelController.CurrentLevel;
        Assert.Empty(game.OpenPopups);
        Assert.Equal((0, level.time, level.HaveTimeLimit), (Flow.turn, Flow.timeLeft, Flow.countingTime));
        // Each car covers the cells the level gives it, so the swipes made before the loss have
        // left no trace.
        Assert.Equal(
            level.movableObjects.Select(car => car.Footprint), LevelObjectsSpawner.Movables.Select(car => car.Cells!.Value));
        Assert.Equal(["False"], game.Sent("game_end").Select(end => end["win"]), StringComparer.OrdinalIgnoreCase);
    }

    [Fact]
    public void The_bonus_moves_keep_the_bollards_turn_count_in_step()
    {
        using var game = Lose("moves");

        game.WatchVideo("WatchVideo");

        // The bonus is given by lowering moveUsed, even below zero, while turn keeps the one turn
        // that was taken. Bollards go by turn and would jump if it were lowered too.
        Assert.Equal((-3, 1), (Flow.moveUsed, Flow.turn));
    }

    [Fact]
    public void A_win_takes_down_a_lose_panel_that_opened_while_the_last_car_was_leaving()
    {
        using var game = GameDriver.Playing(SmallLevels.TwoCarsNoseToNose with { time = 30 });
        game.Swipe(car: 0, Direction.down);
        game.RunUntil(() => Flow.timeLeft == 1);
        // Leaves about 0.4 seconds on the clock, so time runs out while the last car is still
        // driving off.
        game.RunFor(0.6);

        game.Swipe(car: 1, Direction.up);
        game.RunUntil(() => game.OpenPopups is [OutOfTimePanelController]);

        game.RunUntil(() => game.OpenPopups is [PopupWinController]);
    }

    [Fact]
    public void A_win_by_car_type_while_a_car_flies_from_a_robot_puts_that_car_back_on_its_cells()
    {
        var taxi = SmallLevels.Robot.movableObjects[1].movableObject;
        // Removing the one taxi wins the level, although the other car is still on the board.
        using var game = GameDriver.Playing(SmallLevels.Robot with { specificCarTypeIndex = taxi.index, specificCarTypeCount = 1 });
        var thrown = game.Car(0);
        game.Flick(thrown, Direction.up);
        // The win has to come while the car is in the air, so the test waits until it has clearly
        // left the ground.
        game.RunUntil(() => thrown.Position.Y > 0.5f);

        game.Swipe(car: 1, Direction.down);

        Assert.True(Flow.isGameEnded);
        // Position and rotation must be those of a parked car, not a pose from the middle of the
        // flight.
        Assert.Equal(0, thrown.Position.Y, tolerance: 1e-4);
        Assert.Equal(Quaternion.Identity, thrown.Rotation);
    }

    [Fact]
    public void A_retry_takes_the_hint_away_with_its_car()
    {
        // One hint is in stock, and the time note is marked as seen because the level is timed and
        // the note would come up first.
        using var game = GameDriver.Playing(
            SmallLevels.TwoCarsNoseToNose with { time = 5 },
            new GameOptions().Saving(saved => (saved.hintItemCount, saved.didShowTimeTutorial) = (1, true)));
        game.Tap("Hint");
        game.RunUntil(() => HintController.Instance.IsShowing);

        game.Tap("Retry");

        Assert.False(HintController.Instance.IsShowing);
    }

    /// <summary>
    /// With one move allowed the general budget runs out. With five, the ambulance's own budget
    /// ends after one counted move, which leaves 4.
    /// </summary>
    [Theory]
    [InlineData(1, "special_level=True win=False move_left=0")]
    [InlineData(5, "win=False special_level=True move_left=4 ambulance_move_left=0")]
    public void A_lost_challenge_reports_the_budget_that_ran_out(int moves, string outcome)
    {
        var challenge = SmallLevels.Ambulance with { maximumMove = moves };
        using var game = GameDriver.Playing(new GameOptions { Levels = new() { challenges = [challenge] } }.AtLevel(10));
        Flow.SwitchToChallengeMode(0, isChallengeEasy: false);
        game.RunUntil(() => LevelController.CurrentLevel == challenge && game.BoardTakesSwipes);
        game.Swipe(car: 0, Direction.up);
        game.Swipe(car: 0, Direction.up);

        game.RunFor(0.4);
        game.Tap("Retry");

        // Asking for both names proves that a challenge does not also report a normal game_end.
        var end = Assert.Single(game.Sent("challenge_end", "game_end"));
        // The play time at the end varies, so only the text before it is compared.
        Assert.StartsWith($"challenge_end challenge=0 {outcome} hint_used=0 destroycar_used=0 total_play_time=", $"{end}");
    }

    static GameDriver Lose(string loss)
    {
        var game = GameDriver.Playing(loss switch
        {
            "moves" => SmallLevels.TwoCarsNoseToNose with { maximumMove = 1 },
            "ambulance" => SmallLevels.Ambulance,
            "time" => SmallLevels.TwoCarsNoseToNose with { time = 3 },
            _ => SmallLevels.Robot,
        });
        // One swipe suffices for robot and time: the robot ends the level, or the three seconds
        // run out during the wait below.
        game.Swipe(car: 0, Direction.up);
        if (loss is "moves" or "ambulance")
        {
            game.Swipe(car: 0, Direction.up);
        }

        game.RunUntil(() => game.OpenPopups is [LosePanelController]);
        return game;
    }

    static void DriveEverythingOut(GameDriver game)
    {
        // False sorts before true, so the ambulance leaves first, before its own budget can run
        // out. FindAll builds a new list, so cars may leave Movables during the loop.
        foreach (var car in LevelObjectsSpawner.Movables.FindAll(car => car.IsParked).OrderBy(car => !car.isAmbulance))
        {
            game.Flick(car, Direction.down);
            // Each car must be gone before the next one starts, or they could block each other.
            game.RunUntil(() => !car.IsRunning);
        }

        game.RunUntil(() => Flow.isGameEnded);
    }
}
