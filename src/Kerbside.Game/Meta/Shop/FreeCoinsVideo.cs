namespace Kerbside.Game.Meta.Shop;

/// <summary>
/// The video that pays coins twice a day. The shop and the not-enough-coins popup share it, each on its own clock.
/// </summary>
public static class FreeCoinsVideo
{
    public const int Reward = 50;

    static readonly TimeSpan Cooldown = TimeSpan.FromHours(12);

    public static TimeSpan TimeLeft(DateTime now) => DataManager.Instance.lastTimeWatchAdGetGold + Cooldown - now;

    public static int SecondsLeft(DateTime now) => (int)Math.Clamp(TimeLeft(now).TotalSeconds, 0, int.MaxValue);

    public static void Grant(int coins, DateTime now)
    {
        DataManager.Instance.coin += coins;
        DataManager.Instance.lastTimeWatchAdGetGold = now;
    }

    public static void Report(int coins, string location) => ApplicationController.Instance.LogEvent("gold_earned", new()
    {
        ["quantity"] = coins,
        ["location"] = location,
        ["level"] = DataManager.Instance.CurrentLevelId,
    });
}
