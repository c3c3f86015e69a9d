/*
 * Runs a board that has a poster surface and perhaps a playback surface, and switches on at most
 * one of them. The routine waits for remote configuration, settles or reads the shared choice of
 * service, and then waits until both services are initialized. From there the handlers that Adopt
 * hooked up in the base class set adStatus as ads come and go, and RefreshFrameRenderer shows the
 * chosen service's frame only while an ad is delivered.
 */
namespace Kerbside.Game.Services.Billboards;

/// <summary>A billboard with a surface of each service. The first one ready picks the service for all, once in a run.</summary>
public sealed class CombinedInGameAdUnitController : BillboardUnit
{
    const float NegligibleShare = 0.01f;

    public required IReadOnlyList<MeshRenderer> advertyFrameMeshRenderers;
    public required PosterSurface advertyInPlayUnit;
    public required IReadOnlyList<MeshRenderer> anzuMeshRenderers;
    public required PlaybackSurface? anzuAnimatedTexture;

    public static bool useAdVerty => State.useAdVerty;

    public AdRenderer advertyMeshRenderer => advertyInPlayUnit.Renderer;

    public AdRenderer? anzuRenderer => anzuAnimatedTexture?.Renderer;

    public PosterShape unitRatio => advertyInPlayUnit.Shape;

    protected override bool IsServed => advertyInPlayUnit.Node.Active || anzuAnimatedTexture is { Node.Active: true };

    /// <summary>
    /// Lifts the base class's wait of 30 idle seconds, so only a delivered ad keeps HideAds from
    /// sinking the board.
    /// </summary>
    protected override bool MayHide => true;

    static Shared State => World.Current.State<Shared>();

    /// <summary>A designer's tool: takes the surfaces from among the unit's children. Dormant: nothing calls it.</summary>
    public void FindAllComponents()
    {
        advertyInPlayUnit = Node.FindInChildren<PosterSurface>() ?? advertyInPlayUnit;
        anzuAnimatedTexture = Node.FindInChildren<PlaybackSurface>() ?? anzuAnimatedTexture;
    }

    public override void RefreshFrameRenderer()
    {
        Show(advertyFrameMeshRenderers, useAdVerty && adStatus == AdStatus.AdDelivered);
        Show(anzuMeshRenderers, !useAdVerty && adStatus == AdStatus.AdDelivered);
    }

    protected override void OnCreate()
    {
        Adopt(advertyInPlayUnit);
        if (anzuAnimatedTexture is not null)
        {
            Adopt(anzuAnimatedTexture);
        }

        RefreshFrameRenderer();
    }

    protected override IEnumerable<Wait> ShowAdsRoutine()
    {
        yield return Wait.Until(() => FirebaseInit.isRemoteConfigFetched);
        // Later units keep the first one's pick, even if their shape differs, because the flag and
        // the result are shared.
        if (State.isFirstInit)
        {
            State.isFirstInit = false;
            State.useAdVerty = PicksPosters(BillboardShare.Read());
        }

        yield return Wait.Until(() => AnzuInit.isInited && AdvertyInit.Instance.isInitialized);
        Log.Info((useAdVerty ? "Use Adverty for unit " : "Use Anzu for unit ") + unitRatio);
        // The renderers stay off until there is an ad: a delivery event enables the poster's, and
        // the playback surface enables its own.
        HidePicture();
        (useAdVerty ? advertyInPlayUnit.Node : anzuAnimatedTexture?.Node)?.Active = true;
    }

    protected override void HidePicture()
    {
        advertyMeshRenderer.Enabled = false;
        anzuRenderer?.Enabled = false;
    }

    bool PicksPosters(float advertyRate)
    {
        var anzuRate = 1 - advertyRate;
        // A share below 0.01 counts as none. With a rate of 0.995 the other service is left 0.005,
        // so posters win without a turn being taken.
        if (anzuAnimatedTexture is null || anzuRate < NegligibleShare)
        {
            return true;
        }

        var credits = State.adsRandomInfosDic[unitRatio];
        // The built-in rate of 0 stops at the first test and picks playback, leaving the credits
        // untouched; a rate of 0.3 calls TakeTurn(0.3, 0.7).
        return advertyRate >= NegligibleShare && credits.TakeTurn(advertyRate, anzuRate);
    }

    sealed class Shared
    {
        /// <summary>
        /// Filled for every defined shape up front, so the lookup by unitRatio needs no missing-key
        /// check.
        /// </summary>
        public readonly Dictionary<PosterShape, AdsRandomInfo> adsRandomInfosDic =
            Enum.GetValues<PosterShape>().ToDictionary(shape => shape, _ => new AdsRandomInfo());

        public bool isFirstInit = true;
        public bool useAdVerty;
    }
}
