namespace Kerbside.Game.Board.Levels;

/// <summary>A rectangle of grid cells, from its smallest column and row.</summary>
public readonly record struct Footprint(int Left, int Top, int Width, int Height)
{
    /// <summary>The first column beyond the rectangle.</summary>
    public int Right => Left + Width;

    /// <summary>The first row beyond the rectangle.</summary>
    public int Bottom => Top + Height;

    public int Area => Width * Height;

    public bool Contains(Point cell) => cell.X >= Left && cell.X < Right && cell.Y >= Top && cell.Y < Bottom;

    public bool Overlaps(Footprint other) => Left < other.Right && other.Left < Right && Top < other.Bottom && other.Top < Bottom;

    public bool IsInside(Point gridSize) => Left >= 0 && Top >= 0 && Left <= gridSize.X - Width && Top <= gridSize.Y - Height;

    public Footprint Moved(Point by) => this with { Left = Left + by.X, Top = Top + by.Y };

    public IEnumerable<Point> Cells()
    {
        for (var x = Left; x < Right; x++)
        {
            for (var y = Top; y < Bottom; y++)
            {
                yield return new Point(x, y);
            }
        }
    }
}
