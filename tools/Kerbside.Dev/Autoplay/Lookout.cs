using Kerbside.Content.Cars;
using Kerbside.Content.Obstacles;

namespace Kerbside.Dev.Autoplay;

/// <summary>Watches what moves by the clock, the plain bollards and the robots, and tells when a car can get past them.</summary>
public sealed class Lookout
{
    /// <summary>What getting up to speed costs, and a little to spare.</summary>
    const float StartSeconds = 0.25f;
    const float ArrowSeconds = 0.55f;

    readonly Dictionary<ObstacleController, float> lastSeenUp = [];

    public Lookout(GameDriver game) => game.Stepped += NoteBollards;

    public bool IsSafe(MovableController car, Direction direction)
    {
        var drive = Drive(car, direction).ToList();
        return LevelObjectsSpawner.Obstacles.TrueForAll(obstacle => obstacle.Data.obstacle.kind switch
        {
            ObstacleKind.Bollard => StaysDown(obstacle, drive),
            ObstacleKind.Robot => StaysAway(obstacle, drive, car),
            _ => true,
        });
    }

    /// <summary>The cells that the car will cover, step by step, and the time by which it will have left them.</summary>
    static IEnumerable<(Footprint Cells, float Seconds)> Drive(MovableController car, Direction direction)
    {
        var grid = LevelController.CurrentLevel.size;
        var (cells, seconds, hasTurned) = (car.Cells!.Value, StartSeconds, false);
        while (cells.Overlaps(new Footprint(0, 0, grid.X, grid.Y)) && !IsStoppedAt(cells, car))
        {
            yield return (cells, seconds);
            (cells, seconds) = (cells.Moved(direction.Step()), seconds + 1 / BoardTuning.TopSpeed);
            if (!hasTurned && ArrowUnder(cells) is { } arrow)
            {
                (direction, seconds, hasTurned) = (GridRule.Forward(arrow.Data.angle), seconds + ArrowSeconds, true);
                cells = arrow.Cells;
            }
        }
    }

    static ObstacleController? ArrowUnder(Footprint cells) =>
        LevelObjectsSpawner.Obstacles.Find(obstacle => obstacle.isRedirectingArrow && obstacle.Cells.Overlaps(cells));

    static bool IsStoppedAt(Footprint cells, MovableController car) =>
        StandingHolder(cells, car) is { } holder
            && holder.Find<ObstacleController>()?.Data.obstacle.kind != ObstacleKind.Bollard;

    /// <summary>What holds the cells and stays there: the robots are followed on their walk instead.</summary>
    static Node? StandingHolder(Footprint cells, MovableController car) =>
        Occupancy.FindHolder(cells, car) is { } holder && holder.Find<ObstacleController>() is not { isRobot: true }
            ? holder
            : Occupancy.FindCar(cells, car)?.Node;

    static bool StaysAway(ObstacleController robot, List<(Footprint Cells, float Seconds)> drive, MovableController car)
    {
        const float Tick = 0.05f;
        // A robot holds every cell that its body reaches into, and a car claims each cell a little before it gets there.
        const float Margin = 0.5f;
        var (rows, size) = (LevelController.CurrentLevel.size.Y, robot.Data.obstacle.size);
        var (place, way) = (robot.Position, robot.robotCurrentDirection);
        var reach = MathF.Max(size.X, size.Y) / 2f + Margin;
        for (var time = 0f; drive.Count > 0 && time <= drive[^1].Seconds; time += Tick)
        {
            var (x, row) = (place.X, rows - place.Z);
            if (drive.Exists(step => step.Seconds >= time && x + reach > step.Cells.Left && x - reach < step.Cells.Right
                && row + reach > step.Cells.Top && row - reach < step.Cells.Bottom))
            {
                return false;
            }

            way = TurnsRoundAt(Occupancy.CellsAt(place + way / 4, size, robot.Data.angle), car, place, way) ? -way : way;
            place += way * robot.robotSpeed * Tick;
        }

        return true;
    }

    static bool TurnsRoundAt(Footprint cells, MovableController car, Vector3 place, Vector3 way)
    {
        var grid = LevelController.CurrentLevel.size;
        var met = StandingHolder(cells, car)?.Position
            ?? ArrowUnder(cells)?.Position
            ?? (cells.IsInside(grid) ? place : 2 * place - new Vector3(grid.X, 0, grid.Y) / 2);
        return Vector3.Dot(met - place, way) > 0;
    }

    bool StaysDown(ObstacleController bollard, List<(Footprint Cells, float Seconds)> drive)
    {
        var meeting = drive.FindIndex(step => step.Cells.Overlaps(bollard.Cells));
        return meeting < 0 || Occupancy.FindCar(bollard.Cells) is not null
            || (!bollard.IsBlocking && lastSeenUp.TryGetValue(bollard, out var up)
                && GameTime.Now + drive[meeting].Seconds < up + BollardTemplate.SecondsDown);
    }

    void NoteBollards()
    {
        foreach (var obstacle in LevelObjectsSpawner.Obstacles)
        {
            if (obstacle.isMoving && obstacle.IsBlocking)
            {
                lastSeenUp[obstacle] = GameTime.Now;
            }
        }
    }
}
