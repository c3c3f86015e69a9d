using System.Globalization;

namespace Kerbside.Game.Services.Analytics;

/// <summary>A rule that forwards an analytics event to the attribution service. The field names are its remote keys.</summary>
internal sealed class AppsflyerEventConfig
{
    public string? eventName;

    /// <summary>The parameter that must be present; empty to match every event of the name.</summary>
    public string? paramName;

    /// <summary>What the parameter is compared with; empty when its presence is enough.</summary>
    public string? paramValue;

    /// <summary>Designer data; nothing reads it now.</summary>
    public string? appsflyerEventName;

    /// <summary>"=", "&gt;" or "&lt;".</summary>
    public string? comparisonMethod;

    /// <summary>The attribution event to send; empty switches the rule off.</summary>
    public string? adjustEventToken;

    public bool Matches(string name, IReadOnlyDictionary<string, object?>? parameters)
    {
        if (name != eventName)
        {
            return false;
        }

        if (string.IsNullOrEmpty(paramName))
        {
            return true;
        }

        return parameters is not null
            && parameters.TryGetValue(paramName, out var value)
            && (string.IsNullOrEmpty(paramValue) || Compare(Convert.ToString(value, CultureInfo.InvariantCulture)));
    }

    bool Compare(string? text) => (comparisonMethod, Number(text), Number(paramValue)) switch
    {
        ("=", { } actual, { } wanted) => actual == wanted,
        ("=", _, _) => text == paramValue,
        (">", { } actual, { } wanted) => actual > wanted,
        ("<", { } actual, { } wanted) => actual < wanted,
        _ => false,
    };

    static float? Number(string? text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number : null;
}
