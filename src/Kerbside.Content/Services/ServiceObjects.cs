namespace Kerbside.Content.Services;

/// <summary>The application and the starters of the outside services. Their keys are placeholders.</summary>
public static class ServiceObjects
{
    static readonly Template<Node>[] Templates =
    [
        () => new Node("Application").With(new ApplicationController()),
        () => new Node("Backend").With(new FirebaseInit()),
        () => new Node("Attribution").With(new AdjustHelper { appToken = "placeholder-app-token" }),
        () => new Node("Consent").With(new OguryChoiceInit()),
        () => new Node("Ads").With(new ZAZaviveDarAduzaro { appIdAndroid = "placeholder-mediation-key" }),
        () => new Node("AdQuality").With(new AdQualityManager()),
        () => new Node("PosterAds").With(new AdvertyInit()),
        () => new Node("PlaybackAds")
            .With(new AnzuInit { appKeyAndroid = "placeholder-playback-key", appId = "placeholder-playback-id" }),
    ];

    /// <summary>The game's information and the back-key stack must be in the scene before this node is.</summary>
    public static Node Build() => new Node("Services").With(new AutoLoadSingleTonObjects { singletonObjects = Templates });
}
