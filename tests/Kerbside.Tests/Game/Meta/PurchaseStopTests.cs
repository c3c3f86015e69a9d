/*
 * Stops the game at every file operation of a purchase except log appends, and checks that coins
 * and goods still agree. The Fails hook of the in-memory folder takes a copy at each operation; a
 * new game is then launched from each copy, and its Tally is compared with the one from before the
 * purchase.
 */
using Kerbside.Dev.Kills;

namespace Kerbside.Tests.Game.Meta;

public sealed class PurchaseStopTests
{
    public static TheoryData<string> Purchases => [.. Purchase.All.Select(purchase => purchase.Name)];

    /// <summary>
    /// Reads whichever game is current: the buyer's for the first tally, the relaunched one's
    /// inside the Select below.
    /// </summary>
    static Tally Now => Tally.Of(DataManager.Instance);

    [Theory]
    [MemberData(nameof(Purchases))]
    public void A_game_stopped_at_any_file_operation_of_a_purchase_keeps_the_price_and_the_thing_together(string name)
    {
        var purchase = Purchase.All.Single(purchase => purchase.Name == name);
        using var game = Purchase.Start(new());
        var buy = purchase.GoTo(game);
        DataManager.Save();
        var before = Now;
        var folder = (MemoryFolder)game.Folder;
        List<MemoryFolder> stops = [];
        folder.Fails = (operation, _) =>
        {
            // The log's lines are written all the time, and say nothing of the purchase.
            if (operation != FileOperation.Append)
            {
                stops.Add(folder.Copy());
            }

            // False lets the operation go ahead; the hook is used here just to watch.
            return false;
        };

        game.Tap(buy);
        folder.Fails = null;
        stops.Add(folder.Copy());

        var found = stops.Select(stop =>
        {
            using var next = new GameDriver(new GameOptions { Folder = stop });
            return Now;
        }).ToList();
        Assert.All(found, after => Assert.True(purchase.Agrees(before, after), $"{before} became {after}"));
        // Requires both outcomes: at least one stop before the purchase took hold and one after
        // it, and none that counts the thing twice.
        Assert.Equal([0, 1], found.Select(after => purchase.Count(after) - purchase.Count(before)).Distinct().Order());
    }
}
