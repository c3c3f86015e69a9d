namespace Kerbside.Platform.Widgets;

/// <summary>The nine usual points of a rectangle.</summary>
public static class Anchor
{
    public static readonly Vector2 TopLeft = new(0, 1);
    public static readonly Vector2 Top = new(0.5f, 1);
    public static readonly Vector2 TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f);
    public static readonly Vector2 Centre = new(0.5f, 0.5f);
    public static readonly Vector2 Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0);
    public static readonly Vector2 Bottom = new(0.5f, 0);
    public static readonly Vector2 BottomRight = new(1, 0);
}

/// <summary>Chainable ways to size a widget and place it in its parent. y runs upwards.</summary>
public static class Placing
{
    public static T Sized<T>(this T widget, float width, float height) where T : Widget
    {
        widget.Size = new Vector2(width, height);
        return widget;
    }

    public static T Sized<T>(this T widget, float side) where T : Widget => widget.Sized(side, side);

    /// <summary>Puts the widget's centre at an offset from a point of its parent.</summary>
    public static T At<T>(this T widget, Vector2 anchor, float x = 0, float y = 0) where T : Widget
    {
        widget.AnchorMin = widget.AnchorMax = anchor;
        widget.Offset = new Vector2(x, y);
        return widget;
    }

    /// <summary>Puts the widget's centre at an offset from its parent's.</summary>
    public static T At<T>(this T widget, float x, float y) where T : Widget => widget.At(Anchor.Centre, x, y);

    /// <summary>Puts a point of the widget at an offset from the same point of its parent: a corner into the corner.</summary>
    public static T Docked<T>(this T widget, Vector2 anchor, float x = 0, float y = 0) where T : Widget
    {
        widget.Pivot = anchor;
        return widget.At(anchor, x, y);
    }

    /// <summary>Makes the widget follow its parent's rectangle, less a margin on each side.</summary>
    public static T Filling<T>(this T widget, float left, float bottom, float right, float top) where T : Widget
    {
        (widget.AnchorMin, widget.AnchorMax, widget.Pivot) = (Vector2.Zero, Vector2.One, Anchor.Centre);
        widget.SizeDelta = -new Vector2(left + right, bottom + top);
        widget.Offset = new Vector2(left - right, bottom - top) / 2;
        return widget;
    }

    /// <inheritdoc cref="Filling{T}(T, float, float, float, float)"/>
    public static T Filling<T>(this T widget, float margin = 0) where T : Widget =>
        widget.Filling(margin, margin, margin, margin);
}
