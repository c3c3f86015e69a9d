/*
 * Supplies the garage's missions and the names, icons and descriptions of its two rewards, made as
 * new objects on each call.
 */
namespace Kerbside.Content.Shop;

/// <summary>The missions that the garage can show, and their rewards.</summary>
public static class MissionCatalogue
{
    /// <summary>
    /// The order counts: a mission's id is its place here plus 1, so CollectStar is 3, and a goal
    /// put in the middle would renumber those after it.
    /// </summary>
    static readonly (MissionType Type, int Target)[] Goals =
    [
        (MissionType.ClearNormal, 5),
        (MissionType.ClearChallenge, 2),
        (MissionType.CollectStar, 150),
        (MissionType.FreeCar, 80),
        (MissionType.FreeLongCar, 15),
        (MissionType.BumbCar, 10),
        (MissionType.BumbObstacle, 10),
    ];

    public static IReadOnlyList<MissionInfo> Missions() =>
        [.. Goals.Select((goal, index) => new MissionInfo { id = index + 1, missionType = goal.Type, target = goal.Target })];

    public static IReadOnlyList<ItemInfo> Items() =>
        [Item(ItemType.Gold, Icons.Coin, "UI/Item gold"), Item(ItemType.CarPiece, Icons.Wrench, "UI/Item car piece")];

    /// <summary>
    /// Each item needs a second term, such as "UI/Item gold description" for "UI/Item gold".
    /// </summary>
    static ItemInfo Item(ItemType type, Sprite icon, string term) =>
        new() { type = type, icon = icon, itemNameTerm = term, itemDescriptionTerm = $"{term} description" };
}
