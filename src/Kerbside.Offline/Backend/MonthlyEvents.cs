using System.Globalization;
using System.Text.Json.Nodes;

namespace Kerbside.Offline.Backend;

/// <summary>The two live events. Each runs for a calendar month, and only a new month gives it a new id.</summary>
static class MonthlyEvents
{
    const string PassKey = "EventChristmasConfig";
    const string CampaignKey = "EventCarVipConfig";

    public static bool IsEventKey(string key) => key is PassKey or CampaignKey;

    public static Dictionary<string, string> At(DateTime utc)
    {
        var start = new DateTime(utc.Year, utc.Month, 1);
        return new() { [PassKey] = Run("christmas", start), [CampaignKey] = Run("vip", start) };
    }

    static string Run(string name, DateTime start) => new JsonObject
    {
        ["eventId"] = string.Create(CultureInfo.InvariantCulture, $"{name}-{start:yyyy-MM}"),
        ["enabled"] = 1,
        ["day_start"] = Text(start),
        ["day_end"] = Text(start.AddMonths(1).AddSeconds(-1)),
    }.ToJsonString();

    static string Text(DateTime time) => time.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
}
