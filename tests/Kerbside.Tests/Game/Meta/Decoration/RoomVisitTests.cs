/*
 * Opens the decoration rooms in the middle of a level and checks that the level stands still
 * meanwhile and can be won after the return. At builds the options for a level, with interstitials
 * failing to load. Win lets the autoplayer make the given moves and waits for the win popup.
 * Popups that fall due during a visit are expected after it, so the tests check that the
 * decoration panel is the sole popup while it is open.
 */
using Kerbside.Dev.Autoplay;
using Kerbside.Offline;

namespace Kerbside.Tests.Game.Meta.Decoration;

/// <summary>Visits to the rooms at awkward moments of a level.</summary>
public class RoomVisitTests
{
    /// <summary>
    /// These are level indices for At. The tests depend on what those levels contain, so reordering
    /// the levels changes what is covered.
    /// </summary>
    const int TimeLimit = 13;
    const int RedAndGreenBollards = 16;
    const int Robot = 23;
    const int Dark = 33;
    const int PlainBollard = 36;

    [Theory]
    [InlineData(TimeLimit, 0)]
    [InlineData(RedAndGreenBollards, 0.1)]
    [InlineData(RedAndGreenBollards, 1.05)]
    [InlineData(Robot, 0.1)]
    [InlineData(Dark, 0.1)]
    [InlineData(PlainBollard, 0.1)]
    public void A_level_left_in_motion_is_as_it_was_and_can_still_be_won(int levelIndex, double secondsIntoSwipe)
    {
        using var game = GameDriver.Playing(At(levelIndex));
        var (level, flow) = (LevelController.CurrentLevel, GameController.instance);
        var (car, direction) = (game.Car(level.solution[0].Car), level.solution[0].Direction);
        // The first move is held back until the lookout finds it safe, so that moving obstacles do
        // not spoil the solution before the visit starts.
        var lookout = new Lookout(game);
        game.RunUntil(() => lookout.IsSafe(car, direction));
        game.Flick(car, direction);
        game.RunFor(secondsIntoSwipe);
        // Reads the live values at each call. The tuple compares by value even when boxed, and the
        // robot's position is null in a level without robots.
        object State() =>
            (car.Position, flow.timeLeft, flow.moveUsed, LevelObjectsSpawner.GetAllRobots().FirstOrDefault()?.Position);

        game.Tap("Rooms");
        // Taken after the tap on Rooms, so it is the state at which the level must stand still for
        // the next 20 seconds.
        var left = State();
        game.RunFor(20);
        Assert.Equal(left, State());
        game.Back();

        // The first move was already made by the flick, so the autoplayer gets the rest of the
        // solution.
        Win(game, level with { solution = [.. level.solution.Skip(1)] });
    }

    /// <summary>
    /// At 0 the rooms are opened as soon as the game has launched, at 3 after the start screen has
    /// had time to settle.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void The_start_screen_still_starts_the_level_afterwards(double seconds)
    {
        using var game = new GameDriver(At(Robot));
        game.RunFor(seconds);
        game.OpenRooms();
        game.RunFor(3);
        game.Back();

        game.TapToPlay();

        Win(game, LevelController.CurrentLevel);
    }

    [Fact]
    public void The_last_car_waits_to_win_the_level()
    {
        using var game = GameDriver.Playing(SmallLevels.TwoCarsNoseToNose, At(0).Saving(saved => saved.CurrentLevelId = 6));
        game.Swipe(car: 0, Direction.down);
        game.Swipe(car: 1, Direction.up);

        game.OpenRooms();
        game.RunFor(10);
        // Both cars have been sent off, yet no win popup may join the panel during these ten
        // seconds.
        Assert.IsType<DecorationPanelController>(Assert.Single(game.OpenPopups));
        game.Back();

        game.RunUntil(() => game.OpenPopups.OfType<PopupWinController>().Any());
    }

    [Fact]
    public void A_robots_attack_is_answered_only_back_in_the_car_park()
    {
        using var game = GameDriver.Playing(SmallLevels.Robot, At(0).Saving(saved => saved.CurrentLevelId = 6));
        game.Flick(game.Car(0), Direction.up);
        // Long enough for the car to be under way, so that the robot's attack falls into the
        // visit.
        game.RunFor(0.6);

        game.OpenRooms();
        game.RunFor(10);
        Assert.IsType<DecorationPanelController>(Assert.Single(game.OpenPopups));
        game.Back();
        game.WatchVideo("HitRobotPanelController/WatchVideo");

        var robot = LevelObjectsSpawner.GetAllRobots()[0];
        var stood = robot.Position;
        // The robot leaving the place where it stood shows that play goes on after the video.
        game.RunUntil(() => LevelObjectsSpawner.MovablesCount == 1 && robot.Position != stood);
    }

    static GameOptions At(int levelIndex) => new GameOptions { Faults = ServiceFault.InterstitialLoad }.AtLevel(levelIndex);

    static void Win(GameDriver game, Level level)
    {
        new Autoplayer(game).PlaySolution(level);
        game.RunUntil(() => game.OpenPopups.OfType<PopupWinController>().Any());
    }
}
