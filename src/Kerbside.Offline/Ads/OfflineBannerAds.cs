/*
 * Load answers later with Loaded or LoadFailed, and a loaded banner then replaces itself through
 * ShowNextAd until Destroy kills the timer. Display and Hide set isHidden, which outlives each
 * view, so a banner hidden before it has loaded also starts hidden.
 */
namespace Kerbside.Offline.Ads;

sealed class OfflineBannerAds(OfflineServices services, OfflineMediation mediation) : IBannerAds
{
    const float RefreshSeconds = 30;

    Node? view;
    Tween? refresh;
    bool isHidden;

    public event Action<AdSource>? Loaded;

    public event Action<string>? LoadFailed;

    public event Action? Clicked;

    public void Load()
    {
        services.Calls.Add("banner");
        OfflineServices.Later(() =>
        {
            if (services.Fails(ServiceFault.BannerLoad))
            {
                LoadFailed?.Invoke(OfflineMediation.NoFill);
                return;
            }

            Loaded?.Invoke(OfflineMediation.House);
            ShowNextAd();
        });
    }

    public void Display() => SetHidden(false);

    public void Hide() => SetHidden(true);

    public void Destroy()
    {
        refresh?.Kill();
        view?.Destroy();
        view = null;
    }

    void SetHidden(bool hidden)
    {
        isHidden = hidden;
        view?.Active = !hidden;
    }

    void ShowNextAd()
    {
        // Also kills the pending refresh, so that a second Load does not leave two timers running.
        Destroy();
        view = World.Current.Root.Add(services.Screens.Banner(mediation.NextAd(), () => Clicked?.Invoke()));
        view.Active = !isHidden;
        refresh = Tween.Delay(RefreshSeconds, ShowNextAd);
        // A hidden banner still uses up its turn, but it is not reported as seen.
        if (!isHidden)
        {
            mediation.RecordImpression(AdImpression.BannerUnit);
        }
    }
}
