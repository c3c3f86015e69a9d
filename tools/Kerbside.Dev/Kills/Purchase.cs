namespace Kerbside.Dev.Kills;

/// <summary>
/// Something bought with coins: how a script gets to the widget that buys it, what it costs, and how many of it the
/// player has.
/// </summary>
public sealed record Purchase(
    string Name, Func<int> Price, Func<GameDriver, string> GoTo, Func<Tally, int> Count, Func<Tally, int, Tally> WithCount)
{
    public const int Coins = 5000;

    public static IReadOnlyList<Purchase> All { get; } =
    [
        // A new player owns only the default car, so the first step of the price table applies.
        new(
            "shop",
            () => GameInformation.Instance.skinPrices[0],
            game => Open(game, "Shop", "BuyRandom"),
            tally => tally.Skins,
            (tally, count) => tally with { Skins = count }),
        new(
            "room",
            () => GameInformation.Instance.decorationInfo.roomInfos[0].roomSlotInfos[0].price,
            game => InRooms(game, "Furnish", "BuySlot0"),
            tally => tally.Furnished,
            (tally, count) => tally with { Furnished = count }),
        new(
            "pet",
            () => PopupBeeHiveController.SummonPrice,
            game => InRooms(game, "Pets", "New pet"),
            tally => tally.Pets,
            (tally, count) => tally with { Pets = count }),
    ];

    /// <summary>A game on its start screen whose player has coins to spare, and has had the free pet.</summary>
    public static GameDriver Start(GameOptions options) =>
        GameDriver.WithRooms(options, saved => (saved.coin, saved.decorationData.didGetFreePet) = (Coins, true));

    /// <summary>Whether the player has the coins and not the thing, or one more of the thing and not its price.</summary>
    public bool Agrees(Tally before, Tally after)
    {
        var bought = Count(after) - Count(before);
        return bought is 0 or 1 && after == WithCount(before with { Coins = before.Coins - (bought * Price()) }, Count(after));
    }

    static string Open(GameDriver game, string screen, string buy)
    {
        game.TapAndSettle(screen);
        return buy;
    }

    static string InRooms(GameDriver game, string screen, string buy)
    {
        game.OpenRooms();
        return Open(game, screen, buy);
    }
}
