namespace Kerbside.Game.Meta.Pets;

/// <summary>A rarity: its badge, its chance, and the ranges of its bonuses, both ends included.</summary>
public sealed class RankInfo
{
    public RandomOakRarity type;
    public required Sprite icon;
    public int timeMin;
    public int timeMax;
    public int coinPercentMin;
    public int coinPercentMax;
    public int weight;

    public static RankInfo Of(RandomOakRarity rarity) => GameInformation.Instance.rankInfos.First(row => row.type == rarity);

    /// <exception cref="InvalidDataException">A rarity has no row, or a range that runs backwards.</exception>
    public static IReadOnlyList<RankInfo> Checked(IReadOnlyList<RankInfo> rows)
    {
        foreach (var rarity in Enum.GetValues<RandomOakRarity>())
        {
            var row = rows.FirstOrDefault(row => row.type == rarity)
                ?? throw new InvalidDataException($"Rarity {rarity} has no row.");
            if (row.timeMin > row.timeMax || row.coinPercentMin > row.coinPercentMax)
            {
                throw new InvalidDataException($"Rarity {rarity} has a range that runs backwards.");
            }
        }

        return rows;
    }

    /// <summary>Developer tool: nothing in the game calls it.</summary>
    public void LogInfo() => Log.Info($"type: {type}, timeMin: {timeMin}, timeMax: {timeMax}, "
        + $"coinPercentMin: {coinPercentMin}, coinPercentMax: {coinPercentMax}, weight: {weight}");
}
