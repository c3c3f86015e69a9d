using Kerbside.Dev.Levels;
using Kerbside.Dev.Levels.Growing;
using Kerbside.Dev.Levels.Lists;
using Kerbside.Dev.Levels.Model;

namespace Kerbside.Tests.Dev;

/// <summary>What the level lists promise the player. That each level can be won is shown by ./dev autoplay.</summary>
public class ShippedLevelTests
{
    static readonly LevelList Normal = LevelList.Shipped("normal");

    static readonly Dictionary<string, Func<Level, bool>> Mechanics = new()
    {
        ["reversing"] = level =>
            level.solution.Any(step => step.Direction != GridRule.Forward(level.movableObjects[step.Car].angle)),
        ["obstacles"] = level => level.ObstaclesCount > 0,
        ["shunts"] = level => Grade.Of(level).Shunts > 0,
        ["the move limit"] = level => level.maximumMove != Level.Unlimited,
        ["the ambulance"] = level => level.HaveAmbulance,
        ["the time limit"] = level => level.HaveTimeLimit,
        ["red and green bollards"] = level => level.obstacles.Any(placed => placed.obstacle.IsRedGreenBollard),
        ["the VIP car"] = level => level.HaveVIP,
        ["the robot"] = level => level.HaveRobot,
        ["the arrow"] = level => level.HaveRedirectingArrow,
        ["the car-type goal"] = level => level.IsSpecificCarTypeLevel,
        ["the dark"] = level => level.darkMode,
        ["the plain bollard"] = level => level.obstacles.Any(placed => placed.obstacle.kind == ObstacleKind.Bollard),
    };

    static IEnumerable<Level> All => LevelList.ShippedNames.SelectMany(LevelList.Shipped);

    [Fact]
    public void Every_list_is_complete_and_its_car_parks_are_at_least_half_full()
    {
        Assert.Equal([200, 30, 30, 63, 20, 20, 20, 20, 20], LevelList.ShippedNames.Select(name => LevelList.Shipped(name).Count));
        Assert.DoesNotContain(All.Except(Normal.Take(9)), level => Grade.CoverOf(level) < 0.5);
    }

    [Fact]
    public void No_two_levels_are_alike_even_mirrored_or_turned() =>
        Assert.DoesNotContain(All.GroupBy(CanonicalShape), twins => twins.Count() > 1);

    [Fact]
    public void The_normal_list_climbs()
    {
        var grades = Normal.Select(Grade.Of).ToList();

        Assert.All(grades[..3], grade => Assert.InRange(grade.Cars, 1, 6));
        Assert.InRange(Grade.Median(grades[..20].Select(grade => grade.Cars)), 1, 14);
        Assert.InRange(Grade.Median(grades[100..].Select(grade => grade.Cars)), 28, 50);
        Assert.InRange(Grade.Median(grades[100..].Select(grade => grade.Depth)), 8, 20);
        Assert.InRange(grades[14..].Average(grade => grade.Shunts > 0 ? 1.0 : 0), 0.5, 0.9);
    }

    [Fact]
    public void Each_mechanic_is_first_met_in_its_own_small_lesson_and_comes_back()
    {
        foreach (var (number, mechanic) in NormalList.Lessons.Where(lesson => lesson.Key > 1))
        {
            var having = Normal.Where(Mechanics[mechanic]).ToList();

            Assert.Same(Normal[number - 1], having[0]);
            Assert.InRange(having[0].movableObjects.Length, 1, 12);
            Assert.True(having.Count > 8, $"{mechanic} comes back only {having.Count - 1} times");
        }
    }

    [Fact]
    public void No_lesson_has_a_second_mechanic_whose_panel_would_hide_its_own()
    {
        var withPanels = Mechanics.Keys.Except(["reversing", "obstacles", "shunts"]).ToList();

        Assert.DoesNotContain(NormalList.Lessons.Keys, number => withPanels.Count(name => Mechanics[name](Normal[number - 1])) > 1);
    }

