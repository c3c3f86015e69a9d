namespace Kerbside.Game.Services.Billboards;

public enum AdStatus
{
    NoAds,
    AdDelivered,
    AdsViewed,
}

/// <summary>A board in the scenery that carries a service's ad surface. Its frame appears with the first ad.</summary>
public abstract class BillboardUnit : Component
{
    const int LeastMemoryMbForAnimation = 3300;
    const float LongestIdleSeconds = 30;
    const float SinkDepth = 5;
    const float SinkDuration = 0.6f;

    PosterSurface? poster;

    public AdStatus adStatus { get; protected set; }

    /// <summary>The game time at which the unit last got an ad, or was last switched on.</summary>
    public float lastAdAvailableTime { get; private set; }

    public bool IsIdle => GameTime.Now - lastAdAvailableTime > LongestIdleSeconds;

    /// <summary>Whether a surface has been handed to its service.</summary>
    protected abstract bool IsServed { get; }

    protected virtual bool MayHide => IsIdle;

    static IPosterAds Posters => World.Current.Get<IPosterAds>();

    public abstract void RefreshFrameRenderer();

    public void ShowAds() => Run(ShowAdsRoutine());

    /// <summary>Lets a unit whose ad is over sink into the ground, and then puts it back unseen.</summary>
    public void HideAds()
    {
        if (adStatus == AdStatus.AdDelivered || !MayHide)
        {
            return;
        }

        var home = Node.LocalPosition;
        Tween.To(Node, () => Node.Position.Y, y => Node.Position = Node.Position with { Y = y }, home.Y - SinkDepth, SinkDuration)
            .Eased(Ease.QuadOut)
            .Then(() =>
            {
                Node.LocalPosition = home;
                RefreshFrameRenderer();
                HidePicture();
            });
    }

    protected static void Show(IReadOnlyList<MeshRenderer> frame, bool isShown)
    {
        foreach (var renderer in frame)
        {
            renderer.Enabled = isShown;
        }
    }

    protected abstract IEnumerable<Wait> ShowAdsRoutine();

    protected abstract void HidePicture();

    // Not at creation: switching the unit off would end its wait for the service, and leave it dark for good.
    protected override void OnEnable()
    {
        lastAdAvailableTime = GameTime.Now;
        if (!IsServed)
        {
            ShowAds();
        }
    }

    protected override void OnDisable()
    {
        adStatus = AdStatus.NoAds;
        RefreshFrameRenderer();
        HidePicture();
    }

    protected override void OnDestroy()
    {
        Posters.AdDelivered -= AdvertyEventsOnAdDelivered;
        Posters.AdCompleted -= AdvertyEventsOnAdCompleted;
        Posters.AdViewed -= AdvertyEventsOnAdViewed;
    }

    /// <summary>Prepares a surface of the first service, whose events tell of every surface in the scene.</summary>
    protected void Adopt(PosterSurface surface)
    {
        if (World.Current.Get<IDeviceInfo>().MemoryMb is < LeastMemoryMbForAnimation and var memory)
        {
            Log.Info($"Device memory is {memory} Disable allow animation");
            surface.AllowsAnimation = false;
        }

        surface.Node.Active = false;
        poster = surface;
        Posters.AdDelivered += AdvertyEventsOnAdDelivered;
        Posters.AdCompleted += AdvertyEventsOnAdCompleted;
        Posters.AdViewed += AdvertyEventsOnAdViewed;
    }

    /// <summary>Prepares a surface of the second service, which switches its own renderer on.</summary>
    protected void Adopt(PlaybackSurface surface)
    {
        surface.Node.Active = false;
        surface.ShowsItself = true;
        surface.Initiated = OnPlaybackInitiated;
        surface.Completed = OnPlaybackCompleted;
        surface.Empty = OnPlaybackEmpty;
    }

    void AdvertyEventsOnAdDelivered(PosterSurface obj)
    {
        if (obj == poster)
        {
            obj.Renderer.Enabled = true;
            OnAdDelivered();
        }
    }

    void AdvertyEventsOnAdCompleted(PosterSurface obj) => AdvertyEventsOnAdViewed(obj);

    void AdvertyEventsOnAdViewed(PosterSurface obj)
    {
        if (obj == poster)
        {
            adStatus = AdStatus.AdsViewed;
        }
    }

    void OnPlaybackInitiated() => OnAdDelivered();

    void OnPlaybackCompleted() => adStatus = AdStatus.AdsViewed;

    void OnPlaybackEmpty() => adStatus = AdStatus.NoAds;

    void OnAdDelivered()
    {
        adStatus = AdStatus.AdDelivered;
        RefreshFrameRenderer();
        lastAdAvailableTime = GameTime.Now;
    }
}
