namespace Kerbside.Game.Services.Billboards;

/// <summary>A billboard of the second service.</summary>
public sealed class AnzuUnitController : BillboardUnit
{
    public required Node frameObject;
    public required IReadOnlyList<MeshRenderer> anzuMeshRenderers;
    public required PlaybackSurface anzuAnimatedTexture;

    public AdRenderer anzuRenderer => anzuAnimatedTexture.Renderer;

    protected override bool IsServed => anzuAnimatedTexture.Node.Active;

    /// <summary>A designer's tool: takes the surface from among the unit's children. Dormant: nothing calls it.</summary>
    public void FindAllComponents() => anzuAnimatedTexture = Node.FindInChildren<PlaybackSurface>() ?? anzuAnimatedTexture;

    public override void RefreshFrameRenderer() => Show(anzuMeshRenderers, adStatus == AdStatus.AdDelivered);

    protected override void OnCreate()
    {
        Adopt(anzuAnimatedTexture);
        anzuAnimatedTexture.Started = OnPlaybackStarted;
        RefreshFrameRenderer();
    }

    protected override IEnumerable<Wait> ShowAdsRoutine()
    {
        yield return Wait.Until(() => AnzuInit.isInited);
        HidePicture();
        anzuAnimatedTexture.Node.Active = true;
    }

    protected override void HidePicture() => anzuRenderer.Enabled = false;

    // The service may reshape the surface to fit its ad.
    void OnPlaybackStarted() => frameObject.LocalScale = anzuAnimatedTexture.Node.LocalScale;
}
