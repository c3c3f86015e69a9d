namespace Kerbside.Game.Board.Levels;

/// <summary>What an obstacle is, whatever its size. Every scenery models each kind in its own way.</summary>
public enum ObstacleKind
{
    Post,
    Wall,

    /// <summary>Placed by designer data: the obstacle catalogue names it, and no code needs to.</summary>
    Planter,
    Tree,
    Kiosk,

    /// <summary>Rises and falls by the clock.</summary>
    Bollard,

    /// <summary>Rises and falls by the move count: see <see cref="BollardRule"/>.</summary>
    BollardRed,
    BollardGreen,
    Robot,
    Arrow,
}

/// <summary>An obstacle type of the catalogue. Placements share these records.</summary>
public sealed class Obstacle
{
    public required string name { get; init; }

    /// <summary>The type's place in the catalogue, and in each scenery's list of templates.</summary>
    public int index { get; init; }

    /// <summary>Width across the obstacle, and length along its forward axis.</summary>
    public required Point size { get; init; }

    public ObstacleKind kind { get; init; }

    public bool isRobot { get; init; }

    public bool isRedirectingArrow { get; init; }

    /// <summary>Dormant: nothing reads it.</summary>
    public Point Size => size;

    public bool IsRedGreenBollard => kind is ObstacleKind.BollardRed or ObstacleKind.BollardGreen;

    public bool IsBollard => kind == ObstacleKind.Bollard || IsRedGreenBollard;

    /// <summary>It never moves and always stops a car.</summary>
    public bool IsFixed => !IsBollard && !isRobot && !isRedirectingArrow;

    public override string ToString() => name;
}
