namespace Kerbside.Dev.Kills;

/// <summary>A purchase: the next launch has the coins and not the thing, or the thing and not its price.</summary>
sealed class PurchaseKill(Purchase purchase) : KillTrial
{
    const double LongestThought = 0.5;

    public override string Name => purchase.Name;

    public override TimeSpan Window => TimeSpan.FromSeconds(1);

    public override string Holds => "left the price paid exactly when the thing was had";

    public override void Play(DiskFolder folder, Random random)
    {
        using var game = Purchase.Start(On(folder));
        var buy = purchase.GoTo(game);
        DataManager.Save();
        Tally.Of(Saved).Announce();
        PlayInRealTime(game, Window * 2, (random.NextDouble() * LongestThought, () => game.Tap(buy)));
    }

    public override string? Check(DiskFolder folder, Tally before)
    {
        using var game = new GameDriver(On(folder));
        var after = Tally.Of(Saved);
        return purchase.Agrees(before, after) ? null : $"{before} became {after}";
    }
}
