/*
 * Checks the shipped levels as data, without proving that each can be won. Normal and All are
 * loaded once and shared by the tests, which look for the first level with some trait, measure
 * levels with Grade, CarPark and Planner, and compare the results with fixed bounds. Lists are
 * indexed from 0 while lessons are numbered from 1, so a found index gets 1 added before it is
 * looked up in NormalList.Lessons. Time limits are measured by playing the solution with
 * Autoplayer, and one level is grown again from its recipe to compare its text.
 */
using Kerbside.Dev.Autoplay;
using Kerbside.Dev.Levels;
using Kerbside.Dev.Levels.Growing;
using Kerbside.Dev.Levels.Lists;
using Kerbside.Dev.Levels.Model;

namespace Kerbside.Tests.Dev;

/// <summary>What the level lists promise. That every level can be won is for ./dev autoplay to show.</summary>
public class ShippedLevelTests
{
    /// <summary>
    /// The order counts: index i is level i + 1 of the lessons, and the slices below take early and
    /// late levels by position.
    /// </summary>
    static readonly List<Level> Normal = [.. LevelFolders.Normal.Levels];
    static readonly List<Level> All = [.. LevelList.ShippedNames.SelectMany(LevelList.Shipped)];

    /// <summary>
    /// The keys must be spelt as in NormalList.Lessons, because a lesson's name is compared with
    /// the key of the rule it teaches. For the red and green bollards only a red one is looked for.
    /// </summary>
    static readonly Dictionary<string, Func<Level, bool>> Rules = new()
    {
        ["the move limit"] = level => level.ShowsMoveLimit(),
        ["the ambulance"] = level => level.ShowsAmbulanceLimit() && level.HaveAmbulance,
        ["the time limit"] = level => level.HaveTimeLimit,
        ["red and green bollards"] = level => level.obstacles.Any(placed => placed.obstacle.kind is ObstacleKind.BollardRed),
        ["the plain bollard"] = level => level.obstacles.Any(placed => placed.obstacle.kind is ObstacleKind.Bollard),
        ["the VIP car"] = level => level.HaveVIP,
        ["the robot"] = level => level.HaveRobot,
        ["the arrow"] = level => level.HaveRedirectingArrow,
        ["the car-type goal"] = level => level.IsSpecificCarTypeLevel,
        ["the dark"] = level => level.darkMode,
    };

    [Fact]
    public void Every_folder_of_levels_is_declared_once_and_kept_where_its_mode_reads_it()
    {
        // The game is kept running while GameInformation.Instance is read and the folders are
        // asked what they keep there.
        using var game = new GameDriver(new());
        var information = GameInformation.Instance;

        // Only the folder names are sorted, so ShippedNames must already be in ordinal order. A
        // folder declared twice or left out makes the two sequences differ.
        Assert.Equal(LevelList.ShippedNames, LevelFolders.All.Select(folder => folder.Name).Order(StringComparer.Ordinal));
        Assert.All(LevelFolders.All, folder =>
        {
            Assert.NotEmpty(folder.Levels);
            // Compared as sets, so the order of the levels in a folder does not matter here.
            Assert.Equal(folder.Levels.ToHashSet(), folder.Kept(information).ToHashSet());
        });
    }

    [Fact]
    public void Every_list_is_complete_and_a_few_challenges_fill_the_screen()
    {
        // The counts follow the order of LevelFolders.All, so adding, dropping or moving a folder
        // changes this list too.
        Assert.Equal([200, 30, 30, 63, 20, 20, 20, 20, 20], LevelFolders.All.Select(folder => folder.Levels.Count));
        Assert.InRange(LevelFolders.Challenge.Levels.Count(level => level.size == new Point(30, 50)), 2, 6);
    }

    [Fact]
    public void Reversing_obstacles_and_shunts_are_first_met_in_their_lessons()
    {
        // A step reverses when its direction is not the forward one for the angle at which its car
        // is parked.
        static bool Reverses(Level level) =>
            level.solution.Any(step => step.Direction != GridRule.Forward(level.movableObjects[step.Car].angle));
        // Gives null when the first level with the trait is not a lesson. If no level has it,
        // FindIndex gives -1 and number 0 is looked up.
        static string? FirstLessonWith(Predicate<Level> has) => NormalList.Lessons.GetValueOrDefault(Normal.FindIndex(has) + 1);

        Assert.Equal("reversing", FirstLessonWith(Reverses));
        Assert.Equal("obstacles", FirstLessonWith(level => level.ObstaclesCount > 0));
        Assert.Equal("shunts", FirstLessonWith(level => Grade.Of(level).Shunts > 0));
    }

