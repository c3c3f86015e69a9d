namespace Kerbside.Dev.Levels.Model;

/// <summary>
/// A way to clear a car park with every bollard down, in rounds. A round drives out all the cars that are free at its start or,
/// when none is, makes the fewest shunts that free one.
/// </summary>
public sealed class Plan(int cars)
{
    public List<SolutionStep> Steps { get; } = new(cars + 8);

    /// <summary>For each car, the round in which it leaves, counted from 1.</summary>
    public int[] RoundOut { get; } = new int[cars];

    /// <summary>The number of rounds.</summary>
    public int Depth { get; set; }

    public int Shunts { get; set; }

    public int ShuntRounds { get; set; }
}
