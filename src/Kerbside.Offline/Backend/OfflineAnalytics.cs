/*
 * LogEvent drops events until EnableCollection has been called, and then appends them to the file.
 * The user id and the user properties stay in memory and are not written with the events.
 */
using System.Collections.Concurrent;
using System.Text.Json.Nodes;

namespace Kerbside.Offline.Backend;

/// <summary>Writes each event as one line of JSON to a file in the data folder.</summary>
public sealed class OfflineAnalytics(IDataFolder folder) : IAnalytics
{
    public const string FileName = "analytics.jsonl";

    readonly LineFile file = new(folder, FileName);
    readonly ConcurrentDictionary<string, string> userProperties = [];
    /// <summary>
    /// Volatile, so that a thread logging events sees the change made by another.
    /// </summary>
    volatile bool isCollecting;

    public string? UserId { get; private set; }

    public IReadOnlyDictionary<string, string> UserProperties => userProperties;

    public void SetUserId(string id) => UserId = id;

    public void EnableCollection() => isCollecting = true;

    public void SetUserProperty(string name, string value) => userProperties[name] = value;

    public void LogEvent(string name, params IReadOnlyList<AnalyticsParameter> parameters)
    {
        if (!isCollecting)
        {
            return;
        }

        var values = new JsonObject();
        foreach (var parameter in parameters)
        {
            // A double becomes a JSON number, and any other value must allow the cast to string.
            // If a name occurs twice, the last value stays.
            values[parameter.Name] = parameter.Value is double number ? number : (string)parameter.Value;
        }

        file.Append(new JsonObject { ["name"] = name, ["params"] = values }.ToJsonString());
    }
}