    /// <summary>
    /// Each piece is checked both ways: if it stands in the level some car's way out must depend on
    /// it, and if no car depends on it, it must not be there.
    /// </summary>
    [Fact]
    public void Whatever_special_stands_in_a_level_matters_to_it() => Assert.All(All, level =>
    {
        var park = CarPark.Of(level);
        var cars = Enumerable.Range(0, park.Count).Select(car => park[car]).ToList();
        bool Has(ObstacleKind kind) => level.obstacles.Any(placed => placed.obstacle.kind == kind);
        bool Needs(Ending ending) => cars.Exists(car => car.DependsOn(ending));

        Assert.Equal(Has(ObstacleKind.Arrow), Needs(Ending.Arrow));
        Assert.Equal(Has(ObstacleKind.BollardRed), Needs(Ending.RedGate));
        Assert.Equal(Has(ObstacleKind.BollardGreen), Needs(Ending.GreenGate));
        Assert.Equal(Has(ObstacleKind.Bollard), Needs(Ending.TimedGate));
        // The robot matters when a car with only one way out has patrolled cells ahead of it on
        // that way.
        Assert.Equal(level.HaveRobot, cars.Exists(car => car.OnlyWayOut is { } way && park.Ground.IsPatrolled(car.Ahead(way))));
        // An ambulance level must have a limit below the whole solution. With a solution of 12
        // moves, a limit of 11 needs an ambulance and a limit of 12 must not have one.
        Assert.Equal(level.HaveAmbulance, level.maximumAmbulanceMove < level.solution.Length);
        // A star car may not leave before round 3. The planner runs only for star cars, since the
        // type is tested first, and the level must have a plan for RoundOut to be read.
        Assert.DoesNotContain(cars.Index(), car => Fleet.IsStar(car.Item.Type) && Planner.Solve(park)!.RoundOut[car.Index] < 3);
    });

    [Fact]
    public void The_normal_list_climbs()
    {
        // ConvertAll keeps the order, so grades[..3] are levels 1 to 3 and grades[100..] starts at
        // level 101.
        var grades = Normal.ConvertAll(Grade.Of);

        Assert.Equal(200, grades.Count);
        Assert.All(grades[..3], grade => Assert.InRange(grade.Cars, 1, 6));
        Assert.InRange(Grade.Median(grades[..20].Select(grade => grade.Cars)), 1, 14);
        Assert.InRange(Grade.Median(grades[100..].Select(grade => grade.Cars)), 28, 100);
        Assert.InRange(Grade.Median(grades[100..].Select(grade => grade.Depth)), 8, 100);
        // At least half of the levels from the 15th on need a shunt: 93 of 186. Doubling the count
        // avoids rounding in a division.
        Assert.True(2 * grades[14..].Count(grade => grade.Shunts > 0) >= grades[14..].Count);
    }

    [Fact]
    public void Each_rule_comes_first_and_alone_in_its_lesson_and_then_comes_back() => Assert.All(Rules, rule =>
    {
        // A rule that no level shows gives -1 here, and the lookup of lesson 0 then fails the next
        // assertion before Normal is indexed with it.
        var first = Normal.FindIndex(level => rule.Value(level));
        Assert.Equal(rule.Key, NormalList.Lessons.GetValueOrDefault(first + 1));
        // Exactly one rule may hold in the lesson, so a level that teaches the robot cannot also
        // have a time limit or be dark.
        Assert.Single(Rules.Values, has => has(Normal[first]));
        Assert.InRange(Normal.Skip(first + 1).Count(rule.Value), 8, Normal.Count);
    });

    /// <summary>
    /// The numbers are the least depth and the most spare moves. A challenge whose solution takes
    /// 20 moves may have a limit of 20 to 23, and an easy one 20 to 28.
    /// </summary>
    [Theory]
    [InlineData("challenge", 10, 3)]
    [InlineData("challenge-easy", 1, 8)]
    public void Challenges_need_a_shunt_and_leave_few_moves_to_spare(string list, int depth, int spare) =>
        Assert.All(LevelList.Shipped(list), level =>
        {
            var grade = Grade.Of(level);
            Assert.True(grade.Shunts > 0 && grade.Depth >= depth, $"{level}: {grade}");
            Assert.InRange(level.maximumMove - level.solution.Length, 0, spare);
        });

