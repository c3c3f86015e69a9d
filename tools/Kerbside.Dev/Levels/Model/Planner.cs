/*
 * Clears a copy of the car park by alternating two phases until no car remains. DriveOutFreeCars
 * empties it round by round until no car is free, then BestShunts looks for the shortest series of
 * shunts that frees one. Solve applies that series, records it in the plan and starts again.
 * ShuntSearch works by trial and undo on the same park that Solve is changing, so each trial must
 * leave it as it was found.
 */
namespace Kerbside.Dev.Levels.Model;

/// <summary>Finds a <see cref="Plan"/>. It never takes a round back, so it may miss a plan, but what it finds is sound.</summary>
public static class Planner
{
    /// <summary>The most shunts that any shipped level needs between two cars leaving, with one to spare.</summary>
    public const int LongestShuntRound = 3;

    public static Plan? Solve(CarPark start, int shuntsInRound = LongestShuntRound)
    {
        var park = start.Copy();
        var plan = new Plan(park.Count);
        DriveOutFreeCars(park, plan);
        while (park.Remaining > 0)
        {
            // Null means that no series of up to shuntsInRound shunts frees a car, so the search
            // gives up with cars still parked.
            if (BestShunts(park, shuntsInRound) is not { } shunts)
            {
                return null;
            }

            foreach (var shunt in shunts)
            {
                park.Swipe(shunt);
                plan.Steps.Add(shunt);
            }

            // A series counts as one round however long it is: two shunts add 2 to Shunts but 1 to
            // Depth.
            plan.Shunts += shunts.Length;
            plan.ShuntRounds++;
            plan.Depth++;
            DriveOutFreeCars(park, plan);
        }

        return plan;
    }

    static void DriveOutFreeCars(CarPark park, Plan plan)
    {
        while (true)
        {
            var roundStart = plan.Steps.Count;
            // Exits are gathered before any car is removed, so a car blocked only by one leaving
            // in round 1 gets round 2.
            for (var car = 0; car < park.Count; car++)
            {
                if (park.FreeWayOut(car) is { } way)
                {
                    plan.Steps.Add(new SolutionStep(car, way));
                }
            }

            if (plan.Steps.Count == roundStart)
            {
                return;
            }

            plan.Depth++;
            for (var i = roundStart; i < plan.Steps.Count; i++)
            {
                park.Remove(plan.Steps[i].Car);
                plan.RoundOut[plan.Steps[i].Car] = plan.Depth;
            }
        }
    }

    static SolutionStep[]? BestShunts(CarPark park, int most)
    {
        // Lengths go upwards because FreesACar relies on shorter series having freed nothing.
        for (var length = 1; length <= most; length++)
        {
            var search = new ShuntSearch(park, length);
            search.Extend(0);
            if (search.Best is not null)
            {
                return search.Best;
            }
        }

        return null;
    }

    /// <summary>Tries every sequence of so many shunts, and keeps the one after which most cars can be driven out.</summary>
    sealed class ShuntSearch(CarPark park, int length)
    {
        readonly SolutionStep[] sequence = new SolutionStep[length];
        /// <summary>
        /// Starting at the current count means a series must let at least one car out to become
        /// Best; at 0 nothing can beat it and the search stops.
        /// </summary>
        int fewestLeft = park.Remaining;

        public SolutionStep[]? Best { get; private set; }

        public void Extend(int made)
        {
            for (var car = 0; car < park.Count && fewestLeft > 0; car++)
            {
                // Shunting one car twice running is pointless: it ends where the second shunt
                // alone would have taken it.
                if (!park.IsGone(car) && (made == 0 || sequence[made - 1].Car != car))
                {
                    Try(new SolutionStep(car, park[car].TowardsLow), made);
                    Try(new SolutionStep(car, park[car].TowardsHigh), made);
                }
            }
        }

        void Try(SolutionStep shunt, int made)
        {
            var cells = park.Probe(shunt.Car, shunt.Direction).Cells;
            if (cells == 0)
            {
                return;
            }

            var vacated = park.FootprintOf(shunt.Car);
            park.Shift(shunt.Car, shunt.Direction, cells);
            if (!park.Ground.IsPatrolled(park.FootprintOf(shunt.Car)))
            {
                sequence[made] = shunt;
                if (made + 1 < length)
                {
                    Extend(made + 1);
                }
                else if (FreesACar(vacated))
                {
                    Weigh();
                }
            }

            // Undoes the shunt by the same number of cells, so that the next trial starts from the
            // same positions.
            park.Shift(shunt.Car, shunt.Direction.Opposite(), cells);
        }

        // Shorter sequences freed nothing, so only a car whose lane the last shunt has just left can be free.
        bool FreesACar(Footprint vacated)
        {
            for (var car = 0; car < park.Count; car++)
            {
                if (park[car].Lane.Overlaps(vacated) && park.FreeWayOut(car) is not null)
                {
                    return true;
                }
            }

            return false;
        }

        void Weigh()
        {
            // Removals are not undone, so they need a copy. Cars go at once rather than by rounds,
            // since only the final count matters and a departure never blocks another car.
            var after = park.Copy();
            for (var before = -1; before != after.Remaining;)
            {
                before = after.Remaining;
                for (var car = 0; car < after.Count; car++)
                {
                    if (after.FreeWayOut(car) is not null)
                    {
                        after.Remove(car);
                    }
                }
            }

            if (after.Remaining < fewestLeft)
            {
                fewestLeft = after.Remaining;
                // Copied because later trials overwrite sequence.
                Best = [.. sequence];
            }
        }
    }
}
