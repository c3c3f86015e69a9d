using Kerbside.Dev.Levels.Model;
using Kerbside.Dev.Levels.Sites;

namespace Kerbside.Dev.Levels.Growing;

/// <summary>Scores a car park against its recipe. A small car parked anywhere is worth 80 points.</summary>
public sealed class Judge
{
    const int PerCell = 10;

    /// <summary>Long vehicles fit fewer rows than small cars do, so up to their share they need a bonus to be kept.</summary>
    const int PerLongCell = 7;
    const int SmallCarCells = 8;

    /// <summary>
    /// For each car by which those along the rows outnumber those along the columns too far, or the other way round.
    /// </summary>
    const int PerLeaningCar = -25;
    const int PerCrowdingCell = -22;
    const int PerBarePatch = -12;
    const int PerFlushEnd = 20;
    const int PerEndAtWall = 10;
    const int PerCarUsingFitting = 120;
    const int CarsPerFitting = 3;
    const int PerRound = 90;
    const int PerShuntRound = 320;
    const int PerFurtherShunt = 120;
    const int PerCarFreeAtStart = -30;
    const int PerStarRound = 60;

    /// <summary>For each round by which a gate or an arrow stops mattering before the level is half cleared.</summary>
    const int PerFittingRound = 40;

    /// <summary>The area of an average car.</summary>
    const int CellsPerCar = 10;

    readonly Recipe recipe;
    readonly Ground ground;
    readonly BarePatches barePatches;
    readonly int[] quotas = new int[Catalogue.Cars.Count];
    readonly Ending[] fittings;
    readonly int cellsForCars;

    public Judge(Recipe recipe, Site site, Ground ground)
    {
        this.recipe = recipe;
        this.ground = ground;
        barePatches = new BarePatches(site, ground);
        var builtOn = ground.Obstacles.Sum(placed => placed.Footprint.Area);
        cellsForCars = (int)(recipe.Cover * recipe.Size.X * recipe.Size.Y) - builtOn;
        foreach (var shape in Fleet.Shapes.Skip(1))
        {
            quotas[shape.Types[0].index] = (int)Math.Round(shape.Share * cellsForCars / CellsPerCar);
        }

        fittings =
        [
            .. recipe.Has(Twist.Bollards) ? new[] { Ending.RedGate, Ending.GreenGate } : [],
            .. recipe.Has(Twist.TimedBollard) ? new[] { Ending.TimedGate } : [],
            .. recipe.Has(Twist.Arrow) ? new[] { Ending.Arrow } : [],
        ];
    }

    /// <summary>No plan scores more than this, so a car park that falls further behind need not be solved.</summary>
    public int BestPuzzle =>
        (recipe.Depth * PerRound) + (recipe.ShuntRounds * (PerShuntRound + ((recipe.ShuntsInRound - 1) * PerFurtherShunt)));

    /// <summary>How full and how tidy the car park is, and whether its fittings are used.</summary>
    public int Looks(List<Car> cars)
    {
        Span<int> counts = stackalloc int[quotas.Length];
        var (score, cells, leaning) = (0, 0, 0);
        for (var i = 0; i < cars.Count; i++)
        {
            var car = cars[i];
            score += car.Spot.Area * PerCell;
            score += ++counts[car.Type.index] <= quotas[car.Type.index] ? (car.Spot.Area - SmallCarCells) * PerLongCell : 0;
            leaning += car.IsHorizontal ? 1 : -1;
            cells += car.Spot.Area;
            score += car.Start == car.Low.Limit || car.Start + car.Length == car.High.Limit ? PerEndAtWall : 0;
            for (var j = 0; j < i; j++)
            {
                score += FlushEnds(car, cars[j]) * PerFlushEnd;
            }
        }

        foreach (var fitting in fittings)
        {
            score += Math.Min(CarsDependingOn(fitting, cars), CarsPerFitting) * PerCarUsingFitting;
        }

        score += Math.Max(0, Math.Abs(leaning) - (cars.Count / 4)) * PerLeaningCar;
        return score + (Math.Max(0, cells - cellsForCars) * PerCrowdingCell) + (barePatches.Count(cars) * PerBarePatch);
    }

    /// <summary>How near the plan comes to the difficulty asked for, from below or above.</summary>
    public int Puzzle(List<Car> cars, Plan plan)
    {
        var score = Near(plan.Depth, recipe.Depth) * PerRound;
        score += Near(plan.ShuntRounds, recipe.ShuntRounds) * PerShuntRound;
        score += Math.Min(plan.Shunts - plan.ShuntRounds, recipe.ShuntRounds * (recipe.ShuntsInRound - 1)) * PerFurtherShunt;
        score += Math.Max(0, plan.RoundOut.AsSpan().Count(1) - 2 - (cars.Count / 8)) * PerCarFreeAtStart;
        foreach (var fitting in fittings)
        {
            score -= Math.Max(0, (plan.Depth / 2) - LastRoundOf(fitting, cars, plan)) * PerFittingRound;
        }

        var star = cars.FindIndex(car => Fleet.IsStar(car.Type));
        return star < 0 ? score : score - (Math.Abs(plan.RoundOut[star] - StarRound(cars[star], plan)) * PerStarRound);
    }

    /// <summary>Whether the car park is hard enough, and everything that the recipe put into it matters.</summary>
    public bool Passes(List<Car> cars, Plan plan)
    {
        var star = cars.FindIndex(car => Fleet.IsStar(car.Type));
        return 4 * plan.Depth >= 3 * recipe.Depth
            && 2 * plan.ShuntRounds >= recipe.ShuntRounds
            && plan.ShuntRounds <= recipe.ShuntRounds
            && (star < 0 || plan.RoundOut[star] >= Math.Max(3, StarRound(cars[star], plan) - 1))
            && fittings.All(fitting => CarsDependingOn(fitting, cars) >= 2)
            && ground.Patrols.All(patrol => cars.Count(car => car.OnlyWayOut is { } way && car.Ahead(way).Overlaps(patrol)) >= 3);
    }

    static int Near(int value, int aim) => aim - Math.Abs(value - aim);

    /// <summary>The VIP car is buried deepest. The ambulance lies half-way, so that hurrying it out is a choice.</summary>
    static int StarRound(Car star, Plan plan) => star.Type.isVIP ? plan.Depth : Math.Max(3, (plan.Depth / 2) + 1);

    static int LastRoundOf(Ending fitting, List<Car> cars, Plan plan) =>
        cars.Select((car, i) => car.DependsOn(fitting) ? plan.RoundOut[i] : 0).DefaultIfEmpty().Max();

    static int CarsDependingOn(Ending fitting, List<Car> cars) => cars.Count(car => car.DependsOn(fitting));

    /// <summary>For two cars side by side, how many of their ends line up.</summary>
    public static int FlushEnds(Car a, Car b) =>
        a.IsHorizontal != b.IsHorizontal || (a.Line + a.Width != b.Line && b.Line + b.Width != a.Line)
            ? 0
            : (a.Start == b.Start ? 1 : 0) + (a.Start + a.Length == b.Start + b.Length ? 1 : 0);
}
