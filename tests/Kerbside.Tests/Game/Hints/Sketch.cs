using Kerbside.Dev.Levels.Sites;

namespace Kerbside.Tests.Game.Hints;

/// <summary>
/// A level drawn as text. A letter is a car of two by four cells, facing up or right; # is a post; 1, 2 and 3 are a red, a
/// green and a plain bollard along a row. Cars are listed in the order of their letters.
/// </summary>
static class Sketch
{
    static readonly string[] Bollards = ["BollardRed_3x1", "BollardGreen_3x1", "Bollard_3x1"];

    public static Level Of(string drawing)
    {
        var rows = drawing.Split([' ', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);
        var size = new Point(rows[0].Length, rows.Length);
        var marks = new Footprint(0, 0, size.X, size.Y).Cells().ToLookup(cell => rows[cell.Y][cell.X]);
        var posts = marks['#'].Select(cell => Site.Placement(Catalogue.Obstacle("Post_1x1"), cell, Direction.up));
        var bollards = marks.Where(mark => char.IsDigit(mark.Key))
            .Select(mark => Site.Placement(Catalogue.Obstacle(Bollards[mark.Key - '1']), mark.First(), Direction.up));
        return new Level
        {
            size = size,
            obstacles = [.. posts, .. bollards],
            movableObjects = [.. marks.Where(mark => char.IsLetter(mark.Key)).OrderBy(mark => mark.Key).Select(Car)],
        };
    }

    /// <summary>A swipe as "b up", or "none".</summary>
    public static string Describe(Level level, SolverAction? swipe) =>
        swipe is null ? "none" : $"{(char)('a' + Array.IndexOf(level.movableObjects, swipe.movable.data))} {swipe.direction}";

    static MovableObjectData Car(IEnumerable<Point> cells)
    {
        var (first, last) = (cells.First(), cells.Last());
        var spot = new Footprint(first.X, first.Y, last.X - first.X + 1, last.Y - first.Y + 1);
        var angle = spot.Width > spot.Height ? 90 : 0;
        return new MovableObjectData(Catalogue.Car("Saloon_2x4"), GridRule.AnchorOf(spot, angle), angle);
    }
}
