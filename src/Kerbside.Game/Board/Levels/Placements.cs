namespace Kerbside.Game.Board.Levels;

/// <summary>Where a level parks one car: its anchor cell (see <see cref="GridRule"/>) and its heading in degrees.</summary>
public readonly record struct MovableObjectData(MovableObject movableObject, Point position, int angle)
{
    /// <summary>Dormant: nothing reads it.</summary>
    public MovableObject MovableObject => movableObject;

    /// <summary>Dormant: nothing reads it.</summary>
    public Point Position => position;

    /// <summary>Dormant: nothing reads it.</summary>
    public int Angle => angle;

    public Footprint Footprint => GridRule.FootprintOf(movableObject.size, position, angle);

    /// <summary>Dormant: nothing calls it.</summary>
    public bool EqualTo(MovableObjectData other) => this == other;
}

/// <summary>Where a level puts one obstacle: its anchor cell (see <see cref="GridRule"/>) and its heading in degrees.</summary>
public readonly record struct ObstacleData(Obstacle obstacle, Point position, int angle)
{
    /// <summary>Dormant: nothing reads it.</summary>
    public Obstacle Obstacle => obstacle;

    /// <summary>Dormant: nothing reads it.</summary>
    public Point Position => position;

    /// <summary>Dormant: nothing reads it.</summary>
    public int Angle => angle;

    public Footprint Footprint => GridRule.FootprintOf(obstacle.size, position, angle);
}

/// <summary>One swipe of a level's solution. <paramref name="Car"/> indexes the level's car placements.</summary>
public readonly record struct SolutionStep(int Car, Direction Direction);
