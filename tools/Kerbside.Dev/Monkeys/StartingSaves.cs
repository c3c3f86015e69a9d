/*
 * Chooses the save and starting time for a seed. The draws come from a generator seeded with that
 * number alone, so a replay draws the same level and hour.
 */
namespace Kerbside.Dev.Monkeys;

/// <summary>The players whose games the monkey takes over. The seed picks one, and the day on which it starts.</summary>
static class StartingSaves
{
    public static (string Name, GameOptions Options) For(int seed)
    {
        var random = new SeededRandom(seed);
        var usual = new GameOptions { Seed = seed, GiftIsDue = true };
        var options = usual with { Now = usual.Now.AddHours(random.Range(0, 365 * 24)) };
        // Seed 4 is new, 5 is mid-game and 6 is late, so three positive seeds in a row cover all
        // the kinds. A negative seed has a remainder of 0 or less and is late.
        return (seed % 3) switch
        {
            1 => ("new", options with { Consent = null }),
            2 => ("mid-game", options.AtLevel(random.Range(8, 34)).Saving(saved => Provide(saved, coins: 1500, items: 2))),
            _ => ("late", options.AtLevel(random.Range(195, 205)).Saving(saved =>
            {
                Provide(saved, coins: 60_000, items: 30);
                (saved.didShowChallengeTutorial, saved.countChestOpened) = (true, random.Range(0, 8));
                saved.numberOfChestReceived = saved.countChestOpened;
                GameInformation.Instance.Random10Bees();
            })),
        };
    }

    static void Provide(DataManager saved, int coins, int items) =>
        (saved.coin, saved.hintItemCount, saved.destroyCarItemCount, saved.countStarForReward) = (coins, items, items, 50);
}
