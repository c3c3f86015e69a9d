namespace Kerbside.Tests.Game.Board;

/// <summary>Small car parks for tests. Things are placed by their top left cell, whichever way they face.</summary>
static class Lots
{
    public const string Saloon = "Saloon_2x4";

    public static Level Empty(int columns = 14, int rows = 18) => new() { name = "test", size = new Point(columns, rows) };

    public static Level Car(this Level level, int left, int top, int angle = 0, string type = Saloon)
    {
        var car = Catalogue.Car(type);
        return level with { movableObjects = [.. level.movableObjects, new(car, Anchor(car.size, left, top, angle), angle)] };
    }

    public static Level Obstacle(this Level level, string type, int left, int top, int angle = 0)
    {
        var obstacle = Catalogue.Obstacle(type);
        return level with { obstacles = [.. level.obstacles, new(obstacle, Anchor(obstacle.size, left, top, angle), angle)] };
    }

    /// <summary>
    /// Adds a car in the bottom left corner that cannot go down, so that swiping it that way only passes a turn.
    /// </summary>
    public static Level WithIdler(this Level level) => level.Car(0, level.size.Y - 5).Obstacle("Wall_2x1", 0, level.size.Y - 1);

    /// <summary>The cells that a car really stands on. It must stand on whole ones.</summary>
    public static Footprint StandsOn(MovableController car)
    {
        var bounds = car.collider.Bounds;
        var size = Vector3.Round(bounds.Size);
        var corner = bounds.Centre - size / 2;
        Assert.Equal(MathF.Round(corner.X), corner.X, 0.001f);
        Assert.Equal(MathF.Round(corner.Z), corner.Z, 0.001f);
        var top = LevelController.CurrentLevel.size.Y - (int)MathF.Round(corner.Z + size.Z);
        return new Footprint((int)MathF.Round(corner.X), top, (int)size.X, (int)size.Z);
    }

    static Point Anchor(Point size, int left, int top, int angle) =>
        GridRule.AnchorOf(GridRule.FootprintOf(size, default, angle) with { Left = left, Top = top }, angle);
}
