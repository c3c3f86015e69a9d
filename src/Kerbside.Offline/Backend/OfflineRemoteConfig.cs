namespace Kerbside.Offline.Backend;

/// <summary>
/// Serves the monthly events, and an optional file of the data folder over them. The values last activated are kept
/// between runs: a fetch that came back empty would read as the end of both events, and wipe the player's progress in them.
/// </summary>
public sealed class OfflineRemoteConfig(OfflineServices services, IDataFolder folder) : IRemoteConfig
{
    public const string FileName = "remote-config.json";

    readonly SafeFile activatedFile = new(folder, "activated-config.json");
    volatile IReadOnlyDictionary<string, string> defaults = new Dictionary<string, string>();
    volatile ServedValues activated = ServedValues.None;
    volatile ServedValues? fetched;

    public void SetDefaults(IReadOnlyDictionary<string, string> defaults) => this.defaults = defaults;

    public void SetLimits(TimeSpan fetchTimeout, TimeSpan minimumFetchInterval) =>
        services.Calls.Add("remoteConfig", [fetchTimeout, minimumFetchInterval]);

    /// <summary>Always fetches afresh: it costs nothing, and an edit to the file then holds from the next launch.</summary>
    public void Fetch(TimeSpan cacheExpiration, Action<FetchStatus> done) => World.Current.Dispatcher.RunInBackground(() =>
    {
        activated = activatedFile.Load(ServedValues.FromBytes) ?? ServedValues.None;
        fetched = services.Fails(ServiceFault.Fetch) ? null : new(MonthlyEvents.At(Clock.TrustedUtc), ReadOverrides());
        done(fetched is null ? FetchStatus.Failure : FetchStatus.Success);
    });

    public void Activate(Action done) => World.Current.Dispatcher.RunInBackground(() =>
    {
        if (fetched is { } values && values.ToBytes() is var bytes && !bytes.SequenceEqual(activated.ToBytes()))
        {
            activated = values;
            activatedFile.Save(bytes);
        }

        done();
    });

    public string GetValue(string key) => activated.Find(key) ?? defaults.GetValueOrDefault(key, "");

    Dictionary<string, string> ReadOverrides()
    {
        try
        {
            return folder.Exists(FileName) ? ServedValues.ReadObject(folder.Read(FileName)) : [];
        }
        catch (Exception error) when (error is IOException or FormatException)
        {
            Log.Error($"{FileName} cannot be read, so the defaults apply: {error.Message}");

            // Events that the file named when it was last readable go on, and with them the player's progress.
            return activated.Overrides.Where(entry => MonthlyEvents.IsEventKey(entry.Key)).ToDictionary();
        }
    }
}
