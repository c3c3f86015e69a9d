/*
 * Drives the banner ad from request to display. A request first asks for a header bid, then loads
 * through the mediation, whose events come back on the main thread and update isBannerLoaded.
 * Showing acts at once, while hiding runs as a delayed routine that a later show can cancel.
 */
namespace Kerbside.Game.Services.Ads;

// The banner. It shows as soon as it has loaded, and stays: the game itself never hides it.
public sealed partial class ZAZaviveDarAduzaro
{
    const float HideBannerDelay = 0.1f;

    public bool showBanner = true;

    bool isFirstBanner = true;
    bool isBannerLoaded;
    /// <summary>
    /// While this is set, a show only stops the routine. The routine clears it after hiding, which
    /// tells ShowBanner that the banner must be displayed again.
    /// </summary>
    Routine? hideBannerRoutine;

    public bool IsBannerReady() => isBannerInitialized && isBannerLoaded;

    public void RequestBanner()
    {
        if (isBannerInitialized)
        {
            RequestApsBanner(() =>
            {
                Mediation.Banner.Load();
                // The counter is raised before it is reported, so the first request ever reports
                // 1.
                Report("bn_request", ++Save.numberOfBannerRequest);
            });
        }
    }

    public void ShowBanner(string placment)
    {
        if (!isBannerInitialized)
        {
            return;
        }

        // Recorded even when no banner has loaded yet, because the first load checks it.
        showBanner = true;
        if (hideBannerRoutine is not null)
        {
            hideBannerRoutine.Stop();
        }
        else if (isBannerLoaded)
        {
            Mediation.Banner.Display();
            Report("bn_show", ++Save.numberOfBannerShow, placment);
        }
    }

    public void HideBanner()
    {
        if (isBannerInitialized)
        {
            showBanner = false;
            // A repeated hide restarts the pause instead of leaving two routines running.
            hideBannerRoutine?.Stop();
            hideBannerRoutine = Run(HideBannerRoutine());
        }
    }

    /// <summary>Dormant: nothing calls it.</summary>
    public void DestroyBanner()
    {
        if (isBannerLoaded)
        {
            Mediation.Banner.Destroy();
        }
    }

    void RequestBannerIfNeeded()
    {
        if (!IsBannerReady())
        {
            RequestBanner();
        }
    }

    // The pause lets a screen that wants the banner take over from one that does not, without a flicker.
    IEnumerable<Wait> HideBannerRoutine()
    {
        yield return Wait.NextFrame;
        yield return Wait.Seconds(HideBannerDelay);
        Mediation.Banner.Hide();
        hideBannerRoutine = null;
    }

    void ListenTo(IBannerAds ads)
    {
        ads.Loaded += OnMainThread<AdSource>(BannerOnAdLoadedEvent);
        ads.LoadFailed += OnMainThread<string>(OnBannerLoadFailed);
        ads.Clicked += OnMainThread(() => Report("bn_clicked", ++Save.numberOfBannerClick));
    }

    void BannerOnAdLoadedEvent(AdSource source)
    {
        isBannerLoaded = true;
        // Only the first load is corrected here; later loads leave the banner's visibility as it
        // is.
        if (isFirstBanner && !showBanner)
        {
            Mediation.Banner.Hide();
        }

        Report("bn_ready", ++Save.numberOfBannerReady);
        isFirstBanner = false;
        SetCrashKeys("BNNetwork", "BNCountry", source);
    }

    void OnBannerLoadFailed(string error)
    {
        // Makes IsBannerReady false, so RequestBannerIfNeeded will ask again.
        isBannerLoaded = false;
        Report("bn_request_failed", ++Save.numberOfBannerRequestFailed, error: error);
    }
}
