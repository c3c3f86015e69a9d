/*
 * Sends analytics events to the backend and passes matching ones on to attribution. Until
 * isAnalyticInited is set, LogEvent only queues events; WaitForFirebaseAndLogEvent waits for the
 * backend, sends the queue oldest first through the same LogEvent, and then opens the direct way.
 */
using System.Globalization;

namespace Kerbside.Game.Core.Application;

// The analytics hub: events wait in a queue until the backend is ready, and some are forwarded to attribution.
public sealed partial class ApplicationController
{
    const float FirstFlushDelay = 1;
    const float FlushInterval = 0.5f;

    readonly Queue<FirebaseEvent> cachedFirebaseEvents = new();

    /// <summary>The queue has been emptied, and events now go out at once.</summary>
    public bool isAnalyticInited { get; private set; }

    /// <summary>
    /// A forced event skips the queue and may overtake events still waiting in it.
    /// </summary>
    public void LogEvent(string eventName, Dictionary<string, object?>? eventParams = null, bool forceLogEvent = false)
    {
        if (!isAnalyticInited && !forceLogEvent)
        {
            // The queue holds the caller's own dictionary, so changes made to it before the flush
            // would be sent as well.
            cachedFirebaseEvents.Enqueue(new FirebaseEvent(eventName, eventParams));
            return;
        }

        World.Current.Get<IAnalytics>().LogEvent(eventName, AsTexts(eventParams ?? []));
        Forward(eventName, eventParams);
    }

    /// <summary>
    /// Drops null values and writes the rest in the invariant culture, so 1.5 reads the same on a
    /// device that uses decimal commas.
    /// </summary>
    static List<AnalyticsParameter> AsTexts(Dictionary<string, object?> eventParams) => eventParams
        .Where(entry => entry.Value is not null)
        .Select(entry => new AnalyticsParameter(entry.Key, Convert.ToString(entry.Value, CultureInfo.InvariantCulture) ?? ""))
        .ToList();

    void Forward(string eventName, Dictionary<string, object?>? eventParams)
    {
        // An error here is only logged, so it can't break the caller or end the flush. It does
        // skip the rules that are left for this event.
        try
        {
            foreach (var rule in appsflyerEventConfigs)
            {
                if (!string.IsNullOrEmpty(rule.adjustEventToken) && rule.Matches(eventName, eventParams))
                {
                    World.Current.Get<IAttribution>().Track(new AttributionEvent(rule.adjustEventToken));
                }
            }
        }
        catch (Exception error)
        {
            Log.Error(error.ToString());
        }
    }

    IEnumerable<Wait> WaitForFirebaseAndLogEvent()
    {
        yield return Wait.Until(() => FirebaseInit.isFirebaseInitialized);
        yield return Wait.Seconds(FirstFlushDelay);
        // Events logged during the flush join the end of the queue and keep their order. Ten
        // waiting events take about 6 seconds: 1 at first, then 0.5 after each.
        while (cachedFirebaseEvents.TryDequeue(out var oldest))
        {
            // Without the force flag, LogEvent would put the event straight back in the queue and
            // the loop would not end.
            LogEvent(oldest.eventName, oldest.eventParams, forceLogEvent: true);
            yield return Wait.Seconds(FlushInterval);
        }

        isAnalyticInited = true;
    }

    sealed record FirebaseEvent(string eventName, Dictionary<string, object?>? eventParams);
}
