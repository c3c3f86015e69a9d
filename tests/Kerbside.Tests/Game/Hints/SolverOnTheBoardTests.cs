using Kerbside.Dev.Driving;
using Kerbside.Dev.Levels.Sites;

namespace Kerbside.Tests.Game.Hints;

/// <summary>The solver's picture against where the cars of the real game come to stand.</summary>
public class SolverOnTheBoardTests
{
    const int Swipes = 30;
    const double BollardSeconds = 1.6;

    [Theory]
    [InlineData("normal", 9)]
    [InlineData("challenge", 4)]
    [InlineData("daily", 21)]
    [InlineData("vip-1", 6)]
    public void After_any_swipe_the_cars_stand_where_the_solver_expects(string list, int stride)
    {
        if (Environment.GetEnvironmentVariable("ALL") != null)
        { stride = 1; if (list == "vip-1")
            {
                foreach (var l in new[] { "vip-2", "challenge-easy", "halloween-1", "halloween-2", "halloween-3" })
                {
                    After_any_swipe_the_cars_stand_where_the_solver_expects(l, 1);
                }
            }
        } // TEMP
        // The solver does not follow arrows, robots or the plain bollard's clock.
        var levels = LevelList.Shipped(list)
            .Where(level => level.obstacles.All(placed => placed.obstacle.IsFixed || placed.obstacle.IsRedGreenBollard));
        foreach (var level in levels.Where((level, i) => i % stride == 0 || HasBollards(level)))
        {
            SwipeAtRandom(new Level { name = level.name, size = level.size, obstacles = level.obstacles, movableObjects = level.movableObjects });
        }
    }

    [Fact]
    public void A_car_that_an_arrow_has_turned_is_read_where_it_stands_and_faces()
    {
        var level = Sketch.Of("""
            ............
            ............
            ..........#.
            ............
            ............
            ............
            ..aa........
            ..aa........
            ..aa........
            ..aa........
            """);
        var arrow = Site.Placement(Catalogue.Obstacle("Arrow_2x2"), new Point(2, 2), Direction.right);
        using var game = GameDriver.Playing(level with { obstacles = [.. level.obstacles, arrow] });

        game.Swipe(0, Direction.up);

        var car = Assert.Single(Snapshot().movables);
        Assert.Equal((90, new Footprint(6, 2, 4, 2)), (car.angle, car.marked));
    }

    static bool HasBollards(Level level) => level.obstacles.Any(placed => placed.obstacle.IsRedGreenBollard);

    static void SwipeAtRandom(Level level)
    {
        using var game = GameDriver.Playing(level);
        var random = new Random(level.movableObjects.Length);
        var picture = Snapshot();
        for (var i = 0; i < Swipes && !GameController.instance.isGameEnded && picture.movables.Count > 0; i++)
        {
            var car = picture.movables[random.Next(picture.movables.Count)];
            var direction = car.Directions[random.Next(2)];
            var expected = picture.TryMoveMovale(car).Find(next => next.actions[0].direction == direction) ?? picture;

            game.Swipe(Array.IndexOf(level.movableObjects, car.data), direction);
            game.RunFor(HasBollards(level) ? BollardSeconds : 0);

            var rows = level.size.Y;
            var standing = LevelObjectsSpawner.Movables.Where(live => !live.solved).ToList();
            Assert.Equal(
                expected.movables.Select(one => $"{level} {one.ID} at {one.position}"),
                standing.Select(live => $"{level} M_{live.Data.position} at {GridRule.AnchorAt(live.Position, live.Data.movableObject.size, live.Data.angle, rows)}"));
            picture = Snapshot();
        }
    }

    static State Snapshot()
    {
        Solver2.Instance.GetState();
        return Solver2.Instance.openStates[^1];
    }
}
