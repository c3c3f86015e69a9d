/*
 * Interrupts the claim of the daily gift. Play waits for the popup, announces the tally from
 * before the claim and taps the button up to a second later, so the kill can fall on either side
 * of the payment. Check claims the gift if it is offered again, then expects exactly one gift on
 * top of that tally.
 */
namespace Kerbside.Dev.Kills;

/// <summary>The daily gift: it is credited, or it is offered again, and taken once in all.</summary>
sealed class GiftKill : KillTrial
{
    const double LongestThought = 1;

    public override string Name => "gift";

    public override TimeSpan Window => TimeSpan.FromSeconds(2.5);

    static GameOptions Options(DiskFolder folder) => On(folder) with { GiftIsDue = true };

    public override void Play(DiskFolder folder, Random random)
    {
        using var game = new GameDriver(Options(folder));
        var gift = Offered(game) ?? throw new DrivingException("The gift was not offered.");
        Tally.Of(Saved).Announce();
        PlayInRealTime(game, Window * 2, (random.NextDouble() * LongestThought, () => game.Tap(gift.btnReceive)));
    }

    public override string? Check(DiskFolder folder, Tally before)
    {
        using var game = new GameDriver(Options(folder));
        if (Offered(game) is { } gift)
        {
            game.Tap(gift.btnReceive);
            game.RunUntil(() => !gift.IsOffered);
        }

        var expected = before with
        {
            Coins = before.Coins + DailyPremiumRewardController.Coins,
            Hints = before.Hints + DailyPremiumRewardController.ItemsOfEachKind,
            Magnets = before.Magnets + DailyPremiumRewardController.ItemsOfEachKind,
        };
        var after = Tally.Of(Saved);
        // Records compare by value, so a changed level, star, skin, furniture or pet count fails
        // the trial too.
        return after == expected ? null : $"the gift should have left {expected}, and left {after}";
    }

    /// <summary>
    /// The popup must be the only one open; null means it did not come within the five seconds.
    /// </summary>
    static DailyPremiumRewardController? Offered(GameDriver game) =>
        game.TryRunUntil(() => game.OpenPopups is [DailyPremiumRewardController], seconds: 5)
            ? (DailyPremiumRewardController)game.OpenPopups[0]
            : null;
}
