/*
 * Serve runs an endless Paste loop on each surface, and the loops share nextAd, so the boards take
 * the ads in turn. A round waits for the fetch, draws the ad, raises AdDelivered, perhaps
 * AdViewed, and at the end AdCompleted. Configure, Start and SetUserData are only recorded, and
 * the loops do not depend on them.
 */
namespace Kerbside.Offline.Billboards;

/// <summary>Pastes a house ad on every poster board, and the next one when that has had its time.</summary>
sealed class OfflinePosterAds(OfflineServices services) : IPosterAds
{
    const string Name = "posters";
    const float FetchSeconds = 0.3f;
    const float SecondsToBeViewed = 2;
    const float PosterSeconds = 20;

    Camera? camera;
    int nextAd;

    public event Action<PosterSurface>? AdDelivered;

    public event Action<PosterSurface>? AdCompleted;

    public event Action<PosterSurface>? AdViewed;

    public void Configure(ServiceLogLevel logLevel, bool isSandbox) => services.Calls.Add(Name, [logLevel, isSandbox]);

    public void Start(string apiKey, bool restrictsUserData, PosterUserData? userData) =>
        services.Calls.Add(Name, [restrictsUserData, userData?.ConsentString]);

    public void SetUserData(PosterUserData userData) =>
        services.Calls.Add(Name, [userData.ConsentString, userData.GdprApplies, userData.UsPrivacyString]);

    public void SetCamera(Camera? camera) => this.camera = camera;

    public void Serve(PosterSurface surface) => surface.Run(Paste(surface));

    IEnumerable<Wait> Paste(PosterSurface surface)
    {
        while (true)
        {
            yield return Wait.Seconds(FetchSeconds);
            if (services.Fails(ServiceFault.PosterFill))
            {
                // No event tells of a missing ad; the board keeps its picture and asks again after
                // FetchSeconds.
                continue;
            }

            surface.Renderer.Draw(services.Screens.Billboard(nextAd++, surface.Renderer.Size, surface.AllowsAnimation));
            AdDelivered?.Invoke(surface);
            yield return Wait.Seconds(SecondsToBeViewed);
            // Checked once for each ad, and for a single point, the node's position. Without a
            // camera no ad counts as viewed.
            if (camera is not null && Screen.Area.Contains(camera.WorldToScreen(surface.Node.Position)))
            {
                AdViewed?.Invoke(surface);
            }

            // The 2 seconds before the check belong to the poster's 20, so 18 remain.
            yield return Wait.Seconds(PosterSeconds - SecondsToBeViewed);
            AdCompleted?.Invoke(surface);
        }
    }
}
