namespace Kerbside.Dev.Levels.Model;

/// <summary>The figures by which levels are compared.</summary>
/// <param name="Depth">The rounds that it takes to clear the whole car park: see <see cref="Plan"/>.</param>
/// <param name="Shunts">The shunts among those rounds; 0 when driving out whatever is free clears it.</param>
/// <param name="Cover">The share of the grid under cars and obstacles.</param>
public sealed record Grade(int Cars, int Depth, int Shunts, double Cover)
{
    public static Grade Of(Level level)
    {
        var plan = Planner.Solve(CarPark.Of(level)) ?? throw new NotSupportedException($"{level}: no way to clear it was found");
        return new Grade(level.movableObjects.Length, plan.Depth, plan.Shunts, CoverOf(level));
    }

    public static double CoverOf(Level level) =>
        (level.movableObjects.Sum(car => car.Footprint.Area) + level.obstacles.Sum(placed => placed.Footprint.Area))
        / (double)(level.size.X * level.size.Y);

    public static double Median(IEnumerable<int> figures)
    {
        var sorted = figures.Order().ToList();
        return (sorted[(sorted.Count - 1) / 2] + sorted[sorted.Count / 2]) / 2.0;
    }

    /// <summary>Whether a player who has spoilt the level gets to start it again, by running out of moves or time.</summary>
    public static bool CanBeLost(Level level) => level.HaveTimeLimit || level.maximumMove != Level.Unlimited;
}
