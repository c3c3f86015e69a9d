namespace Kerbside.Platform.Services.Backend;

/// <summary>One parameter of an analytics event: a text or a floating-point number.</summary>
public readonly record struct AnalyticsParameter
{
    public AnalyticsParameter(string name, string text) => (Name, Value) = (name, text);

    public AnalyticsParameter(string name, double number) => (Name, Value) = (name, number);

    public string Name { get; }
    public object Value { get; }
}

/// <summary>The backend's event stream. It may be called from any thread.</summary>
public interface IAnalytics
{
    void SetUserId(string id);
    void EnableCollection();
    void SetUserProperty(string name, string value);
    void LogEvent(string name, params IReadOnlyList<AnalyticsParameter> parameters);
}
