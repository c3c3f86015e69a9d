/*
 * Load and Show are separate steps: Load sets IsReady some time later and Show uses it up, so each
 * ad needs a Load of its own. While an ad covers the game, view holds it, and Close ends it.
 * Callers learn the outcome through the events.
 */
namespace Kerbside.Offline.Ads;

sealed class OfflineInterstitialAds(OfflineServices services, OfflineMediation mediation) : IInterstitialAds
{
    Node? view;
    bool isLoading;

    public event Action<AdSource>? Loaded;

    public event Action<string>? LoadFailed;

    public event Action? Opened;

    public event Action<string>? ShowFailed;

    public event Action? Clicked;

    public event Action? Closed;

    public bool IsReady { get; private set; }

    public void Load()
    {
        services.Calls.Add("interstitial");
        // A call during loading is recorded, but it shares the answer that is already on its way.
        if (!isLoading)
        {
            isLoading = true;
            OfflineServices.Later(FinishLoading);
        }
    }

    public void Show()
    {
        var canShow = IsReady && view is null && !services.Fails(ServiceFault.InterstitialShow);
        // Readiness is spent even if the ad cannot be shown, so a failed Show also calls for a new
        // Load.
        IsReady = false;
        if (!canShow)
        {
            ShowFailed?.Invoke(OfflineMediation.CannotShow);
            return;
        }

        view = mediation.Cover(services.Screens.Interstitial(mediation.NextAd(), () => Clicked?.Invoke(), Close), Close);
        Opened?.Invoke();
        mediation.RecordImpression(AdImpression.InterstitialUnit);
    }

    void FinishLoading()
    {
        isLoading = false;
        IsReady = !services.Fails(ServiceFault.InterstitialLoad);
        if (IsReady)
        {
            Loaded?.Invoke(OfflineMediation.House);
        }
        else
        {
            LoadFailed?.Invoke(OfflineMediation.NoFill);
        }
    }

    void Close()
    {
        if (services.Covers.Close(ref view))
        {
            Closed?.Invoke();
        }
    }
}