    [Fact]
    public void Whatever_special_stands_in_a_level_matters_to_it() => Assert.All(All, level =>
    {
        var park = CarPark.Of(level);
        var cars = Enumerable.Range(0, park.Count).ToList();
        bool Has(ObstacleKind kind) => level.obstacles.Any(placed => placed.obstacle.kind == kind);
        bool Needs(Ending ending) => cars.Exists(car => park[car].DependsOn(ending));

        Assert.Equal(Has(ObstacleKind.Arrow), Needs(Ending.Arrow));
        Assert.Equal(Has(ObstacleKind.BollardRed), Needs(Ending.RedGate));
        Assert.Equal(Has(ObstacleKind.BollardGreen), Needs(Ending.GreenGate));
        Assert.Equal(Has(ObstacleKind.Bollard), Needs(Ending.TimedGate));
        Assert.Equal(level.HaveRobot, cars.Exists(car => park[car].OnlyWayOut is { } way && park.Ground.IsPatrolled(park[car].Ahead(way))));
        Assert.Equal(level.HaveAmbulance, level.maximumAmbulanceMove < level.solution.Length);
        Assert.DoesNotContain(cars, car => Fleet.IsStar(park[car].Type) && Planner.Solve(park)!.RoundOut[car] < 3);
    });

    [Theory]
    [InlineData("challenge", 10, 3)]
    [InlineData("challenge-easy", 1, 8)]
    public void Challenges_need_a_shunt_and_leave_few_moves_to_spare(string list, int leastDepth, int mostSpare) =>
        Assert.All(LevelList.Shipped(list), level =>
        {
            Assert.True(Grade.Of(level) is { Shunts: > 0 } grade && grade.Depth >= leastDepth);
            Assert.InRange(level.maximumMove - level.solution.Length, 0, mostSpare);
        });

    [Fact]
    public void The_side_lists_keep_their_character()
    {
        Assert.InRange(LevelList.Shipped("challenge").Count(level => level.size == new Point(30, 50)), 2, 6);
        Assert.All(LevelList.Shipped("vip-1").Concat(LevelList.Shipped("vip-2")), level => Assert.True(level.HaveVIP));
        foreach (var slots in LevelList.Shipped("daily").Select(Grade.Of).Chunk(3).Chunk(3))
        {
            Assert.All(slots.Zip(slots.Skip(1)), pair =>
            {
                Assert.True(pair.First.Max(grade => grade.Cars) < pair.Second.Min(grade => grade.Cars));
                Assert.True(pair.First.Max(grade => grade.Depth) < pair.Second.Min(grade => grade.Depth));
            });
        }
    }

    [Fact]
    public void A_level_that_cannot_be_lost_has_no_dead_end() =>
        Assert.DoesNotContain(All, level => !Grade.CanBeLost(level) && DeadEnds.Exist(CarPark.Of(level), 200, new Random(2026)));

    [Theory]
    [InlineData(4)]
    [InlineData(13)]
    [InlineData(29)]
    public void The_committed_files_are_what_the_generator_writes(int number)
    {
        var recipe = NormalList.Recipes().Single(recipe => recipe.Number == number);

        Assert.Equal(Assets.ReadText($"levels/{recipe.Name}"), LevelWriter.Write(Grower.Grow(recipe)));
    }

    /// <summary>The cars' cells as text, in whichever of the eight mirrorings and turns sorts first.</summary>
    static string? CanonicalShape(Level level) => Enumerable.Range(0, 8)
        .Select(symmetry => string.Join(' ', level.movableObjects
            .Select(car => car.Footprint)
            .Select(cells => (symmetry & 1) == 0 ? cells : cells with { Left = level.size.X - cells.Right })
            .Select(cells => (symmetry & 2) == 0 ? cells : cells with { Top = level.size.Y - cells.Bottom })
            .Select(cells => (symmetry & 4) == 0 ? cells : new Footprint(cells.Top, cells.Left, cells.Height, cells.Width))
            .Select(cells => cells.ToString())
            .Order(StringComparer.Ordinal)))
        .Min(StringComparer.Ordinal);
}
