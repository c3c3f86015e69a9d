/*
 * Holds the Christmas pass as one table of reward pairs and splits it into the Normal and Premium
 * lists. Small factory methods fill in just the fields that suit each reward type.
 */
namespace Kerbside.Content.Events;

/// <summary>The fifteen rows of the Christmas pass, lowest first.</summary>
public static class PassRewards
{
    /// <summary>
    /// Must stay above Normal and Premium, which read it during static set-up.
    /// </summary>
    static readonly (EventRewardInfo First, EventRewardInfo Second)[] Rows =
    [
        (Coins(50), Hints(1)),
        (Magnets(1), Item(room: 0, slot: 8, "Item/Wreath")),
        (Coins(100), Hints(2)),
        (Hints(2), Pet(12, "Pet/Penguin")),
        (Coins(150), Magnets(2)),
        (Magnets(2), Item(room: 0, slot: 6, "Item/Snowman lamp")),
        (Coins(200), Hints(3)),
        (Hints(3), Skin(22, "UI/Winter")),
        (Coins(250), Magnets(3)),
        (Magnets(3), Item(room: 0, slot: 7, "Item/Christmas tree")),
        (Coins(300), Hints(4)),
        (Hints(4), Pet(11, "Pet/Reindeer")),
        (Coins(400), Magnets(4)),
        (Magnets(5), Item(room: 2, slot: 2, "Item/Sleigh bed")),
        (Coins(600), Skin(12, "UI/Festive")),
    ];

    /// <summary>
    /// Runs parallel to Premium: the same index in both is the same row, so index 1 is one magnet
    /// here and the wreath there.
    /// </summary>
    public static IReadOnlyList<EventRewardInfo> Normal { get; } = [.. Rows.Select(row => row.First)];

    public static IReadOnlyList<EventRewardInfo> Premium { get; } = [.. Rows.Select(row => row.Second)];

    static EventRewardInfo Coins(int amount) => new() { type = EventRewardType.Coin, amount = amount };

    static EventRewardInfo Hints(int amount) => new() { type = EventRewardType.Hint, amount = amount };

    /// <summary>
    /// Magnets go by the reward type DestroyCar.
    /// </summary>
    static EventRewardInfo Magnets(int amount) => new() { type = EventRewardType.DestroyCar, amount = amount };

    static EventRewardInfo Pet(int id, string term) =>
        new() { type = EventRewardType.Pet, petInfoId = id, customNameTerm = term };

    static EventRewardInfo Skin(int id, string term) =>
        new() { type = EventRewardType.Skin, skinId = id, customNameTerm = term };

    /// <summary>
    /// Slots run two ahead of the room plan's Furniture list: the living room's pictures are at
    /// index 6, so the wreath is in slot 8. The rows above all rely on the default id of 4.
    /// </summary>
    static EventRewardInfo Item(int room, int slot, string term, int id = 4) =>
        new() { type = EventRewardType.Decoration, roomIndex = room, slotIndex = slot, itemId = id, customNameTerm = term };
}
