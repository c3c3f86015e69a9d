namespace Kerbside.Game.Board.Levels;

/// <summary>
/// How cars and obstacles stand on the grid. A cell is one world unit, and cell (c, r) of a board of R rows covers x from c
/// to c + 1 and z from R - r - 1 to R - r. A thing's anchor is its front left cell, and its size is (width, length).
/// </summary>
public static class GridRule
{
    public static bool IsValidAngle(int angle) => angle % 90 == 0 && angle is >= -270 and <= 270;

    /// <summary>The same heading as one of 0, 90, 180 and 270.</summary>
    public static int Normalise(int angle) => ((angle % 360) + 360) % 360;

    public static Direction Forward(int angle) => Normalise(angle) switch
    {
        90 => Direction.right,
        180 => Direction.down,
        270 => Direction.left,
        _ => Direction.up,
    };

    public static int AngleOf(Direction forward) => forward switch
    {
        Direction.right => 90,
        Direction.down => 180,
        Direction.left => 270,
        _ => 0,
    };

    /// <summary>From the front left corner of a footprint to its centre.</summary>
    public static Vector3 Offset(Point size, int angle) => 0.5f * Forward(angle) switch
    {
        Direction.right => new Vector3(-size.Y, 0, -size.X),
        Direction.down => new Vector3(-size.X, 0, size.Y),
        Direction.left => new Vector3(size.Y, 0, size.X),
        _ => new Vector3(size.X, 0, -size.Y),
    };

    /// <summary>The world position of the centre of a footprint.</summary>
    public static Vector3 Centre(Point size, Point anchor, int angle, int rows) =>
        Offset(size, angle) + new Vector3(anchor.X, 0, rows - anchor.Y) + CornerCorrection(angle);

    /// <summary>The inverse of <see cref="Centre"/>, to the nearest cell.</summary>
    public static Point AnchorAt(Vector3 centre, Point size, int angle, int rows)
    {
        var corner = centre - Offset(size, angle) - CornerCorrection(angle);
        return new Point((int)MathF.Round(corner.X), (int)MathF.Round(rows - corner.Z));
    }

    public static Footprint FootprintOf(Point size, Point anchor, int angle) => Forward(angle) switch
    {
        Direction.right => new Footprint(anchor.X - size.Y + 1, anchor.Y, size.Y, size.X),
        Direction.down => new Footprint(anchor.X - size.X + 1, anchor.Y - size.Y + 1, size.X, size.Y),
        Direction.left => new Footprint(anchor.X, anchor.Y - size.X + 1, size.Y, size.X),
        _ => new Footprint(anchor.X, anchor.Y, size.X, size.Y),
    };

    /// <summary>The inverse of <see cref="FootprintOf"/>.</summary>
    public static Point AnchorOf(Footprint footprint, int angle) => Forward(angle) switch
    {
        Direction.right => new Point(footprint.Right - 1, footprint.Top),
        Direction.down => new Point(footprint.Right - 1, footprint.Bottom - 1),
        Direction.left => new Point(footprint.Left, footprint.Bottom - 1),
        _ => new Point(footprint.Left, footprint.Top),
    };

    static Vector3 CornerCorrection(int angle) => Forward(angle) switch
    {
        Direction.right => new Vector3(1, 0, 0),
        Direction.down => new Vector3(1, 0, -1),
        Direction.left => new Vector3(0, 0, -1),
        _ => Vector3.Zero,
    };
}
