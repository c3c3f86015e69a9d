using Kerbside.Dev.Levels.Model;
using Kerbside.Dev.Levels.Sites;

namespace Kerbside.Dev.Levels.Growing;

/// <summary>
/// Grows a level on a drawn site, one small change at a time. A change is kept when the car park can still be cleared and scores
/// no worse than a tolerance allows; the tolerance shrinks to nothing, so the park first finds its rings and then tidies itself.
/// </summary>
public static class Grower
{
    const int ChangesPerCell = 120;
    const int FirstTolerance = 110;
    const int MostAttempts = 80;

    /// <summary>A family that keeps failing, as some do on a small grid or with a fitting, gives way to the next.</summary>
    const int AttemptsPerFamily = 4;
    const int DeadEndSequences = 100_000;
    const double LeastCover = 0.55;

    public static Level Grow(Recipe recipe)
    {
        var families = Enum.GetValues<Family>();
        for (var attempt = 0; attempt < MostAttempts; attempt++)
        {
            var family = families[((int)recipe.Family + (attempt / AttemptsPerFamily)) % families.Length];
            if (TryGrow(recipe with { Family = family }, recipe.Dice(attempt)) is { } level)
            {
                return level;
            }
        }

        throw new InvalidOperationException($"No level was found for {recipe}");
    }

    static Level? TryGrow(Recipe recipe, Random random)
    {
        var site = DrawSite(recipe, random);
        var ground = new Ground(site.Size, site.Obstacles());
        var judge = new Judge(recipe, site, ground);
        var cars = Anneal(recipe, ground, judge, new Attendant(ground, site.Aisles, random), random);

        // In reading order, as a person would list them; which shunts the planner meets first depends on the order.
        cars = [.. cars.OrderBy(car => car.Spot.Top).ThenBy(car => car.Spot.Left)];
        var park = new CarPark(ground, cars);
        if (Planner.Solve(park) is not { } plan || !judge.Passes(cars, plan))
        {
            return null;
        }

        new Landscaping(site, ground, cars).Finish();
        var level = Dressing.Finish(recipe, site, cars, plan, random);
        if (level is null || Grade.CoverOf(level) < LeastCover)
        {
            return null;
        }

        return Grade.CanBeLost(level) || !DeadEnds.Exist(park, DeadEndSequences, random) ? level : null;
    }

    static Site DrawSite(Recipe recipe, Random random)
    {
        var site = Families.Draw(recipe.Family, recipe.Size, random);
        Fence.Build(site, recipe.Family, random);
        if (recipe.Has(Twist.Robot))
        {
            Fittings.AddRobot(site, random);
        }

        if (recipe.Has(Twist.Arrow))
        {
            Fittings.AddArrow(site, random);
        }

        if (recipe.Has(Twist.Bollards))
        {
            Fittings.AddGates(site, random, "BollardRed_3x1", "BollardGreen_3x1");
        }

        if (recipe.Has(Twist.TimedBollard))
        {
            Fittings.AddGates(site, random, "Bollard_3x1", "Bollard_3x1");
        }

        return site;
    }

    static List<Car> Anneal(Recipe recipe, Ground ground, Judge judge, Attendant attendant, Random random)
    {
        var cars = ParkStar(recipe, attendant);
        var score = int.MinValue / 2;
        var changes = ChangesPerCell * recipe.Size.X * recipe.Size.Y;
        for (var left = changes; left > 0; left--)
        {
            if (attendant.Propose(cars) is not { } changed)
            {
                continue;
            }

            var least = score - random.Next(1 + (int)((long)FirstTolerance * left / changes));
            var looks = judge.Looks(changed);
            if (looks + judge.BestPuzzle >= least
                && Planner.Solve(new CarPark(ground, changed), recipe.ShuntRounds > 0 ? recipe.ShuntsInRound : 0) is { } plan
                && looks + judge.Puzzle(changed, plan) is var total
                && total >= least)
            {
                (cars, score) = (changed, total);
            }
        }

        return cars;
    }

    static List<Car> ParkStar(Recipe recipe, Attendant attendant)
    {
        if (!recipe.Has(Twist.Vip | Twist.Ambulance))
        {
            return [];
        }

        while (true)
        {
            if (attendant.Anywhere(recipe.Has(Twist.Vip) ? Fleet.Vip : Fleet.Ambulance) is { } star)
            {
                return [star];
            }
        }
    }
}
