namespace Kerbside.Game.Meta.Decoration.Panel;

/// <summary>
/// Reports quick strokes that begin inside its widget. A diagonal one counts on both axes. Left and right are those of
/// the layout, so in a mirrored one a stroke to the right is reported as a stroke to the left, as the pages turn.
/// </summary>
public sealed class SwipeDetection : Component
{
    public Action? OnSwipeLeft;
    public Action? OnSwipeRight;
    public Action? OnSwipeUp;
    public Action? OnSwipeDown;
    public float comfortZoneVerticalSwipe = 500;
    public float comfortZoneHorizontalSwipe = 500;
    public float minSwipeDistance = 60;
    public float maxSwipeTime = 1;

    float startTime;
    Vector2 startPos;
    bool isTouching;

    protected override void OnUpdate()
    {
        var pointer = World.Current.Pointer;
        if (pointer.WentDown)
        {
            // A press on a popup that lies over the widget is not meant for it.
            isTouching = ((Widget)Node).ScreenArea.Contains(pointer.PressPosition)
                && pointer.WidgetAt(pointer.PressPosition)?.IsWithin(Node.Parent ?? Node) != false;
            (startPos, startTime) = (pointer.PressPosition, GameTime.Now);
        }

        if (isTouching && !pointer.IsDown)
        {
            isTouching = false;
            Report(pointer.Position - startPos);
        }
    }

    protected override void OnDisable() => isTouching = false;

    void Report(Vector2 stroke)
    {
        if (GameTime.Now - startTime >= maxSwipeTime || stroke.Length() <= minSwipeDistance)
        {
            return;
        }

        if (MathF.Abs(stroke.X) < comfortZoneVerticalSwipe)
        {
            (stroke.Y >= 0 ? OnSwipeUp : OnSwipeDown)?.Invoke();
        }

        if (MathF.Abs(stroke.Y) < comfortZoneHorizontalSwipe)
        {
            var isLeftwards = ((Widget)Node).IsMirrored ? stroke.X > 0 : stroke.X < 0;
            (isLeftwards ? OnSwipeLeft : OnSwipeRight)?.Invoke();
        }
    }
}
