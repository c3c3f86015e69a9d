namespace Kerbside.Tests.Game.Board;

/// <summary>
/// Several random swipes a frame in a walled car park, from which a car can only escape through something solid.
/// </summary>
public class SwipeStormTests
{
    const int Side = 22;

    /// <summary>Two cars at top speed, nose to nose, may get this far into each other before they are stopped.</summary>
    const float DeepestDent = 1;

    [Theory]
    [InlineData(1, 6, 0.1f, 1)]
    [InlineData(2, 10, 0.5f, 1)]
    [InlineData(3, 16, 3, 1)]
    [InlineData(4, 9, 0.3f, 5)]
    public void Cars_never_pass_through_anything_and_rest_on_cells_of_their_own(
        int seed, int cars, float swipesPerFrame, int stepsPerFrame)
    {
        var random = new SeededRandom(seed);
        using var game = GameDriver.Playing(WalledLot(random, cars));
        for (var storm = 0; storm < 12; storm++)
        {
            for (var frame = 0; frame < 150; frame++)
            {
                for (var chance = swipesPerFrame; random.Value < chance; chance--)
                {
                    random.Pick(LevelObjectsSpawner.Movables).TryMove(new Vector2(random.Range(-1f, 1f), random.Range(-1f, 1f)));
                }

                game.World.Step(GameDriver.FrameSeconds * (stepsPerFrame - 1));
                game.Step();
                AssertNothingIsInsideAnother();
            }

            game.RunUntil(() => LevelObjectsSpawner.Movables.TrueForAll(car => car.IsParked), 10);
            var cells = LevelObjectsSpawner.Movables.Select(Lots.StandsOn)
                .Concat(LevelObjectsSpawner.Obstacles.Where(obstacle => obstacle.IsBlocking).Select(obstacle => obstacle.Cells))
                .SelectMany(footprint => footprint.Cells());
            Assert.Distinct(cells);
            Assert.Equal(cars, LevelObjectsSpawner.MovablesCount);
        }
    }

    static void AssertNothingIsInsideAnother()
    {
        var solid = LevelObjectsSpawner.Movables.Where(car => car.collider.Enabled).Select(car => car.collider.Bounds).ToList();
        for (var a = 0; a < solid.Count; a++)
        {
            foreach (var other in solid[..a])
            {
                var shared = Vector3.Min(solid[a].Max, other.Max) - Vector3.Max(solid[a].Min, other.Min);
                Assert.True(MathF.Min(shared.X, shared.Z) <= DeepestDent, $"{solid[a]} is inside {other}");
            }
        }
    }

    static Level WalledLot(SeededRandom random, int cars)
    {
        var level = Lots.Empty(Side, Side) with { maximumMove = int.MaxValue, maximumAmbulanceMove = int.MaxValue };
        for (var along = 1; along < Side - 1; along += 5)
        {
            level = level.Obstacle("Wall_5x1", along, 0).Obstacle("Wall_5x1", along, Side - 1)
                .Obstacle("Wall_5x1", 0, along, 90).Obstacle("Wall_5x1", Side - 1, along, 90);
        }

        foreach (var type in new[] { "Arrow_2x2", "Bollard_3x1", "BollardRed_3x1", "BollardGreen_3x1", "Post_1x1" })
        {
            level = Scatter(random, (left, top, angle) => level.Obstacle(type, left, top, angle));
        }

        while (level.movableObjects.Length < cars)
        {
            level = Scatter(random, (left, top, angle) => level.Car(left, top, angle, random.Pick(Catalogue.Cars).name));
        }

        return level;
    }

    static Level Scatter(SeededRandom random, Func<int, int, int, Level> place)
    {
        while (true)
        {
            var level = place(random.Range(1, Side - 1), random.Range(1, Side - 1), 90 * random.Range(-3, 4));
            var footprints =
                level.movableObjects.Select(car => car.Footprint).Concat(level.obstacles.Select(it => it.Footprint)).ToList();
            var cells = footprints.SelectMany(footprint => footprint.Cells()).ToList();
            if (footprints.TrueForAll(footprint => footprint.IsInside(level.size)) && cells.Distinct().Count() == cells.Count)
            {
                return level;
            }
        }
    }
}
