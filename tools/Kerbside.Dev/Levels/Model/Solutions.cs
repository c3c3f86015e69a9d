namespace Kerbside.Dev.Levels.Model;

/// <summary>
/// Turns a plan into the swipes that win a level under its own rules: ambulances first, goals only, bollards in time.
/// </summary>
public static class Solutions
{
    /// <summary>
    /// The bollards change a second after a swipe. A car this near is through its gate, or stopped by it, well before that.
    /// </summary>
    const int SafeRunUp = 20;

    public static SolutionStep[]? Find(Level level)
    {
        var start = CarPark.Of(level);
        var steps = Planner.Solve(start)?.Steps;
        if (steps is not null && level.HaveAmbulance)
        {
            steps = AmbulancesFirst(start, steps);
        }

        if (steps is not null && (level.HaveVIP || level.IsSpecificCarTypeLevel))
        {
            steps = Trim(start, steps, park => IsGoalMet(level, park));
        }

        return steps is null ? null : TimeTheGates(start, steps);
    }

    public static bool IsGateShut(Ending ending, int move) =>
        (ending == Ending.RedGate && BollardRule.IsRedRaised(move))
        || (ending == Ending.GreenGate && BollardRule.IsGreenRaised(move));

    static bool IsGoalMet(Level level, CarPark park) => level.HaveVIP
        ? CountGone(park, type => type.isVIP) > 0
        : CountGone(park, type => type.index == level.specificCarTypeIndex) >= level.specificCarTypeCount;

    static int CountGone(CarPark park, Predicate<MovableObject> isWanted) =>
        Enumerable.Range(0, park.Count).Count(car => isWanted(park[car].Type) && park.IsGone(car));

    static List<SolutionStep>? AmbulancesFirst(CarPark start, List<SolutionStep> steps)
    {
        var ambulances = Enumerable.Range(0, start.Count).Where(car => start[car].Type.isAmbulance).ToList();
        var rescue = Trim(start, steps, park => ambulances.TrueForAll(park.IsGone));
        return Planner.Solve(Replay(start, rescue)!) is { } rest ? [.. rescue, .. rest.Steps] : null;
    }

    /// <summary>Drops every swipe that the aim can be reached without.</summary>
    static List<SolutionStep> Trim(CarPark start, List<SolutionStep> steps, Predicate<CarPark> isReached)
    {
        for (var i = steps.Count - 1; i >= 0; i--)
        {
            List<SolutionStep> shorter = [.. steps[..i], .. steps[(i + 1)..]];
            if (Replay(start, shorter) is { } end && isReached(end))
            {
                return Trim(start, shorter, isReached);
            }
        }

        return steps;
    }

    /// <summary>The car park after the swipes, or null if one names a car that has left or leaves one in a robot's way.</summary>
    static CarPark? Replay(CarPark start, List<SolutionStep> steps)
    {
        var park = start.Copy();
        foreach (var step in steps)
        {
            if (park.IsGone(step.Car))
            {
                return null;
            }

            park.Swipe(step);
            if (!park.IsGone(step.Car) && park.Ground.IsPatrolled(park.FootprintOf(step.Car)))
            {
                return null;
            }
        }

        return park;
    }

    /// <summary>
    /// Reorders the exits between two shunts so that each finds its gate open, and passes a turn where none would.
    /// </summary>
    static SolutionStep[]? TimeTheGates(CarPark start, List<SolutionStep> steps)
    {
        var timed = new List<SolutionStep>();
        var park = start.Copy();
        foreach (var (exits, shunt) in SplitAtShunts(start, steps))
        {
            while (exits.Count > 0)
            {
                // A car that needs a gate takes its chance first; the others can pass the turns in between.
                var next = exits.FindIndex(exit => UsesGate(park, exit) && LeavesSurely(park, exit, timed.Count));
                next = next >= 0 ? next : exits.FindIndex(exit => LeavesSurely(park, exit, timed.Count));
                if (next >= 0)
                {
                    timed.Add(exits[next]);
                    park.Remove(exits[next].Car);
                    exits.RemoveAt(next);
                }
                else if (FindBump(park) is { } bump)
                {
                    timed.Add(bump);
                }
                else
                {
                    return null;
                }
            }

            if (shunt is { } step)
            {
                timed.Add(step);
                park.Swipe(step);
            }
        }

        return [.. timed];
    }

    static IEnumerable<(List<SolutionStep> Exits, SolutionStep? Shunt)> SplitAtShunts(CarPark start, List<SolutionStep> steps)
    {
        var park = start.Copy();
        var exits = new List<SolutionStep>();
        foreach (var step in steps)
        {
            park.Swipe(step);
            if (park.IsGone(step.Car))
            {
                exits.Add(step);
            }
            else
            {
                yield return (exits, step);
                exits = [];
            }
        }

        yield return (exits, null);
    }

    static bool UsesGate(CarPark park, SolutionStep exit) =>
        park[exit.Car].End(exit.Direction).Ending is Ending.RedGate or Ending.GreenGate;

    static bool LeavesSurely(CarPark park, SolutionStep exit, int move)
    {
        var ending = park[exit.Car].End(exit.Direction).Ending;
        return park.CanLeave(exit.Car, exit.Direction)
            && !IsGateShut(ending, move)
            && (!IsGateShut(ending, move + 1) || park.Probe(exit.Car, exit.Direction).Cells <= SafeRunUp);
    }

    /// <summary>A swipe that moves nothing: a car against the wall or the car that it already touches.</summary>
    static SolutionStep? FindBump(CarPark park) =>
        Enumerable.Range(0, park.Count)
            .Where(car => !park.IsGone(car))
            .SelectMany(car => new SolutionStep[] { new(car, park[car].TowardsLow), new(car, park[car].TowardsHigh) })
            .Where(step => park.Probe(step.Car, step.Direction).Cells == 0 && !park.CanLeave(step.Car, step.Direction))
            .Cast<SolutionStep?>()
            .FirstOrDefault();
}
