using System.Collections.Concurrent;

namespace Kerbside.Offline.Backend;

/// <summary>The backend's start-up, push messaging and crash notes. Like a real one, it answers on other threads.</summary>
public sealed class OfflineBackend(OfflineServices services) : IBackend, IPushMessaging, ICrashReports
{
    const string PlaceholderToken = "offline-token";

    readonly ConcurrentDictionary<string, string> crashKeys = [];

    public event Action<string>? TokenReceived;

    public event Action<string>? MessageReceived;

    public IReadOnlyDictionary<string, string> CrashKeys => crashKeys;

    public void CheckDependencies(Action<DependencyStatus> answer) => World.Current.Dispatcher.RunInBackground(() =>
        answer(services.Fails(ServiceFault.BackendMissing) ? DependencyStatus.UnavailableMissing : DependencyStatus.Available));

    public void CreateApplication() => services.Calls.Add("backend");

    /// <summary>A push token follows, since an installation is what it is issued for.</summary>
    public void RequestInstallationToken(Action<string> arrived) => World.Current.Dispatcher.RunInBackground(() =>
    {
        arrived(PlaceholderToken);
        TokenReceived?.Invoke(PlaceholderToken);
    });

    public void SetCustomKey(string key, string value) => crashKeys[key] = value;

    /// <summary>Delivers a push message, as a campaign would. Dormant: nothing sends one offline.</summary>
    public void Push(string sender) => World.Current.Dispatcher.RunInBackground(() => MessageReceived?.Invoke(sender));
}
