/*
 * Draws one random change to a car park at a time and answers with a new list, leaving the given
 * one untouched. Propose picks the kind of change, Anywhere, Near and Beside pick a place, and
 * Spot decides whether a car may stand there. Insert then puts the car in, evicting what is in its
 * way and trying to fill the gaps.
 */
using Kerbside.Dev.Levels.Model;

namespace Kerbside.Dev.Levels.Growing;

/// <summary>Proposes small changes to a car park: a new car, one more in a row, a car moved a little, a car sent away.</summary>
public sealed class Attendant(Ground ground, IReadOnlyList<Footprint> aisles, Random random)
{
    const int MostEvicted = 2;
    const int TriesToFillAGap = 6;

    /// <summary>
    /// Refusals are kept too, as null. The answers hold only while the ground and aisles stay as
    /// they are, and the same Car object is handed out for the same place each time.
    /// </summary>
    readonly Dictionary<(int Type, int X, int Y, bool IsHorizontal), Car?> spots = [];

    /// <summary>A changed copy of the cars, or null if the change that was drawn does not fit.</summary>
    public List<Car>? Propose(List<Car> cars)
    {
        if (cars.Count == 0)
        {
            return Insert(cars, Anywhere(Fleet.Draw(random)));
        }

        var car = cars[random.Next(cars.Count)];
        var isStar = Fleet.IsStar(car.Type);
        // Out of 20 draws, 6 add a car anywhere, 5 add one beside the chosen car, 5 shift it, 3
        // put a star elsewhere or swap another car's type, and 1 removes it. A chosen star keeps
        // its type and is never removed.
        return random.Next(20) switch
        {
            < 6 => Insert(cars, Anywhere(Fleet.Draw(random))),
            < 11 => Insert(cars, Beside(car)),
            < 16 => Insert(cars, Near(car, car.Type, car.IsHorizontal), replaced: car),
            < 19 when isStar => Insert(cars, Anywhere(car.Type), replaced: car),
            < 19 => Insert(cars, Near(car, Fleet.Draw(random), random.Next(2) == 0), replaced: car),
            _ => isStar ? null : cars.FindAll(other => other != car),
        };
    }

    public Car? Anywhere(MovableObject type) =>
        Spot(type, random.Next(ground.Size.X), random.Next(ground.Size.Y), random.Next(2) == 0);

    /// <summary>
    /// Each offset runs from -2 to 2, so both can be 0 and give the old place again.
    /// </summary>
    Car? Near(Car car, MovableObject type, bool isHorizontal) =>
        Spot(type, car.Spot.Left + random.Next(-2, 3), car.Spot.Top + random.Next(-2, 3), isHorizontal);

    Car? Beside(Car car)
    {
        var type = Fleet.Draw(random);
        var line = random.Next(2) == 0 ? car.Line - type.size.X : car.Line + car.Width;
        var start = random.Next(2) == 0 ? car.Start : car.Start + car.Length - type.size.Y;
        return car.IsHorizontal ? Spot(type, start, line, true) : Spot(type, line, start, false);
    }

    List<Car>? Insert(List<Car> cars, Car? newcomer, Car? replaced = null)
    {
        if (newcomer is null)
        {
            return null;
        }

        var changed = new List<Car>(cars.Count + 2);
        var evicted = 0;
        foreach (var car in cars)
        {
            if (car == replaced)
            {
                continue;
            }

            if (!car.Spot.Overlaps(newcomer.Spot))
            {
                changed.Add(car);
            }
            else if (++evicted > MostEvicted || Fleet.IsStar(car.Type))
            {
                return null;
            }
        }

        changed.Add(newcomer);
        for (var i = 0; i < evicted * TriesToFillAGap; i++)
        {
            FillGapBy(newcomer, changed);
        }

        return changed;
    }

    /// <summary>Without this, a change that evicts two cars for one would hardly ever be kept.</summary>
    void FillGapBy(Car newcomer, List<Car> cars)
    {
        var (x, y) = (newcomer.Spot.Left + random.Next(-4, 5), newcomer.Spot.Top + random.Next(-4, 5));
        if (Spot(Fleet.Draw(random), x, y, random.Next(2) == 0) is not { } filler)
        {
            return;
        }

        // The list already holds the newcomer and earlier fillers, so fillers cannot overlap each
        // other. A filler evicts nothing.
        foreach (var car in cars)
        {
            if (car.Spot.Overlaps(filler.Spot))
            {
                return;
            }
        }

        cars.Add(filler);
    }

    Car? Spot(MovableObject type, int x, int y, bool isHorizontal)
    {
        if (!spots.TryGetValue((type.index, x, y, isHorizontal), out var car))
        {
            var (width, length) = type.size;
            // Sizes are given upright, so a 2x4 type lying horizontally covers 4 columns and 2
            // rows.
            var spot = isHorizontal ? new Footprint(x, y, length, width) : new Footprint(x, y, width, length);
            car = aisles.Any(spot.Overlaps) ? null : ground.Park(type, spot);

            // Hints take a robot for a wall where it starts, so no lane may lead over that place.
            if (car is not null && ground.Obstacles.Any(placed => placed.obstacle.isRobot && placed.Footprint.Overlaps(car.Lane)))
            {
                car = null;
            }

            spots[(type.index, x, y, isHorizontal)] = car;
        }

        return car;
    }
}
