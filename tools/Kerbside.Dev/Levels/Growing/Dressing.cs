using Kerbside.Dev.Levels.Model;
using Kerbside.Dev.Levels.Sites;

namespace Kerbside.Dev.Levels.Growing;

/// <summary>Makes a level of a grown car park: the cars' types and headings, the solution and the limits.</summary>
public static class Dressing
{
    const double ShareReversingOut = 0.3;
    const double ShareOfTaxis = 0.12;
    const int MostGoalCars = 6;

    /// <summary>Time to find the next car and swipe it. A stored solution takes about a fifth of this.</summary>
    const double SecondsPerSwipe = 3;
    const int TimeLimitStep = 15;

    /// <summary>The game shows no move counter for this budget.</summary>
    const int HiddenBudget = 99;

    public static Level? Finish(Recipe recipe, Site site, List<Car> cars, Plan plan, Random random)
    {
        var goalCars = recipe.Has(Twist.CarTypeGoal) ? ChooseGoalCars(cars, plan) : [];
        var headings = ChooseHeadings(cars, random);
        var level = new Level
        {
            name = recipe.Name,
            size = recipe.Size,
            obstacles = [.. site.Obstacles()],
            movableObjects = [.. cars.Select((car, i) => Place(car, ChooseType(car, goalCars, random), headings[i]))],
            specificCarTypeIndex = goalCars.Count > 0 ? Fleet.Taxi.index : 0,
            specificCarTypeCount = goalCars.Count,
            darkMode = recipe.Has(Twist.Dark),
        };
        return Solutions.Find(level) is { } solution ? SetLimits(recipe, level with { solution = solution }) : null;
    }

    static Level? SetLimits(Recipe recipe, Level level)
    {
        var swipes = level.solution.Length;
        if (recipe.Has(Twist.MoveLimit))
        {
            var budget = swipes + recipe.SpareMoves;
            level = level with { maximumMove = budget == HiddenBudget ? budget - 1 : budget };
        }

        if (recipe.Has(Twist.TimeLimit))
        {
            level = level with { time = (1 + (int)Math.Ceiling(swipes * SecondsPerSwipe / TimeLimitStep)) * TimeLimitStep };
        }

        if (recipe.Has(Twist.Ambulance))
        {
            var ambulance = Array.FindIndex(level.movableObjects, car => car.movableObject.isAmbulance);
            var rescue = 1 + Array.FindLastIndex(level.solution, step => step.Car == ambulance);
            level = level with { maximumAmbulanceMove = rescue + Math.Min(recipe.SpareMoves, 2) };

            // A budget that covers nearly the whole level would not make anybody hurry.
            return 4 * level.maximumAmbulanceMove <= 3 * swipes ? level : null;
        }

        return level;
    }

    /// <summary>The small car that leaves last, and others from the second half of the plan.</summary>
    static List<Car> ChooseGoalCars(List<Car> cars, Plan plan)
    {
        var small = cars.Index()
            .Where(car => car.Item.Type.size == Fleet.Taxi.size)
            .OrderByDescending(car => plan.RoundOut[car.Index]);
        return [.. small.Where((_, i) => i % 2 == 0).Take(Math.Clamp(cars.Count / 6, 2, MostGoalCars)).Select(car => car.Item)];
    }

    static MovableObject ChooseType(Car car, List<Car> goalCars, Random random)
    {
        var isTaxi = goalCars.Count > 0
            ? goalCars.Contains(car)
            : car.Type.size == Fleet.Taxi.size && random.NextDouble() < ShareOfTaxis;
        if (isTaxi)
        {
            return Fleet.Taxi;
        }

        var types = Fleet.Shapes.FirstOrDefault(shape => shape.Types[0] == car.Type)?.Types ?? [car.Type];
        return types[random.Next(types.Length)];
    }

    /// <summary>Most cars face their way out, and the cars of one row all face the same way.</summary>
    static Direction[] ChooseHeadings(List<Car> cars, Random random)
    {
        var headings = new Direction[cars.Count];
        for (var i = 0; i < cars.Count; i++)
        {
            var car = cars[i];
            var neighbour = cars.FindIndex(0, i, other => Judge.FlushEnds(car, other) > 0);
            var wayOut = car.OnlyWayOut ?? (random.Next(2) == 0 ? car.TowardsLow : car.TowardsHigh);
            headings[i] = Fleet.IsStar(car.Type) || car.DependsOn(Ending.Arrow) ? wayOut
                : neighbour >= 0 ? headings[neighbour]
                : random.NextDouble() < ShareReversingOut ? wayOut.Opposite()
                : wayOut;
        }

        return headings;
    }

    static MovableObjectData Place(Car car, MovableObject type, Direction heading)
    {
        var angle = GridRule.AngleOf(heading);
        return new MovableObjectData(type, GridRule.AnchorOf(car.Spot, angle), angle);
    }
}
