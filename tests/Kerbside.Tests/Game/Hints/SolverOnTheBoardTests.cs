/*
 * Plays shipped levels with random swipes and compares where the solver expects each car with
 * where it really stops. Snapshot has Solver2 read the live board into a State, TryMoveMovale
 * predicts the swipe on that picture, and the driver then performs it. The picture is taken afresh
 * after each swipe, so every comparison starts from the real board. A separate test covers a car
 * turned by an arrow, because levels with arrows are filtered out of the random run.
 */
using Kerbside.Dev.Autoplay;
using Kerbside.Dev.Driving;
using Kerbside.Dev.Levels.Sites;

namespace Kerbside.Tests.Game.Hints;

/// <summary>The solver's picture against where the cars of the real game come to stand.</summary>
public class SolverOnTheBoardTests
{
    const int Swipes = 30;

    [Theory]
    [InlineData("normal", 9)]
    [InlineData("challenge", 4)]
    [InlineData("daily", 21)]
    [InlineData("vip-1", 6)]
    public void After_any_swipe_the_cars_stand_where_the_solver_expects(string list, int stride)
    {
        // The solver does not follow arrows, robots or the plain bollard's clock.
        var levels = LevelList.Shipped(list)
            .Where(level => level.obstacles.All(placed => placed.obstacle.IsFixed || placed.obstacle.IsRedGreenBollard));
        // Takes every stride-th level, counted after the filter, so a stride of 9 picks 0, 9, 18
        // and so on. Levels with red or green bollards are played regardless, as their state
        // changes with the swipes.
        foreach (var level in levels.Where((level, i) => i % stride == 0 || HasBollards(level)))
        {
            // Clock and move limits are lifted so that they cannot end the game before the swipes
            // are used up.
            SwipeAtRandom(level with
            {
                time = 0,
                maximumMove = Level.Unlimited,
                maximumAmbulanceMove = Level.Unlimited,
            });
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
        // The car drives up columns 2 and 3 to the arrow at (2, 2), turns right and stops before
        // the post in column 10. Being four cells long, it covers columns 6 to 9 of rows 2 and 3.
        Assert.Equal((90, new Footprint(6, 2, 4, 2)), (car.angle, car.marked));
    }

    static bool HasBollards(Level level) => level.obstacles.Any(placed => placed.obstacle.IsRedGreenBollard);

    static void SwipeAtRandom(Level level)
    {
        using var game = GameDriver.Playing(level);
        // Seeding with the number of cars repeats the same swipes on each run, so a failure can be
        // reproduced.
        var random = new Random(level.movableObjects.Length);
        var picture = Snapshot();
        for (var i = 0; i < Swipes && !GameController.instance.isGameEnded && picture.movables.Count > 0; i++)
        {
            var car = picture.movables[random.Next(picture.movables.Count)];
            var direction = car.Directions[random.Next(2)];
            // A direction without a successor means the car cannot move that way, so the picture
            // is expected to stay as it was.
            var expected = picture.TryMoveMovale(car).Find(next => next.actions[0].direction == direction) ?? picture;

            // The index comes from the level's own array, because the picture's list shrinks as
            // cars leave.
            game.Swipe(Array.IndexOf(level.movableObjects, car.data), direction);
            game.RunUntil(() => Autoplayer.IsBoardAtRest);

            // Cars are matched in order by starting position. Solved ones are left out, since the
            // solver drops a car that has left, and the level name is there to identify the board
            // in a failure.
            Assert.Equal(
                expected.movables.Select(one => (level.name, one.data.position, one.position)),
                LevelObjectsSpawner.Movables
                    .Where(live => !live.solved)
                    .Select(live => (level.name, live.Data.position, CellOf(live))));
            picture = Snapshot();
        }
    }

    static Point CellOf(MovableController car) =>
        GridRule.AnchorAt(car.Position, car.Data.movableObject.size, car.Data.angle, LevelController.CurrentLevel.size.Y);

    static State Snapshot()
    {
        Solver2.Instance.GetState();
        // GetState leaves the state it has read at the end of openStates, so the last entry is the
        // current board.
        return Solver2.Instance.openStates[^1];
    }
}
