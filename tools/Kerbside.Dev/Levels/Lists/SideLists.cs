/*
 * Turns a level's number into a recipe by plain arithmetic, without any randomness, so the same
 * number gives the same recipe each time. In most lists a climb that rises to 1 at the last level
 * drives size, depth and shunts; the daily levels go by slot instead. Recipes gathers all the
 * lists for the generator. A recipe's name also seeds its growth, so renaming or renumbering a
 * level changes it.
 */
using Kerbside.Dev.Levels.Growing;
using Kerbside.Dev.Levels.Sites;

namespace Kerbside.Dev.Levels.Lists;

/// <summary>The recipes of the challenges, the daily challenge and the campaigns.</summary>
public static class SideLists
{
    const int Challenges = 30;
    const int CampaignLevels = 20;
    const int Days = 7;
    const int Slots = 3;
    const int Candidates = 3;

    static readonly Point Largest = new(30, 50);

    public static IEnumerable<Recipe> Recipes() =>
    [
        .. Enumerable.Range(1, Challenges).Select(Challenge),
        .. Enumerable.Range(1, Challenges).Select(EasyChallenge),
        .. Enumerable.Range(1, Days * Slots * Candidates).Select(Daily),
        .. Campaign("vip-1", 0, VipTwists),
        .. Campaign("vip-2", 1, VipTwists),
        .. Campaign("halloween-1", 0, HalloweenTwists),
        .. Campaign("halloween-2", 0.5, HalloweenTwists),
        .. Campaign("halloween-3", 1, HalloweenTwists),
    ];

    /// <summary>
    /// Challenges open five at a time. The last of each five is its biggest, and the last three of those fill the screen.
    /// </summary>
    static Recipe Challenge(int number)
    {
        // Challenge 15 has a climb of 0.5 and is a finale, so its step is 2.6 + 1.8 + 1.5 = 5.9
        // and its grid 24 x 34.
        var climb = number / (double)Challenges;
        var isFinale = number % 5 == 0;
        // True for 20, 25 and 30 only. These skip the grid formula and take a lower cover.
        var isLargest = isFinale && number > Challenges - 15;
        return new Recipe
        {
            List = "challenge",
            Number = number,
            Size = isLargest ? Largest : Recipe.Grid(2.6 + (3.6 * climb) + (isFinale ? 1.5 : 0)),
            Cover = isLargest ? 0.64 : 0.72,
            Family = FamilyOf(number),
            Depth = 16 + (int)(8 * climb),
            ShuntRounds = 2 + (int)(3.5 * climb),
            ShuntsInRound = isFinale ? 1 : 2,
            Twists = Twist.MoveLimit | (number % 10) switch { 3 => Twist.Ambulance, 8 => Twist.Bollards, _ => Twist.None },
            SpareMoves = number <= Challenges / 2 ? 3 : 2,
        };
    }

    static Recipe EasyChallenge(int number)
    {
        var climb = number / (double)Challenges;
        // From the first level to the last, the depth goes from 7 to 12 and the spare moves from 8
        // down to 5. The second round of shunts comes at number 16, where 1.9 * climb first passes
        // 1.
        return new Recipe
        {
            List = "challenge-easy",
            Number = number,
            Size = Recipe.Grid(0.8 + (3 * climb)),
            Family = FamilyOf(number + 3),
            Depth = 7 + (int)(5 * climb),
            ShuntRounds = 1 + (int)(1.9 * climb),
            Twists = Twist.MoveLimit,
            SpareMoves = 8 - (int)(3 * climb),
        };
    }

    /// <summary>
    /// By day, then slot, then candidate. Players race these against the clock, so nothing in them makes one wait.
    /// </summary>
    static Recipe Daily(int number)
    {
        // Day and slot count from 0. Number 14 gives day 13 / 9 = 1 and slot 13 / 3 % 3 = 1, and
        // is the second of that slot's three candidates, which differ only in number and family.
        var day = (number - 1) / (Slots * Candidates);
        var slot = (number - 1) / Candidates % Slots;
        // Indexed by day + slot, so over the seven days each of the two later slots meets every
        // entry once. The first slot has no twist.
        Twist[] twists = [Twist.None, Twist.Ambulance, Twist.Arrow, Twist.None, Twist.Vip, Twist.Dark, Twist.MoveLimit];
        // Nine numbers make a day and there are nine families, so without adding the day a slot
        // would get the same families every day.
        return new Recipe
        {
            List = "daily",
            Number = number,
            Size = Recipe.Grid(1 + (1.7 * slot)),
            Family = FamilyOf(number + day),
            Depth = 6 + (5 * slot),
            ShuntRounds = slot == 0 ? 0 : (2 * slot) - 1,
            Twists = slot == 0 ? Twist.None : twists[(day + slot) % twists.Length],
        };
    }

    /// <summary>
    /// The head start raises size, depth and shunts together and shifts the families, so that
    /// campaigns of one theme differ. Level 20 with a head start of 1 and the VIP has depth 8 + 8 =
    /// 16 and 1 + 2 = 3 rounds of shunts. Every fifth level from the first has none.
    /// </summary>
    static IEnumerable<Recipe> Campaign(string list, double headStart, Func<int, Twist> twistsOf) =>
        Enumerable.Range(1, CampaignLevels).Select(number =>
        {
            var climb = number / (double)CampaignLevels;
            var twists = twistsOf(number);

            // Only the cars in the VIP's way have to move, so it takes a deeper level to last as long.
            var leastDepth = twists.HasFlag(Twist.Vip) ? 8 : 6;
            return new Recipe
            {
                List = list,
                Number = number,
                Size = Recipe.Grid(0.5 + headStart + (3 * climb)),
                Family = FamilyOf(number + (int)(4 * headStart)),
                Depth = leastDepth + (int)((2 * headStart) + (6 * climb)),
                ShuntRounds = number % 5 == 1 ? 0 : 1 + (int)((headStart / 2) + (1.5 * climb)),
                Twists = twists,
            };
        });

    /// <summary>
    /// The switch binds tighter than the |, so the VIP is in every level and the switch only adds
    /// to it.
    /// </summary>
    static Twist VipTwists(int number) => Twist.Vip | (number % 10) switch
    {
        5 or 0 => Twist.MoveLimit,
        7 => Twist.Bollards,
        9 => Twist.Robot,
        _ => Twist.None,
    };

    /// <summary>
    /// Repeats after ten levels; the tenth joins the dark with a move limit.
    /// </summary>
    static Twist HalloweenTwists(int number) => (number % 10) switch
    {
        2 or 5 or 8 => Twist.Dark,
        4 => Twist.Robot | Twist.MoveLimit,
        7 => Twist.Arrow,
        9 => Twist.Bollards,
        0 => Twist.Dark | Twist.MoveLimit,
        _ => Twist.None,
    };

    /// <summary>
    /// Steps of 2 through nine families visit each once in nine numbers, and neighbours differ: 1
    /// to 5 give 2, 4, 6, 8, 1. The cast needs the values of Family to run from 0 without gaps.
    /// </summary>
    static Family FamilyOf(int number) => (Family)(number * 2 % Enum.GetValues<Family>().Length);
}
