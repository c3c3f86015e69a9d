/*
 * Throws a DrivingException when a stock is below zero, or when a car rests off the cell grid, on
 * a blocking obstacle or on another car. Monkey.Watch calls Check every few frames, and
 * Monkey.Play turns the exception into the seed's failure.
 */
namespace Kerbside.Dev.Monkeys;

/// <summary>What must be true of a running game at every moment.</summary>
static class Invariants
{
    const float CellTolerance = 0.01f;

    public static void Check()
    {
        var saved = DataManager.Instance;
        var stocks =
            (saved.coin, saved.energyData.energy, saved.hintItemCount, saved.destroyCarItemCount, saved.eventCarVipData.pumpkin);
        if (stocks is not ( >= 0, >= 0, >= 0, >= 0, >= 0))
        {
            throw new DrivingException($"A stock is negative. Coins, hearts, hints, magnets and pumpkins are {stocks}.");
        }

        // While cars are being taken off the board they stop wherever they are.
        var resting = LevelObjectsSpawner.Movables.Where(
            car => car is { IsParked: true, IsRunning: true } && car.Node.LocalScale == Vector3.One);
        var taken = LevelObjectsSpawner.Obstacles.Where(obstacle => obstacle.IsBlocking).Select(obstacle => obstacle.Cells)
            .ToList();
        // Each car that passes joins the taken cells, so later cars are compared with it and a
        // pair is checked once.
        foreach (var car in UITouchHandler.Enabled && !LevelController.isReplaying ? resting : [])
        {
            var cells = CellsUnder(car);
            if (taken.Exists(cells.Overlaps))
            {
                throw new DrivingException(
                    $"In {LevelController.CurrentLevel}, {car.Node.Name} rests on something else at {cells}.");
            }

            taken.Add(cells);
        }
    }

    // From where the car really stands, not from the cells that it believes it holds.
    static Footprint CellsUnder(MovableController car)
    {
        var type = car.Data.movableObject.size;
        var size = MathF.Abs(car.Node.Forward.Z) > 0.5f ? type : new Point(type.Y, type.X);
        // Position is the middle of the car, and rows count against world Z. With 10 rows, a 2x4
        // car along Z at X 3, Z 6 has its corner at (3 - 1, 10 - 6 - 2) = (2, 2). At X 3.05 the
        // corner is 0.05 off, which is over the tolerance.
        var corner = new Vector2(
            car.Position.X - size.X / 2f, LevelController.CurrentLevel.size.Y - car.Position.Z - size.Y / 2f);
        var cell = Vector2.Round(corner);
        return Vector2.Distance(corner, cell) < CellTolerance
            ? new Footprint((int)cell.X, (int)cell.Y, size.X, size.Y)
            : throw new DrivingException(
                $"In {LevelController.CurrentLevel}, {car.Node.Name} rests between cells at {car.Position}.");
    }
}
