/*
 * Swipes cars at random or in set pairs and checks after each step that no two solid bodies
 * overlap by more than a limit. SwipeAtRandom and AssertNothingIsInsideAnother are shared with the
 * storms over shipped levels. The check measures each pair with Dent, which looks for the axis on
 * which two boxes overlap least. WalledLot builds closed car parks from a seed, placing things
 * with Scatter, so a failing case can be repeated.
 */
namespace Kerbside.Tests.Game.Board;

/// <summary>
/// Several random swipes a frame. From a walled car park a car can only escape through something solid.
/// </summary>
public class SwipeStormTests
{
    const int Side = 22;

    /// <summary>How far a car that stops nudges towards what it met.</summary>
    const float BumpDistance = 0.3f;

    /// <summary>A car can be five sixths of a cell past its own when the one ahead snaps back, less their gap.</summary>
    const float DeepestDent = 0.55f;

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
                SwipeAtRandom(random, swipesPerFrame);
                // With 5 steps a frame, the world first advances by four frames' time in one go,
                // then by a normal step. Cars thus cover more ground between checks, as in a slow
                // game; with 1 step the extra time is zero.
                game.World.Step(GameDriver.FrameSeconds * (stepsPerFrame - 1));
                game.Step();
                AssertNothingIsInsideAnother();
            }

            // A moving car stands across cells, so the cells are compared only when all cars are
            // parked.
            game.RunUntil(() => LevelObjectsSpawner.Movables.TrueForAll(car => car.IsParked), 10);
            var cells = LevelObjectsSpawner.Movables.Select(Lots.StandsOn)
                .Concat(LevelObjectsSpawner.Obstacles.Where(obstacle => obstacle.IsBlocking).Select(obstacle => obstacle.Cells))
                .SelectMany(footprint => footprint.Cells());
            Assert.Distinct(cells);
            // The walls leave no way out, so a lower count means that a car got through something
            // solid.
            Assert.Equal(cars, LevelObjectsSpawner.MovablesCount);
        }
    }

    [Theory]
    [InlineData(20, 0.1f)]
    [InlineData(60, 0.3f)]
    [InlineData(120, 1)]
    public void Cars_that_leave_a_packed_car_park_in_a_hurry_keep_clear_of_one_another(int index, float swipesPerFrame)
    {
        var random = new SeededRandom(index);
        var packed = LevelFolders.Normal.Levels[index];
        // Only the size, cars and obstacles are taken over from the shipped level, without its VIP
        // cars and robots; other settings are those of an empty lot.
        using var game = GameDriver.Playing(Lots.Empty(packed.size.X, packed.size.Y) with
        {
            movableObjects = [.. packed.movableObjects.Where(car => !car.movableObject.isVIP)],
            obstacles = [.. packed.obstacles.Where(placed => !placed.obstacle.isRobot)],
        });
        var parked = LevelObjectsSpawner.MovablesCount;

        for (var frame = 0; frame < 1200 && !LevelObjectsSpawner.IsMovablesEmpty; frame++)
        {
            SwipeAtRandom(random, swipesPerFrame);
            game.Step();
            AssertNothingIsInsideAnother();
        }

        game.RunUntil(() => LevelObjectsSpawner.Movables.TrueForAll(car => car.IsParked), 20);
        // At least one car must have left, or the test would say nothing about traffic on the way
        // out.
        Assert.True(LevelObjectsSpawner.MovablesCount < parked);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(180)]
    public void A_bus_turns_onto_the_road_without_swinging_through_its_neighbours(int angle)
    {
        // The bus fills columns 5 to 7, and its neighbours start at columns 3 and 8, so there is
        // hardly any room to swing.
        using var game = GameDriver.Playing(Lots.Empty().Car(5, 0, angle, "Bus_3x7").Car(3, 0).Car(8, 0));
        game.Stepped += () => AssertNothingIsInsideAnother(deepest: 0);

        game.Swipe(0, Direction.up);
        game.RunUntil(() => LevelObjectsSpawner.MovablesCount == 2, 5);
    }

    /// <summary>
    /// The first car sets off, and the second some frames later. On the ring road, or where the first is still partly in
    /// the car park, neither may enter the other further than the nudge of a car that stops.
    /// </summary>
    [Theory]
    [InlineData(23, 12, 20, 270, "Lorry_3x6", Direction.right, 15, 14, 0, "Van_3x5")]
    [InlineData(26, 1, 21, 0, "Van_3x5", Direction.down, 0, 16, 0, "Estate_2x5")]
    [InlineData(26, 1, 21, 0, "Van_3x5", Direction.down, 0, 16, 180, "Estate_2x5")]
    public void A_car_on_its_way_out_neither_backs_into_passing_traffic_nor_is_run_into_by_a_car_behind(
        int rows, int left, int top, int angle, string type, Direction way, int nextLeft, int nextTop, int nextAngle, string nextType)
    {
        var dents = new List<string>();
        // Each delay from 0 to 38 frames gets a game of its own. Failures are gathered rather than
        // thrown, so the final message names all the delays that go wrong.
        for (var delay = 0; delay < 40; delay += 2)
        {
            var level = Lots.Empty(18, rows).Car(left, top, angle, type).Car(nextLeft, nextTop, nextAngle, nextType);
            using var game = GameDriver.Playing(level);
            game.Flick(game.Car(0), way);
            game.Step(delay);
            game.Flick(game.Car(1), Direction.down);
            try
            {
                for (var frame = 0; frame < 240 && !LevelObjectsSpawner.IsMovablesEmpty; frame++)
                {
                    game.Step();
                    // Stricter than the default of 0.55: only the nudge of 0.3 and a little
                    // rounding are allowed.
                    AssertNothingIsInsideAnother(BumpDistance + 0.01f);
                }
            }
            catch (Xunit.Sdk.XunitException dent)
            {
                dents.Add($"{delay} frames later: {dent.Message}");
            }
        }

        Assert.Empty(dents);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_arrow_lifts_a_car_only_to_turn_it_past_a_neighbour(bool isHemmedIn)
    {
        // The neighbour starts at column 3, close to the arrow, or at column 0, out of the way. In
        // both cases the car must end up heading 90, but it may leave the ground only in the
        // first.
        var level = Lots.Empty().Car(5, 11).Car(isHemmedIn ? 3 : 0, 7).Obstacle("Arrow_2x2", 5, 5, 90);
        using var game = GameDriver.Playing(level);
        var (car, highest) = (game.Car(0), 0f);
        game.Stepped += () => AssertNothingIsInsideAnother(deepest: 0);
        game.Stepped += () => highest = MathF.Max(highest, car.Position.Y);

        game.Swipe(0, Direction.up);

        Assert.Equal((90, true, isHemmedIn), (car.Heading, car.IsFinishing, highest > 0));
    }

    internal static void SwipeAtRandom(SeededRandom random, float swipes)
    {
        // The chance falls by one after each swipe. With random values from 0 up to 1, a rate of 3
        // gives three swipes, 0.1 gives one in about every tenth frame, and 2.5 gives two and half
        // the time a third.
        for (var chance = swipes; random.Value < chance; chance--)
        {
            random.Pick(LevelObjectsSpawner.Movables).TryMove(new Vector2(random.Range(-1f, 1f), random.Range(-1f, 1f)));
        }
    }

    /// <summary>A robot's body counts whether or not its collider is on, and a car that a robot has thrown is out of play.</summary>
    internal static void AssertNothingIsInsideAnother(float deepest = DeepestDent)
    {
        var cars = LevelObjectsSpawner.Movables.Where(car => !car.rb.UseGravity).Select(car => car.collider).ToList();
        var raised = LevelObjectsSpawner.Obstacles.Where(it => it.IsBlocking || it.isRobot).Select(it => it.blockingCollider).ToList();
        for (var i = 0; i < cars.Count; i++)
        {
            // Comparing with the cars before this one takes each pair once. Obstacles are not
            // compared with each other.
            foreach (var other in cars[..i].Concat(raised))
            {
                if (Dent(cars[i], other) is var dent && dent > deepest)
                {
                    Assert.Fail($"{Describe(cars[i])} is {dent} inside {Describe(other)}");
                }
            }
        }

        static string Describe(BoxCollider box) => $"{box.Node.Name} at {box.Node.Position}, turned {box.Node.EulerAngles.Y}";
    }

    /// <summary>The shortest way that one upright box must move to be clear of another.</summary>
    static float Dent(BoxCollider a, BoxCollider b)
    {
        // Two boxes are apart if they are apart along one of their face directions. Both stand
        // upright, so the vertical and two level axes from each are enough. The overlap on an axis
        // is both reaches less the distance of the centres: reaches of 1 and 1 with centres 1.5
        // apart give 0.5. The smallest is the dent, and zero or less means clear.
        Vector3[] axes = [Vector3.UnitY, .. Axes(a), .. Axes(b)];
        return axes.Min(axis =>
            Reach(a, axis) + Reach(b, axis) - MathF.Abs(Vector3.Dot(a.Bounds.Centre - b.Bounds.Centre, axis)));

        static Vector3[] Axes(BoxCollider box) => [Turn(box).Turn(Vector3.UnitZ), Turn(box).Turn(Vector3.UnitX)];

        static float Reach(BoxCollider box, Vector3 axis) =>
            Vector3.Dot(Vector3.Abs(Quaternion.Inverse(Turn(box)).Turn(axis)), box.Size / 2);

        // A robot's body is round: it holds the same cells whichever way it looks.
        static Quaternion Turn(BoxCollider box) =>
            box.Node.Find<ObstacleController>() is { isRobot: true } ? Quaternion.Identity : box.Node.Rotation;
    }

    static Level WalledLot(SeededRandom random, int cars)
    {
        // Unlimited moves keep a long storm from using up the budget and ending the game.
        var level = Lots.Empty(Side, Side) with { maximumMove = int.MaxValue, maximumAmbulanceMove = int.MaxValue };
        // Walls of five cells start at 1, 6, 11 and 16 and cover cells 1 to 20 of each side. Side
        // - 2 must stay a multiple of five. The corner cells stay empty but are shut off by the
        // walls beside them.
        for (var along = 1; along < Side - 1; along += 5)
        {
            level = level.Obstacle("Wall_5x1", along, 0).Obstacle("Wall_5x1", along, Side - 1)
                .Obstacle("Wall_5x1", 0, along, 90).Obstacle("Wall_5x1", Side - 1, along, 90);
        }

        foreach (var type in new[] { "Arrow_2x2", "Bollard_3x1", "BollardRed_3x1", "BollardGreen_3x1", "Post_1x1" })
        {
            // The lambda reads the variable level, which changes only when Scatter returns, so
            // each try starts from the same lot and failed ones leave nothing behind.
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
        // Tries places until one fits, so the lot must have room left for what is being placed.
        while (true)
        {
            var level = place(random.Range(1, Side - 1), random.Range(1, Side - 1), 90 * random.Range(-3, 4));
            var footprints =
                level.movableObjects.Select(car => car.Footprint).Concat(level.obstacles.Select(it => it.Footprint)).ToList();
            var cells = footprints.SelectMany(footprint => footprint.Cells()).ToList();
            // All footprints must lie within the grid, and a repeated cell makes the distinct
            // count smaller than the full count, which shows an overlap with a wall, an obstacle
            // or a car.
            if (footprints.TrueForAll(footprint => footprint.IsInside(level.size)) && cells.Distinct().Count() == cells.Count)
            {
                return level;
            }
        }
    }
}
