using System.Globalization;

namespace Kerbside.Dev.Kills;

/// <summary>What the player had when the reward began to be paid, as the child reports it to the parent in one line.</summary>
sealed record Tally(int Level, int Coins, int Stars, int Hints, int Magnets)
{
    public const string Mark = "paying";

    public static Tally Of(DataManager saved) =>
        new(saved.CurrentLevelId, saved.coin, saved.countStarForReward, saved.hintItemCount, saved.destroyCarItemCount);

    public static Tally Parse(string line) => line.Split(' ')[1..].Select(int.Parse).ToArray() is [var level, var coins, var stars,
        var hints, var magnets]
        ? new(level, coins, stars, hints, magnets)
        : throw new InvalidOperationException($"The game reported \"{line}\".");

    /// <summary>Tells the parent that the reward is being paid, from this line on.</summary>
    public void Announce()
    {
        Console.WriteLine(string.Join(' ', [Mark, .. new[] { Level, Coins, Stars, Hints, Magnets }.Select(Invariant)]));
        Console.Out.Flush();
    }

    static string Invariant(int number) => number.ToString(CultureInfo.InvariantCulture);
}
