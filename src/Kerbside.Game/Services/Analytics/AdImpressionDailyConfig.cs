namespace Kerbside.Game.Services.Analytics;

/// <summary>The remote form of <see cref="AdImpressionDailyConfig"/>. The field names are its keys.</summary>
public sealed class AdImpressionDailyConfigRaw
{
    public string? appsflyerEventName;
    public string? adjustEventToken;

    /// <summary>Each ad unit's rule: a comparison operator and a whole number.</summary>
    public Dictionary<string, string> AdUnitName = [];

    public string? Condition;
}

/// <summary>Decides when the ad revenue summed so far is reported.</summary>
public sealed class AdImpressionDailyConfig
{
    public readonly string? appsflyerEventName;
    public readonly string? adjustEventToken;
    public readonly List<AdImpressionDailyAdUnitConfig> adUnitConfigs = [];

    /// <summary>"AND" or "OR"; anything else never reports.</summary>
    public readonly string? Condition;

    public AdImpressionDailyConfig()
    {
    }

    public AdImpressionDailyConfig(AdImpressionDailyConfigRaw rawConfig)
    {
        appsflyerEventName = rawConfig.appsflyerEventName;
        adjustEventToken = rawConfig.adjustEventToken;
        Condition = rawConfig.Condition;
        foreach (var (unit, rule) in rawConfig.AdUnitName)
        {
            if (AdImpressionDailyAdUnitConfig.Parse(unit, rule) is { } config)
            {
                adUnitConfigs.Add(config);
            }
            else
            {
                Log.Warning($"AdImpressionDailyConfig: the rule \"{rule}\" for \"{unit}\" does not end in a whole number.");
            }
        }
    }

    public bool IsDue(IReadOnlyList<CachedImpressionCountData> counters)
    {
        bool IsSatisfied(AdImpressionDailyAdUnitConfig rule) =>
            rule.IsSatisfiedBy(counters.FirstOrDefault(counter => counter.adUnitName == rule.adUnitName)?.count ?? 0);

        return adUnitConfigs.Count > 0 && Condition switch
        {
            "OR" => adUnitConfigs.Any(IsSatisfied),
            "AND" => adUnitConfigs.All(IsSatisfied),
            _ => false,
        };
    }
}
