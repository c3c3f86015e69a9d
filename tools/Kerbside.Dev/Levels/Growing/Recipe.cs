using Kerbside.Dev.Levels.Sites;

namespace Kerbside.Dev.Levels.Growing;

/// <summary>What a level has besides cars and walls.</summary>
[Flags]
public enum Twist
{
    None = 0,
    MoveLimit = 1 << 0,
    Ambulance = 1 << 1,
    TimeLimit = 1 << 2,
    Bollards = 1 << 3,
    TimedBollard = 1 << 4,
    Vip = 1 << 5,
    Robot = 1 << 6,
    Arrow = 1 << 7,
    CarTypeGoal = 1 << 8,
    Dark = 1 << 9,
}

/// <summary>What the generator is asked for. The same recipe always gives the same level.</summary>
public sealed record Recipe
{
    public required string List { get; init; }

    /// <summary>The place in the list, counted from 1.</summary>
    public required int Number { get; init; }

    public required Point Size { get; init; }

    public required Family Family { get; init; }

    /// <summary>The share of the grid to fill with cars and obstacles.</summary>
    public double Cover { get; init; } = 0.74;

    /// <summary>The depth to aim for. A level may fall short of it by a quarter.</summary>
    public required int Depth { get; init; }

    /// <summary>The rounds of shunts to aim for. A level may fall short of it by half.</summary>
    public required int ShuntRounds { get; init; }

    /// <summary>The most shunts that it may take to free the next car.</summary>
    public int ShuntsInRound { get; init; } = 1;

    public Twist Twists { get; init; }

    /// <summary>How many swipes a move limit or an ambulance limit allows beyond the solution's.</summary>
    public int SpareMoves { get; init; } = 3;

    public string Name => $"{List}/{Number:000}.json";

    public bool Has(Twist twist) => (Twists & twist) != 0;

    /// <summary>A portrait grid of even sides, from 12 x 16 at step 0 to 30 x 42 at step 9.</summary>
    public static Point Grid(double step) => new(12 + (2 * (int)Math.Round(step)), 16 + (2 * (int)Math.Round(step * 1.45)));

    public Random Dice(int attempt) => new(Name.Aggregate(attempt + 1, (seed, letter) => unchecked((seed * 31) + letter)));
}
