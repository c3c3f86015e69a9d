/*
 * Checks how level files become Level objects and how lists of levels are served. The parsing
 * tests go through Parse, which turns short single-quoted text into JSON and hands it to
 * LevelReader under the name lot.json. The rest build a LevelList over a temporary folder, or a
 * LevelDatabase in memory, and look at order, loading on demand, the choice of list and the CSV
 * export.
 */
using System.Text;
using Kerbside.Dev.Driving;

namespace Kerbside.Tests.Game.Board.Placing;

public class LevelFileTests
{
    const string Saloon = "{ 'type': 'Saloon_2x4', 'position': [4, 5], 'angle': 0 }";
    /// <summary>
    /// A constant made of a constant, since the attribute arguments below that embed it must be
    /// constants too.
    /// </summary>
    const string OneCar = $"'movableObjects': [{Saloon}]";

    [Fact]
    public void Fields_that_are_left_out_have_their_defaults()
    {
        var level = Parse($"{{ {OneCar}, 'time': 30, 'solution': [{{ 'car': 0, 'direction': 'down' }}] }}");

        // Both lists are blanked so that this comparison covers the remaining fields; their single
        // items are checked below.
        Assert.Equal(new Level { name = "lot.json", time = 30 }, level with { movableObjects = [], solution = [] });
        Assert.Equal(new MovableObjectData(Catalogue.Cars[0], new Point(4, 5), 0), Assert.Single(level.movableObjects));
        Assert.Equal(new SolutionStep(0, Direction.down), Assert.Single(level.solution));
    }

    /// <summary>
    /// Several cases sit on an edge: "[]" is valid JSON but no object, and Enum.TryParse would take
    /// the text '2' as a direction. The saloon covers rows 5 to 8, so a grid of 8 rows, ending at
    /// row 7, is too short. Adding a width to 2147483647 would wrap round, yet that car must still
    /// count as outside.
    /// </summary>
    [Theory]
    [InlineData("{ 'size': [10, ", "malformed")]
    [InlineData("[]", "malformed")]
    [InlineData("{}", "no cars")]
    [InlineData($"{{ {OneCar}, 'size': [10] }}", "\"size\" must be a pair")]
    [InlineData($"{{ {OneCar}, 'size': [10, 2000000000] }}", "its size")]
    [InlineData($"{{ {OneCar}, 'time': 1.5 }}", "\"time\"")]
    [InlineData($"{{ {OneCar}, 'obstacles': [null] }}", "no \"type\"")]
    [InlineData($"{{ {OneCar}, 'solution': [{{ 'car': 0, 'direction': '2' }}] }}", "not left, right, up or down")]
    [InlineData($"{{ {OneCar}, 'specificCarTypeIndex': 77, 'specificCarTypeCount': 1 }}", "unknown car type 77")]
    [InlineData("{ 'movableObjects': [{ 'type': 'Tank', 'position': [0, 0] }] }", "unknown car type \"Tank\"")]
    [InlineData($"{{ {OneCar}, 'obstacles': [{{ 'type': 'Moat', 'position': [0, 0] }}] }}", "unknown obstacle type \"Moat\"")]
    [InlineData($"{{ {OneCar}, 'obstacles': [{{ 'type': 'Post_1x1', 'position': [5, 8] }}] }}", "overlaps car 0")]
    [InlineData($"{{ {OneCar}, 'size': [10, 8] }}", "car 0 (Saloon_2x4) leaves the grid")]
    [InlineData("{ 'movableObjects': [{ 'type': 'Van_3x5', 'position': [2147483647, 0] }] }", "leaves the grid")]
    [InlineData("{ 'movableObjects': [{ 'type': 'Van_3x5', 'position': [1, 1], 'angle': -90 }] }", "leaves the grid")]
    [InlineData("{ 'movableObjects': [{ 'type': 'Van_3x5', 'position': [5, 5], 'angle': 45 }] }", "the angle 45")]
    public void An_unsound_file_is_refused_with_its_name_and_the_reason(string json, string reason)
    {
        var refusal = Assert.Throws<LevelFileException>(() => Parse(json));

        Assert.Contains("lot.json", refusal.Message);
        Assert.Contains(reason, refusal.Message);
    }

    [Fact]
    public void A_list_is_in_name_order_and_reads_a_file_only_when_asked_for_it()
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            // The later name is written first, and its text is not JSON, so neither building the
            // list nor counting it may parse the file.
            File.WriteAllText(Path.Combine(folder.FullName, "b.json"), "spoilt");
            File.WriteAllText(Path.Combine(folder.FullName, "a.json"), $"{{ {OneCar} }}".Replace('\'', '"'));
            var list = new LevelList(folder.FullName);

            Assert.Equal(2, list.Count);
            // The same instance twice shows that a level once read is kept.
            Assert.Same(list[0], list[0]);
            Assert.Contains("b.json", Assert.Throws<LevelFileException>(() => list[1]).Message);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Theory]
    [InlineData(0, 10)]
    [InlineData(1, 11)]
    [InlineData(2, 12)]
    [InlineData(-1, 12)]
    public void The_level_type_chooses_the_list_in_force(int levelType, int time)
    {
        // The lists differ only in their time, which tells them apart. A type of -1 ends up at
        // levels2, just as 2 does.
        var database = new LevelDatabase
        {
            levelType = levelType,
            levels = [new Level { time = 10 }],
            levels1 = [new Level { time = 11 }],
            levels2 = [new Level { time = 12 }],
        };

        Assert.Equal(time, database.GetLevel(0)?.time);
        Assert.Null(database.GetLevel(-1));
        Assert.Null(database.GetLevel(database.LevelsCount));
    }

    [Fact]
    public void An_export_lists_each_levels_budgets()
    {
        using var game = new GameDriver(new GameOptions { BuildsScene = false });
        var vip = new Level { maximumMove = 7, movableObjects = [new(Catalogue.Car("Limousine_2x6"), default, 0)] };

        new LevelDatabase { challenges = [new Level(), vip] }.PrintChallenge();

        // Levels are numbered from 1, and budgets left at their defaults are listed as 9999. A
        // line break at the end of the file would add an empty fourth item to the split.
        Assert.Equal(
            ["Level,Move left,Ambulance Move,Have Vip", "1,9999,9999,False", "2,7,9999,True"],
            Encoding.UTF8.GetString(game.Folder.Read("ChallengeInfo.csv")).Split(Environment.NewLine));
    }

    static Level Parse(string json) => LevelReader.Parse(json.Replace('\'', '"'), "lot.json");
}
