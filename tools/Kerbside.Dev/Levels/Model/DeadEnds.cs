namespace Kerbside.Dev.Levels.Model;

/// <summary>Looks for a way to spoil a level: swipes at random, then asks whether what is left can still be cleared.</summary>
public static class DeadEnds
{
    public static bool Exist(CarPark start, int sequences, Random random)
    {
        for (var i = 0; i < sequences; i++)
        {
            if (Planner.Solve(Scramble(start, random)) is null)
            {
                return true;
            }
        }

        return false;
    }

    static CarPark Scramble(CarPark start, Random random)
    {
        var park = start.Copy();

        // A player who shunts much and drives little out does the most harm, so the sequences range from that one to any other.
        var chanceOfLeaving = random.NextDouble();
        for (var swipes = random.Next(1, 8 * park.Count); swipes > 0; swipes--)
        {
            var car = random.Next(park.Count);
            var direction = random.Next(2) == 0 ? park[car].TowardsLow : park[car].TowardsHigh;
            if (park.IsGone(car))
            {
                continue;
            }

            var isGate = park[car].End(direction).Ending is Ending.RedGate or Ending.GreenGate or Ending.TimedGate;
            var gateIsShut = isGate && random.Next(2) == 0;
            if (gateIsShut || !park.CanLeave(car, direction) || random.NextDouble() < chanceOfLeaving)
            {
                park.Swipe(new SolutionStep(car, direction), gateIsShut);
            }
        }

        return park;
    }
}
