/*
 * Shows one poster surface inside its frame. ShowAdsRoutine waits for the service, hides the
 * surface's picture and activates its node, which is what IsServed reads; RefreshFrameRenderer
 * shows the frame only while the status is AdDelivered.
 */
namespace Kerbside.Game.Services.Billboards;

/// <summary>A billboard of the first service.</summary>
public sealed class AdvertyUnitController : BillboardUnit
{
    public required IReadOnlyList<MeshRenderer> advertyFrameMeshRenderers;
    public required PosterSurface advertyInPlayUnit;

    public AdRenderer advertyMeshRenderer => advertyInPlayUnit.Renderer;

    protected override bool IsServed => advertyInPlayUnit.Node.Active;

    /// <summary>A designer's tool: takes the surface from among the unit's children. Dormant: nothing calls it.</summary>
    public void FindAllComponents() => advertyInPlayUnit = Node.FindInChildren<PosterSurface>() ?? advertyInPlayUnit;

    public override void RefreshFrameRenderer() => Show(advertyFrameMeshRenderers, adStatus == AdStatus.AdDelivered);

    protected override void OnCreate()
    {
        Adopt(advertyInPlayUnit);
        RefreshFrameRenderer();
    }

    protected override IEnumerable<Wait> ShowAdsRoutine()
    {
        yield return Wait.Until(() => AdvertyInit.Instance.isInitialized);
        // The picture goes first, so the surface does not become active with its renderer still
        // on.
        HidePicture();
        advertyInPlayUnit.Node.Active = true;
    }

    protected override void HidePicture() => advertyMeshRenderer.Enabled = false;
}
