namespace Kerbside.Tests.Game.Board;

/// <summary>
/// Random swipes on every shipped car park with something that moves: a robot, an arrow or a bollard. Lost levels are
/// continued by video, or given up and replayed. The levels are dealt out to a few classes, which run side by side.
/// </summary>
public abstract class ShippedStormTests
{
    protected const int Parts = 4;

    const int Frames = 720;
    const float SwipesPerFrame = 0.15f;

    public static TheoryData<string, int, bool> MovingParts(int part)
    {
        var levels = new TheoryData<string, int, bool>();
        var all = from list in LevelList.ShippedNames
                  from pair in LevelList.Shipped(list).Index()
                  where pair.Item.obstacles.Any(placed => placed.obstacle.isRobot || placed.obstacle.isRedirectingArrow
                      || placed.obstacle.IsBollard)
                  select (list, pair.Index);
        // Every other level is continued by video each time that it is lost, and the others are given up.
        foreach (var (i, (list, index)) in all.Index().Where(level => level.Index % Parts == part))
        {
            levels.Add(list, index, i / Parts % 2 == 0);
        }

        return levels;
    }

    protected static void Storm(string list, int index, bool watchesVideos)
    {
        var random = new SeededRandom(index);
        using var game = GameDriver.Playing(LevelList.Shipped(list)[index]);
        for (var frame = 0; frame < Frames && !GameController.instance.isGameEnded; frame++)
        {
            if (game.OpenPopups.Count > 0)
            {
                // A robot stands over its thrown car until the player answers.
                if (game.OpenPopups.Any(popup => popup is HitRobotPanelController))
                {
                    AssertEveryCellHasOneHolder(game);
                }

                Answer(game, watchesVideos);
                continue;
            }

            SwipeStormTests.SwipeAtRandom(random, SwipesPerFrame);
            game.Step();
            SwipeStormTests.AssertNothingIsInsideAnother();
            if (frame % 150 == 149)
            {
                AssertEveryCellHasOneHolder(game);
            }
        }
    }

    static void Answer(GameDriver game, bool watchesVideos)
    {
        for (var panel = 0; panel < 3 && game.OpenPopups.Count > 0; panel++)
        {
            game.RunFor(0.5);
            if (game.IsShown("Interstitial"))
            {
                game.CloseAd();
            }
            else if (watchesVideos)
            {
                game.WatchVideo("WatchVideo");
            }
            else if (game.Retry())
            {
                game.CloseAd();
            }

            game.TryRunUntil(() => game.OpenPopups.Count == 0 && !LevelController.isReplaying, 5);
        }

        if (!game.TryRunUntil(() => game.OpenPopups.Count == 0 && !LevelController.isReplaying, 10))
        {
            Assert.Fail(string.Join(", ", game.OpenPopups.Select(popup => popup.Node.Name)) + " " + LevelController.isReplaying);
        }
    }

    /// <summary>
    /// Once every car that is not in the air has come to rest, also while a robot walks, turns, stands or attacks. A board
    /// that has not settled in that time has a car that is stuck on its way.
    /// </summary>
    static void AssertEveryCellHasOneHolder(GameDriver game)
    {
        var settled = game.TryRunUntil(() => LevelObjectsSpawner.Movables.TrueForAll(car => car.IsParked || IsThrown(car)), 5);
        if (GameController.instance.isGameEnded)
        {
            return;
        }

        Assert.True(settled, string.Join(", ", LevelObjectsSpawner.Movables
            .Where(car => !car.IsParked && !IsThrown(car)).Select(car => $"{car.Node.Name} {car.Motion} at {car.Position}")));
        var resting = LevelObjectsSpawner.Movables.Where(car => !IsThrown(car)).ToList();
        Assert.Distinct(resting.Select(Lots.StandsOn)
            .Concat(LevelObjectsSpawner.Movables.Where(IsThrown).Select(car => car.Cells!.Value))
            .Concat(LevelObjectsSpawner.Obstacles.Where(it => it.IsBlocking).Select(it => it.Cells))
            .SelectMany(footprint => footprint.Cells()));

        // A robot may brush the inset edge of a wall's cell, but never a car's.
        foreach (var robot in LevelObjectsSpawner.GetAllRobots())
        {
            var under = resting.Find(car => Lots.StandsOn(car).Overlaps(robot.BodyCells));
            Assert.True(under is null, $"{under?.Node.Name} on {under?.Cells} under the robot at {robot.Position} on {robot.BodyCells}");
        }
    }

    /// <summary>A car that a robot has thrown is out of play, but keeps its cells for when it is put back.</summary>
    static bool IsThrown(MovableController car) => car.rb.UseGravity;
}

public class ShippedStormTests0 : ShippedStormTests
{
    [Theory]
    [MemberData(nameof(MovingParts), 0)]
    public void No_car_rests_in_or_drives_through_a_car_a_robot_or_a_raised_obstacle(string list, int index, bool videos) =>
        Storm(list, index, videos);
}

public class ShippedStormTests1 : ShippedStormTests
{
    [Theory]
    [MemberData(nameof(MovingParts), 1)]
    public void No_car_rests_in_or_drives_through_a_car_a_robot_or_a_raised_obstacle(string list, int index, bool videos) =>
        Storm(list, index, videos);
}

public class ShippedStormTests2 : ShippedStormTests
{
    [Theory]
    [MemberData(nameof(MovingParts), 2)]
    public void No_car_rests_in_or_drives_through_a_car_a_robot_or_a_raised_obstacle(string list, int index, bool videos) =>
        Storm(list, index, videos);
}

public class ShippedStormTests3 : ShippedStormTests
{
    [Theory]
    [MemberData(nameof(MovingParts), Parts - 1)]
    public void No_car_rests_in_or_drives_through_a_car_a_robot_or_a_raised_obstacle(string list, int index, bool videos) =>
        Storm(list, index, videos);
}