    /// <summary>
    /// Nine levels in a row make a day, and each three of them a slot, so the order of the daily
    /// list decides which levels are compared.
    /// </summary>
    [Fact]
    public void Each_day_gets_deeper_slot_by_slot() => Assert.All(LevelFolders.Daily.Levels.Chunk(9), day =>
    {
        var slots = day.Select(level => Grade.Of(level).Depth).Chunk(3).ToList();
        // The deepest level of a slot must be strictly below the shallowest of the next: depths up
        // to 5 followed by a 5 fail.
        Assert.True(slots[0].Max() < slots[1].Min() && slots[1].Max() < slots[2].Min(), day[0].name);
    });

    [Fact]
    public void Every_level_of_the_vip_campaigns_has_the_vip_car() =>
        Assert.DoesNotContain(LevelFolders.Vip1.Levels.Concat(LevelFolders.Vip2.Levels), level => !level.HaveVIP);

    /// <summary>
    /// The first nine normal levels are let off; the tenth and the levels of the other lists are
    /// not.
    /// </summary>
    [Fact]
    public void Past_the_first_few_every_car_park_is_at_least_half_full() =>
        Assert.DoesNotContain(All.Except(Normal[..9]), level => Grade.CoverOf(level) < 0.5);

    /// <summary>
    /// The smallest of the eight views serves as the key, because a turned or mirrored copy has the
    /// same eight views in another order. Only the cells of the cars count, so two levels that
    /// differ just in obstacles or car types are the same here.
    /// </summary>
    [Fact]
    public void No_two_levels_are_the_same_however_they_are_turned_or_mirrored() =>
        Assert.DoesNotContain(All.GroupBy(level => Views(level).Min(StringComparer.Ordinal)), same => same.Count() > 1);

    /// <summary>
    /// Each level gets its own Random with a fixed seed, so the parallel search shares no generator
    /// and gives the same answer whichever level is reached first.
    /// </summary>
    [Fact]
    public void A_level_that_cannot_be_lost_cannot_be_spoilt() => Assert.Empty(
        All.AsParallel().Where(level => !Grade.CanBeLost(level) && DeadEnds.Exist(CarPark.Of(level), 200, new Random(7))));

    /// <summary>
    /// A level with a time of 60 must be solved by the autoplayer in 30 seconds or less.
    /// </summary>
    [Fact]
    public void A_time_limit_allows_twice_what_the_solution_takes() =>
        Assert.All(All.Where(level => level.HaveTimeLimit), level =>
            Assert.InRange(Autoplayer.Play(level).Seconds, 1, level.time / 2.0));

    /// <summary>
    /// The texts must match exactly, so growing has to be repeatable, and a change to the writer's
    /// format fails this as surely as a change to the grower.
    /// </summary>
    [Fact]
    public void A_recipe_grows_the_level_that_was_shipped()
    {
        var recipe = NormalList.Recipes().First(recipe => recipe.ShuntRounds > 0);

        Assert.Equal(Assets.ReadText($"levels/{recipe.Name}"), LevelWriter.Write(Grower.Grow(recipe)));
    }

    /// <summary>Where the cars stand, seen in each of the eight ways.</summary>
    static IEnumerable<string> Views(Level level) =>
        from way in Enumerable.Range(0, 8)
        select string.Join(" ", level.movableObjects.Select(car => Seen(car.Footprint, level.size, way).ToString()).Order());

    /// <summary>
    /// The three bits of way make the eight views: 1 mirrors left and right, 2 mirrors top and
    /// bottom, and 4 swaps the axes afterwards. On a 14 by 18 grid a spot at left 5, top 4, 2 wide
    /// and 4 high, seen in way 5, gets left 14 - 7 = 7 and then becomes left 4, top 7, 4 wide and 2
    /// high.
    /// </summary>
    static Footprint Seen(Footprint spot, Point grid, int way)
    {
        var left = (way & 1) == 0 ? spot.Left : grid.X - spot.Right;
        var top = (way & 2) == 0 ? spot.Top : grid.Y - spot.Bottom;
        return (way & 4) == 0 ? new(left, top, spot.Width, spot.Height) : new(top, left, spot.Height, spot.Width);
    }
}
