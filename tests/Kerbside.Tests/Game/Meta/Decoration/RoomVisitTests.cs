using Kerbside.Dev.Autoplay;
using Kerbside.Offline;

namespace Kerbside.Tests.Game.Meta.Decoration;

/// <summary>Visits to the rooms at awkward moments of a level.</summary>
public class RoomVisitTests
{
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
        game.RunUntil(() => new Lookout(game).IsSafe(car, direction));
        game.Flick(car, direction);
        game.RunFor(secondsIntoSwipe);
        object State() => (car.Position, flow.timeLeft, flow.moveUsed, LevelObjectsSpawner.GetAllRobots().FirstOrDefault()?.Position);

        game.Tap("Rooms");
        var left = State();
        game.RunFor(20);
        Assert.Equal(left, State());
        game.Back();

        Win(game, level with { solution = [.. level.solution.Skip(1)] });
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.2)]
    [InlineData(0.6)]
    [InlineData(1.2)]
    public void A_level_that_is_being_laid_out_is_complete_afterwards(double seconds)
    {
        using var game = new GameDriver(At(Robot));
        game.RunUntil(() => UITouchHandler.Enabled);
        game.TapAt(Screen.Area.Centre);
        VisitAfter(game, seconds);
        Win(game, LevelController.CurrentLevel);

        game.Tap("Next");
        game.RunUntil(() => !GameController.instance.isGameEnded && game.OpenPopups.Count == 0);
        VisitAfter(game, seconds);
        Win(game, LevelController.CurrentLevel);
    }

    static GameOptions At(int levelIndex) => new GameOptions { Faults = ServiceFault.InterstitialLoad }.AtLevel(levelIndex);

    static void VisitAfter(GameDriver game, double seconds)
    {
        game.RunFor(seconds);
        game.OpenRooms();
        game.RunFor(3);
        game.Tap("DecorationPanelController/Back");
        game.RunUntil(() => game.BoardTakesSwipes);
    }

    static void Win(GameDriver game, Level level)
    {
        new Autoplayer(game).PlaySolution(level);
        game.RunUntil(() => game.OpenPopups.OfType<PopupWinController>().Any());
    }
}
