using System.Text;
using System.Text.Json.Nodes;
using Kerbside.Offline.Backend;

namespace Kerbside.Dev.Driving;

/// <summary>One line of the analytics file, with every parameter as text.</summary>
public sealed record SentEvent(string Name, IReadOnlyDictionary<string, string> Parameters)
{
    public string this[string parameter] => Parameters[parameter];

    /// <summary>Such as "fs_show count=1 placement=game_over level=4".</summary>
    public override string ToString() => string.Join(" ", Parameters.Select(entry => $"{entry.Key}={entry.Value}").Prepend(Name));
}

// The outside services: setting them up, sitting through their ads, and reading what they were sent.
public partial class GameDriver
{
    ServiceFault? faults;

    public OfflineServices Services => World.Get<OfflineServices>();

    /// <summary>What goes wrong from now on, also after a restart.</summary>
    public ServiceFault Faults
    {
        get => faults ?? Options.Faults;
        set => faults = Services.Faults = value;
    }

    /// <summary>Writes remote-config.json, which the backend reads at the next launch.</summary>
    public void SetRemoteConfig(string json) => Folder.Write(OfflineRemoteConfig.FileName, Encoding.UTF8.GetBytes(json));

    /// <summary>Waits for the ad service, which takes a few seconds to start and a moment to reload after a video.</summary>
    public void WaitForVideo() => RunUntil(() => ZAZaviveDarAduzaro.Instance.IsRewardedVideoReady());

    /// <summary>Presses a button that asks for a video, once there is one, and sits through it.</summary>
    public void WatchVideo(string button)
    {
        WaitForVideo();
        Tap(button);
        WatchVideo();
    }

    /// <summary>Sits through the video that is showing or about to show, until the game has tidied up after it.</summary>
    public void WatchVideo()
    {
        RunUntil(() => IsShown("Video"), PatienceSeconds, "a video");
        RunUntil(() => !IsShown("Video"));
        RunFor(1);
    }

    /// <summary>Closes the interstitial or video that is showing or about to show.</summary>
    public void CloseAd()
    {
        Tap("CloseAd");
        RunFor(1);
    }

    /// <summary>Lets the queue of early events drain, and gives the events of these names, or all, oldest first.</summary>
    public IReadOnlyList<SentEvent> Sent(params string[] names)
    {
        RunUntil(() => ApplicationController.Instance.isAnalyticInited, seconds: 120);
        return [.. SentSoFar().Where(sent => names.Length == 0 || names.Contains(sent.Name))];
    }

    /// <summary>The events in the analytics file at this moment, oldest first.</summary>
    public IReadOnlyList<SentEvent> SentSoFar()
    {
        const string FileName = OfflineAnalytics.FileName;
        var text = Folder.Exists(FileName) ? Encoding.UTF8.GetString(Folder.Read(FileName)) : "";
        return [.. text.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => ReadEvent(JsonNode.Parse(line)!))];
    }

    static SentEvent ReadEvent(JsonNode line) =>
        new((string)line["name"]!, line["params"]!.AsObject().ToDictionary(entry => entry.Key, entry => entry.Value!.ToString()));

    void SetUpServices(OfflineServices services)
    {
        services.Faults = Faults;
        services.Consent.Accepts ??= Options.Consent;
        if (Options.RemoteConfig is { } json && !Folder.Exists(OfflineRemoteConfig.FileName))
        {
            SetRemoteConfig(json);
        }
    }
}
