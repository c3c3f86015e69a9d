using Kerbside.Dev.Levels.Growing;
using Kerbside.Dev.Levels.Sites;

namespace Kerbside.Dev.Levels.Lists;

/// <summary>
/// The 200 normal levels: a steady climb with a breather after every fifth, and a twist in more than every other one.
/// </summary>
public static class NormalList
{
    public const int Count = 200;
    const int LastLesson = 40;
    const int FirstShunt = 5;

    /// <summary>The hand-made levels, each of which introduces one thing. The generator leaves their files alone.</summary>
    public static IReadOnlyDictionary<int, string> Lessons { get; } = new Dictionary<int, string>
    {
        [1] = "swiping",
        [2] = "reversing",
        [3] = "obstacles",
        [FirstShunt] = "shunts",
        [8] = "the move limit",
        [11] = "the ambulance",
        [14] = "the time limit",
        [17] = "red and green bollards",
        [21] = "the VIP car",
        [24] = "the robot",
        [27] = "the arrow",
        [31] = "the car-type goal",
        [34] = "the dark",
        [37] = "the plain bollard",
    };

    /// <summary>Each lesson is practised once soon after it is taught.</summary>
    static readonly Dictionary<int, Twist> Practice = new()
    {
        [10] = Twist.MoveLimit,
        [13] = Twist.Ambulance,
        [16] = Twist.TimeLimit,
        [19] = Twist.Bollards,
        [23] = Twist.Vip,
        [26] = Twist.Robot,
        [29] = Twist.Arrow,
        [30] = Twist.MoveLimit,
        [33] = Twist.CarTypeGoal,
        [36] = Twist.Dark,
        [39] = Twist.Vip,
        [40] = Twist.Bollards,
    };

    /// <summary>
    /// Its length shares no factor with the five-level beat or the nine families, so that the pairings keep changing.
    /// </summary>
    static readonly Twist[] Rotation =
    [
        Twist.None, Twist.Ambulance, Twist.Arrow,
        Twist.None, Twist.TimeLimit, Twist.Robot,
        Twist.None, Twist.MoveLimit, Twist.CarTypeGoal,
        Twist.None, Twist.Bollards, Twist.Dark,
        Twist.None, Twist.Vip, Twist.TimedBollard,
        Twist.None, Twist.None,
    ];

    public static IEnumerable<Recipe> Recipes() => Enumerable.Range(1, Count).Except(Lessons.Keys).Select(RecipeFor);

    static Recipe RecipeFor(int number)
    {
        // Quick at first, when every new size is a novelty, and slower later.
        var climb = Math.Pow(number / (double)Count, 0.65);
        var beat = (number % 5) switch { 1 => 0.6, 0 => 1.1, _ => 1 };
        var effort = climb * beat;
        var isBreather = number % 5 == 1 || number < FirstShunt || (number < LastLesson && number % 5 == 2);

        // Shunts that come in pairs leave room for rare dead ends, and running out of moves is the only way to start again.
        var isPeak = number > Count / 2 && number % 5 == 0;
        return new Recipe
        {
            List = "normal",
            Number = number,
            Size = Recipe.Grid((5.5 * effort) - 0.4),
            Cover = 0.68 + (0.07 * climb),
            Family = (Family)(number * 4 % Enum.GetValues<Family>().Length),
            Depth = 3 + (int)Math.Round(13 * effort),
            ShuntRounds = isBreather ? 0 : 1 + (int)(2.9 * effort * effort),
            ShuntsInRound = isPeak ? 2 : 1,
            Twists = TwistsOf(number) | (isPeak ? Twist.MoveLimit : Twist.None),
            SpareMoves = isPeak ? 8 : number < Count / 2 ? 4 : 3,
        };
    }

    static Twist TwistsOf(int number)
    {
        if (number <= LastLesson)
        {
            return Practice.GetValueOrDefault(number);
        }

        var twist = Rotation[number % Rotation.Length];
        var isPaired = number > Count / 2 && number % 2 == 0;
        return !isPaired ? twist : twist | twist switch
        {
            Twist.Vip or Twist.CarTypeGoal or Twist.Arrow => Twist.MoveLimit,
            Twist.Ambulance => Twist.Dark,
            Twist.Dark => Twist.Vip,
            Twist.Robot => Twist.CarTypeGoal,
            Twist.TimeLimit => Twist.Ambulance,
            _ => Twist.None,
        };
    }
}
