namespace Kerbside.Game.Board.Levels;

/// <summary>Whether a level can be put on the board. It does not ask whether the level can be won.</summary>
internal static class LevelCheck
{
    /// <summary>Far beyond what fits the screen, but it keeps a slip of the finger from building a giant board.</summary>
    const int LongestSide = 200;

    /// <summary>The first reason why the level is unsound, or null.</summary>
    public static string? FindFault(Level level)
    {
        if (level.size.X is < 1 or > LongestSide || level.size.Y is < 1 or > LongestSide)
        {
            return $"its size {level.size} is not between 1 and {LongestSide} cells each way";
        }

        if (level.movableObjects.Length == 0)
        {
            return "it has no cars";
        }

        if (level.IsSpecificCarTypeLevel && Catalogue.Cars.All(type => type.index != level.specificCarTypeIndex))
        {
            return $"its goal names the unknown car type {level.specificCarTypeIndex}";
        }

        return FindPlacementFault(level);
    }

    static string? FindPlacementFault(Level level)
    {
        var cars = level.movableObjects.Select((car, i) => new Thing("car", i, car.movableObject.name, car.angle, car.Footprint));
        var obstacles = level.obstacles.Select((one, i) => new Thing("obstacle", i, one.obstacle.name, one.angle, one.Footprint));
        var owners = new Thing?[level.size.X, level.size.Y];
        foreach (var thing in cars.Concat(obstacles))
        {
            if (!GridRule.IsValidAngle(thing.Angle))
            {
                return $"{thing} has the angle {thing.Angle}, which is not a quarter turn from -270 to 270";
            }

            if (!thing.Footprint.IsInside(level.size))
            {
                return $"{thing} leaves the grid";
            }

            foreach (var cell in thing.Footprint.Cells())
            {
                if (owners[cell.X, cell.Y] is { } owner)
                {
                    return $"{thing} overlaps {owner} at {cell}";
                }

                owners[cell.X, cell.Y] = thing;
            }
        }

        return null;
    }

    sealed record Thing(string Noun, int Index, string Type, int Angle, Footprint Footprint)
    {
        public override string ToString() => $"{Noun} {Index} ({Type})";
    }
}
