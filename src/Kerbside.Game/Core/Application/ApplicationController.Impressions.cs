/*
 * Counts ad impressions per unit name and adds their value to a running total in the player's
 * record. When the remote rule finds the counters due, the total goes to analytics, and also to
 * attribution if a token is set.
 */
namespace Kerbside.Game.Core.Application;

// Ad revenue is summed in the save record, across launches, until the remote rule says to report it.
public sealed partial class ApplicationController
{
    public void LogAdsImpression(string adUnitName, double value)
    {
        var counters = dataManager.cachedImpressionCounts ??= [];
        var counter = counters.Find(counter => counter.adUnitName == adUnitName);
        if (counter is null)
        {
            counter = new CachedImpressionCountData { adUnitName = adUnitName };
            counters.Add(counter);
        }

        counter.count++;
        // Changes memory alone: counters and total reach storage at the next DataManager.Save.
        dataManager.cachedImpressionValue2 += value;
        if (adImpressionDailyConfig.IsDue(counters))
        {
            // Reporting comes first because clearing zeroes the total; if it throws, the total and
            // counters stay.
            ReportRevenue(dataManager.cachedImpressionValue2);
            ClearAdsImpressionData();
        }
    }

    public void ClearAdsImpressionData()
    {
        dataManager.cachedImpressionValue2 = 0;
        dataManager.cachedImpressionCounts = [];
    }

    void ReportRevenue(double revenue)
    {
        World.Current.Get<IAnalytics>()
            .LogEvent("ad_impression_daily", [new("currency", AdImpression.Currency), new("value", revenue)]);
        if (adImpressionDailyConfig.adjustEventToken is { Length: > 0 } token)
        {
            World.Current.Get<IAttribution>().Track(new AttributionEvent(token, revenue, AdImpression.Currency));
        }
    }
}
