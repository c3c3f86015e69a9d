namespace Kerbside.Game.Meta.Shop;

/// <summary>
/// The video that pays coins twice a day. The shop and the not-enough-coins popup share it, and its trusted clock.
/// </summary>
public static class FreeCoinsVideo
{
    public const int Reward = 50;

    static readonly TimeSpan Cooldown = TimeSpan.FromHours(12);

    /// <summary>Never more than the cooldown: a video watched at a time that now lies ahead is no reason to wait longer.</summary>
    public static TimeSpan TimeLeft =>
        TimeSpan.FromTicks(Math.Clamp((DataManager.Instance.lastTimeWatchAdGetGold + Cooldown - Clock.TrustedUtc).Ticks, 0, Cooldown.Ticks));

    public static int SecondsLeft => (int)TimeLeft.TotalSeconds;

    public static void Grant(int coins)
    {
        DataManager.Instance.coin += coins;
        DataManager.Instance.lastTimeWatchAdGetGold = Clock.TrustedUtc;
    }

    public static void Report(int coins, string location) => ApplicationController.Instance.LogEvent("gold_earned", new()
    {
        ["quantity"] = coins,
        ["location"] = location,
        ["level"] = DataManager.Instance.CurrentLevelId,
    });
}
