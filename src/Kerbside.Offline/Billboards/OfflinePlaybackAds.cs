/*
 * Serve runs an endless Play loop on each surface. A round waits for the fetch, then either
 * reports Empty and tries again, or draws an ad and reports its start and its end. Start, ShutDown
 * and SetMenuMode only set flags, which the loops read as they go.
 */
namespace Kerbside.Offline.Billboards;

/// <summary>Plays one house ad after another on every playback board. Time behind a menu does not count.</summary>
sealed class OfflinePlaybackAds(OfflineServices services) : IPlaybackAds
{
    const string Name = "playback";
    const float FetchSeconds = 0.3f;
    const float AdSeconds = 15;

    bool isCovered;
    int nextAd;

    public bool IsRunning { get; private set; }

    public void SetMenuMode(bool isCovered) => this.isCovered = isCovered;

    public void SetConsent(bool isAllowed, string? consentString) => services.Calls.Add(Name, [isAllowed, consentString]);

    public void SetCamera(Camera? camera) => services.Calls.Add(Name, [camera?.Node.Name]);

    public void Start(PlaybackSettings settings)
    {
        services.Calls.Add(Name, [settings.LogLevel]);
        IsRunning = true;
    }

    public void ShutDown()
    {
        services.Calls.Add(Name);
        IsRunning = false;
    }

    public void Serve(PlaybackSurface surface) => surface.Run(Play(surface));

    IEnumerable<Wait> Play(PlaybackSurface surface)
    {
        while (true)
        {
            yield return Wait.Seconds(FetchSeconds);
            // Checked between ads only, so an ad that is playing at ShutDown still runs to its
            // end.
            if (!IsRunning || services.Fails(ServiceFault.PlaybackFill))
            {
                surface.Empty?.Invoke();
                continue;
            }

            surface.Renderer.Draw(services.Screens.Billboard(nextAd++, surface.Renderer.Size, isAnimated: true));
            surface.Initiated?.Invoke();
            // This can switch the renderer on but never off.
            surface.Renderer.Enabled |= surface.ShowsItself;
            surface.Started?.Invoke();
            // Covered frames add nothing: 5 seconds behind a menu stretch an ad of 15 seconds to
            // 20.
            for (var played = 0f; played < AdSeconds; played += isCovered ? 0 : GameTime.Delta)
            {
                yield return Wait.NextFrame;
            }

            surface.Completed?.Invoke();
        }
    }
}
