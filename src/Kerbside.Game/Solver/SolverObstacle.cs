namespace Kerbside.Game.Solver;

/// <summary>The solver's record of one obstacle placement. It never changes, so all the states of a search share it.</summary>
public sealed class SolverObstacle
{
    SolverObstacle(ObstacleData placement)
    {
        data = placement;

        // A plain bollard comes down by itself, so the player only has to wait for it.
        marked = placement.obstacle.kind == ObstacleKind.Bollard ? [] : [.. placement.Footprint.Cells()];
        ID = $"{(isBollardGreen || isBollardRed ? obstacleName : Identifiers.Obstacle)}{position}";
    }

    public ObstacleData data { get; }

    public Point position => data.position;

    /// <summary>Dormant: nothing reads it.</summary>
    public int angle => GridRule.Normalise(data.angle);

    public Point[] marked { get; }

    public string obstacleName => data.obstacle.name;

    public string ID { get; }

    public bool isBollardGreen => data.obstacle.kind == ObstacleKind.BollardGreen;

    public bool isBollardRed => data.obstacle.kind == ObstacleKind.BollardRed;

    public static SolverObstacle GetData(ObstacleData obstacleData) => new(obstacleData);

    public bool IsLoweredAt(int move) =>
        (isBollardGreen && !BollardRule.IsGreenRaised(move)) || (isBollardRed && !BollardRule.IsRedRaised(move));
}
