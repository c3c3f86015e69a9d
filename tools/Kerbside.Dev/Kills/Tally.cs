using System.Globalization;

namespace Kerbside.Dev.Kills;

/// <summary>What the player had when the reward began to be paid, as the child reports it to the parent in one line.</summary>
public sealed record Tally(int Level, int Coins, int Stars, int Hints, int Magnets, int Skins, int Furnished, int Pets)
{
    public const string Mark = "paying";

    public static Tally Of(DataManager saved) => new(
        saved.CurrentLevelId,
        saved.coin,
        saved.countStarForReward,
        saved.hintItemCount,
        saved.destroyCarItemCount,
        StoreController.savedData.unlockedProductsIds.Count,
        saved.decorationData.roomDatas.Sum(room => room.roomSlotDatas.Count(slot => slot.isPurchased)),
        saved.beeDatas.beeDatas.Count);

    public static Tally Parse(string line) => line.Split(' ')[1..].Select(int.Parse).ToArray() is [var level, var coins, var stars,
        var hints, var magnets, var skins, var furnished, var pets]
        ? new(level, coins, stars, hints, magnets, skins, furnished, pets)
        : throw new InvalidOperationException($"The game reported \"{line}\".");

    /// <summary>Tells the parent that the reward is being paid, from this line on.</summary>
    public void Announce()
    {
        int[] counts = [Level, Coins, Stars, Hints, Magnets, Skins, Furnished, Pets];
        Console.WriteLine(string.Join(' ', [Mark, .. counts.Select(Invariant)]));
        Console.Out.Flush();
    }

    static string Invariant(int number) => number.ToString(CultureInfo.InvariantCulture);
}
