namespace Kerbside.Platform.Widgets;

/// <summary>A window on content that may be longer than it, moved by dragging or by the wheel.</summary>
public sealed class ScrollView : Widget, IPointerHandler
{
    const float WheelStep = 160;
    const float CoastSeconds = 0.6f;
    const float CoastFrames = 9;

    Vector2 lastPointer;
    float lastMove;
    long lastMoveFrame;
    Tween? coasting;

    public ScrollView(Widget content, bool isVertical = true)
    {
        (ClipsChildren, CatchesPointer, IsVertical) = (true, true, isVertical);
        Content = content.Docked(isVertical ? Anchor.Top : Anchor.Left);
        Add(content);
    }

    public Widget Content { get; }

    public bool IsVertical { get; }

    /// <summary>How far the content has been moved from its start.</summary>
    public float Distance
    {
        get => IsVertical ? Content.Offset.Y : -Content.Offset.X;
        set => Content.Offset = (IsVertical ? Vector2.UnitY : -Vector2.UnitX) * Math.Clamp(value, 0, Range);
    }

    /// <summary>1 at the top of the content, 0 at its bottom.</summary>
    public float VerticalPosition
    {
        get => Range > 0 ? 1 - Distance / Range : 1;
        set => Distance = (1 - value) * Range;
    }

    float Range => MathF.Max(0, IsVertical ? Content.Size.Y - Size.Y : Content.Size.X - Size.X);

    /// <summary>Brings a widget of the content as near to the middle as it can come.</summary>
    public void ScrollTo(Widget widget) => Distance += Along(ScreenArea.Centre - widget.ScreenArea.Centre);

    void IPointerHandler.OnPointerDown(Vector2 position)
    {
        coasting?.Kill();
        (lastPointer, lastMove) = (position, 0);
    }

    void IPointerHandler.OnDrag(Vector2 position)
    {
        (lastMove, lastMoveFrame) = (Along(position - lastPointer), World.Current.Time.Frame);
        lastPointer = position;
        Distance += lastMove;
    }

    void IPointerHandler.OnPointerUp(Vector2 position)
    {
        if (lastMove != 0 && World.Current.Time.Frame - lastMoveFrame <= 2)
        {
            var end = Distance + lastMove * CoastFrames;
            coasting = Tween.To(this, () => Distance, value => Distance = value, end, CoastSeconds).Eased(Ease.CubicOut);
        }
    }

    internal void Wheel(float notches)
    {
        coasting?.Kill();
        Distance -= notches * WheelStep;
    }

    // Across, the content starts at the side where reading starts and goes on towards the other.
    internal float Along(Vector2 movement) => IsVertical ? movement.Y : IsMirrored ? movement.X : -movement.X;

    protected internal override void OnChildChanged() => Distance += 0;
}
