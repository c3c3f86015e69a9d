/*
 * Moves the bottom bar, the slot list and the item list between their laid-out heights and a place
 * below the screen. StowContainers has to run once before the first slide, because it records
 * those heights and the camera size as it hides the containers. The item list also zooms the
 * camera in while it is open. CloseLists brings back the plain state, with both lists out and the
 * bar in.
 */
namespace Kerbside.Game.Meta.Decoration.Panel;

// The bottom bar and the two lists, which slide in from below the screen.
public sealed partial class DecorationPanelController
{
    const float StowedHeight = -500;
    const float SlideSeconds = 1;
    const float ZoomSeconds = 0.7f;
    const float ZoomedSize = 0.9f;

    public required Widget defautBottomContainer;
    public required Widget slotContainer;
    public required Widget itemContainer;

    float defautBottomContainerY;
    float defaultSlotContainerY;
    float defaultItemContainerY;
    float orignalCameraOrthographicSize;

    public void ShowDefaultBottom() => SlideIn(defautBottomContainer, defautBottomContainerY);

    public void HideDefaultBottom() => SlideOut(defautBottomContainer);

    public void ShowSlotList() => SlideIn(slotContainer, defaultSlotContainerY);

    public void HideSlotList() => SlideOut(slotContainer);

    public void ShowItemList()
    {
        SlideIn(itemContainer, defaultItemContainerY);
        Zoom(ZoomedSize);
    }

    public void HideItemList()
    {
        SlideOut(itemContainer);
        Zoom(1);
    }

    /// <summary>
    /// Both tests are needed: a list sliding out is still active but blocks no pointer, and so
    /// counts as closed.
    /// </summary>
    static bool IsOpen(Widget container) => container.Active && container.BlocksPointer;

    /// <summary>
    /// Returns the height from before the move. A second call would return -500, and the container
    /// would then slide in to nowhere.
    /// </summary>
    static float Stow(Widget container)
    {
        var shownHeight = container.Offset.Y;
        container.Offset = container.Offset with { Y = StowedHeight };
        container.Active = false;
        return shownHeight;
    }

    static void SlideIn(Widget container, float height)
    {
        container.Active = container.BlocksPointer = true;
        Slide(container, height);
    }

    // On its way out a list takes no more clicks: they could buy in a room that is no longer the one on show.
    static void SlideOut(Widget container)
    {
        container.BlocksPointer = false;
        Slide(container, StowedHeight).Then(() => container.Active = false);
    }

    static Tween Slide(Widget container, float height)
    {
        // Without this, a slide out still under way would end by switching off a container that is
        // coming back.
        container.KillTweens();
        return container.TweenOffset(container.Offset with { Y = height }, SlideSeconds).Eased(Ease.QuadOut);
    }

    void StowContainers()
    {
        defautBottomContainerY = Stow(defautBottomContainer);
        defaultSlotContainerY = Stow(slotContainer);
        defaultItemContainerY = Stow(itemContainer);
        orignalCameraOrthographicSize = camera.OrthographicSize;
    }

    void CloseLists()
    {
        HideItemList();
        HideSlotList();
        ShowDefaultBottom();
    }

    void Zoom(float share)
    {
        // Always reckoned from the recorded size, so repeated zooms do not add up: a size of 10
        // goes to 9, and a share of 1 brings back 10.
        var size = orignalCameraOrthographicSize * share;
        Tween.KillAll(camera);
        Tween.To(camera, () => camera.OrthographicSize, value => camera.OrthographicSize = value, size, ZoomSeconds)
            .Eased(Ease.QuadOut);
    }
}
