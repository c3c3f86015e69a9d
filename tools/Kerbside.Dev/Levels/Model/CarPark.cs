namespace Kerbside.Dev.Levels.Model;

/// <summary>Where a swipe would take a car: how many cells on, and whether that is the end of its lane.</summary>
public readonly record struct Run(int Cells, bool ReachesEnd);

/// <summary>
/// A level in play, reduced to one bit a cell so that the generator can try millions of swipes. Cars keep their index when others
/// leave. No side of the grid may be longer than 63 cells.
/// </summary>
public sealed class CarPark
{
    const int Gone = -1;

    readonly Car[] cars;
    readonly int[] starts;
    readonly ulong[] rows;
    readonly ulong[] columns;

    public CarPark(Ground ground, IEnumerable<Car> parked)
    {
        Ground = ground;
        cars = [.. parked];
        starts = new int[cars.Length];
        rows = new ulong[ground.Size.Y];
        columns = new ulong[ground.Size.X];
        Remaining = cars.Length;
        for (var i = 0; i < cars.Length; i++)
        {
            starts[i] = cars[i].Start;
            Toggle(i);
        }
    }

    CarPark(CarPark other)
    {
        Ground = other.Ground;
        cars = other.cars;
        starts = [.. other.starts];
        rows = [.. other.rows];
        columns = [.. other.columns];
        Remaining = other.Remaining;
    }

    public Ground Ground { get; }

    public int Count => cars.Length;

    public int Remaining { get; private set; }

    public Car this[int car] => cars[car];

    /// <exception cref="NotSupportedException">A car breaks the parking rules of <see cref="Model.Ground"/>.</exception>
    public static CarPark Of(Level level)
    {
        var ground = new Ground(level.size, level.obstacles);
        return new CarPark(ground, level.movableObjects.Select((car, i) => ground.Park(car.movableObject, car.Footprint)
            ?? throw new NotSupportedException($"{level}: car {i} is walled in, or meets a bollard, robot or arrow awkwardly")));
    }

    public CarPark Copy() => new(this);

    public bool IsGone(int car) => starts[car] == Gone;

    public Footprint FootprintOf(int car) => cars[car].At(starts[car]);

    public Run Probe(int index, Direction direction)
    {
        var car = cars[index];
        var start = starts[index];
        var lines = car.IsHorizontal ? rows : columns;
        var taken = lines[car.Line] | lines[car.Line + 1] | lines[car.Line + car.Width - 1];
        int room, gap;
        if (direction is Direction.left or Direction.up)
        {
            room = start - car.Low.Limit;
            gap = start - 64 + BitOperations.LeadingZeroCount(taken & ((1UL << start) - 1));
        }
        else
        {
            room = car.High.Limit - start - car.Length;
            gap = BitOperations.TrailingZeroCount(taken >> (start + car.Length));
        }

        return new Run(Math.Min(room, gap), gap >= room);
    }

    /// <summary>Whether the car would leave that way if every bollard were down.</summary>
    public bool CanLeave(int car, Direction direction) => cars[car].End(direction).IsWayOut && Probe(car, direction).ReachesEnd;

    public Direction? FreeWayOut(int car) =>
        IsGone(car) ? null
        : CanLeave(car, cars[car].TowardsLow) ? cars[car].TowardsLow
        : CanLeave(car, cars[car].TowardsHigh) ? cars[car].TowardsHigh
        : null;

    /// <summary>Drives a car as far as it gets. With <paramref name="gateIsShut"/> it stops at the end of its lane.</summary>
    public void Swipe(SolutionStep step, bool gateIsShut = false)
    {
        if (!gateIsShut && CanLeave(step.Car, step.Direction))
        {
            Remove(step.Car);
        }
        else
        {
            Shift(step.Car, step.Direction, Probe(step.Car, step.Direction).Cells);
        }
    }

    public void Shift(int car, Direction direction, int cells)
    {
        Toggle(car);
        starts[car] += direction is Direction.left or Direction.up ? -cells : cells;
        Toggle(car);
    }

    public void Remove(int car)
    {
        Toggle(car);
        starts[car] = Gone;
        Remaining--;
    }

    void Toggle(int index)
    {
        var car = cars[index];
        var (along, across) = car.IsHorizontal ? (rows, columns) : (columns, rows);
        var lengthwise = ((1UL << car.Length) - 1) << starts[index];
        var widthwise = ((1UL << car.Width) - 1) << car.Line;
        for (var i = 0; i < car.Width; i++)
        {
            along[car.Line + i] ^= lengthwise;
        }

        for (var i = 0; i < car.Length; i++)
        {
            across[starts[index] + i] ^= widthwise;
        }
    }
}
