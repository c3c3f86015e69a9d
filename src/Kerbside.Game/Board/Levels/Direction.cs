namespace Kerbside.Game.Board.Levels;

/// <summary>A way across the grid. Up is towards row 0, which is towards larger world z.</summary>
public enum Direction
{
    left,
    right,
    up,
    down,
}

public static class Directions
{
    /// <summary>One cell's step, in columns and rows.</summary>
    public static Point Step(this Direction direction) => direction switch
    {
        Direction.left => new Point(-1, 0),
        Direction.right => new Point(1, 0),
        Direction.up => new Point(0, -1),
        _ => new Point(0, 1),
    };

    public static Vector3 ToWorld(this Direction direction) => new(direction.Step().X, 0, -direction.Step().Y);

    public static bool IsHorizontal(this Direction direction) => direction is Direction.left or Direction.right;

    public static Direction Opposite(this Direction direction) => direction switch
    {
        Direction.left => Direction.right,
        Direction.right => Direction.left,
        Direction.up => Direction.down,
        _ => Direction.up,
    };
}
