namespace Kerbside.Platform.Services.Backend;

/// <summary>The whole of what the service speaks; the offline services read only part of it.</summary>
public enum FetchStatus
{
    Success,
    Failure,
    Pending,
}

/// <summary>Values that the backend serves by key. It may be called from any thread and answers on a background one.</summary>
public interface IRemoteConfig
{
    void SetDefaults(IReadOnlyDictionary<string, string> defaults);
    void SetLimits(TimeSpan fetchTimeout, TimeSpan minimumFetchInterval);
    void Fetch(TimeSpan cacheExpiration, Action<FetchStatus> done);

    /// <summary>Makes the values last fetched the ones that <see cref="GetValue"/> answers with.</summary>
    void Activate(Action done);

    /// <summary>The activated value of a key, or else its default.</summary>
    string GetValue(string key);
}
