namespace Kerbside.Game.Board;

/// <summary>
/// Who holds which cells. Every car holds the whole cells it would come to rest on, and takes new ones only when they are
/// free. Contacts alone could not promise that: two cars stopping in the same step might snap onto the same cell.
/// </summary>
public static class Occupancy
{
    /// <summary>The cells under a thing of this size and heading, centred on a world position.</summary>
    public static Footprint CellsAt(Vector3 centre, Point size, int heading) =>
        GridRule.FootprintOf(size, GridRule.AnchorAt(centre, size, heading, LevelController.CurrentLevel.size.Y), heading);

    /// <summary>The car, the raised obstacle or the robot that holds any of these cells.</summary>
    public static Node? FindHolder(Footprint cells, MovableController asker)
    {
        foreach (var obstacle in LevelObjectsSpawner.Obstacles)
        {
            if (obstacle.Holds(cells))
            {
                return obstacle.Node;
            }
        }

        return FindCar(cells, asker)?.Node;
    }

    public static MovableController? FindCar(Footprint cells, MovableController? except = null)
    {
        foreach (var car in LevelObjectsSpawner.Movables)
        {
            if (car != except && car.Cells is { } held && held.Overlaps(cells))
            {
                return car;
            }
        }

        return null;
    }
}
