namespace Kerbside.Platform.Widgets;

/// <summary>
/// A rectangle of the interface, anchored in its parent's. It is also a group: its alpha and switches hold for all below it.
/// </summary>
public class Widget(string name = "") : Node(name)
{
    Vector2 anchorMin = Anchor.Centre;
    Vector2 anchorMax = Anchor.Centre;
    Vector2 pivot = Anchor.Centre;
    Vector2 sizeDelta;

    /// <summary>The bottom left of the part of the parent that the widget follows, from (0, 0) to (1, 1).</summary>
    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Reshape(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Reshape(ref anchorMax, value);
    }

    /// <summary>The point of the widget that its position names, and that it turns and scales about.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => Reshape(ref pivot, value);
    }

    /// <summary>How much larger the widget is than the span of its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Reshape(ref sizeDelta, value);
    }

    public Vector2 Size
    {
        get => AnchorSpan + sizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>From the anchor to the pivot.</summary>
    public Vector2 Offset
    {
        get => LocalPosition.XY();
        set => LocalPosition = new Vector3(value, 0);
    }

    /// <summary>The rectangle in the widget's own frame.</summary>
    public Rect Area
    {
        get
        {
            var (size, placed) = (Size, Across(pivot));
            return new Rect(-placed * size, (Vector2.One - placed) * size);
        }
    }

    /// <summary>
    /// Lays out left to right in every language, and so does all below it: for what is placed over the scene behind,
    /// whose left and right do not turn with the reader's.
    /// </summary>
    public bool KeepsSides
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>
    /// Laid out for a right-to-left reader: every left is a right, from the anchors to the rows of a <see cref="Stack"/>.
    /// Texts and pictures are not turned over; only the places of things are.
    /// </summary>
    public bool IsMirrored => !KeepsSides && IsWithinMirrored;

    /// <summary>The rectangle on the screen, for an upright widget on a screen canvas.</summary>
    public Rect ScreenArea
    {
        get
        {
            var area = Area;
            var (a, b) = (ToWorld(new Vector3(area.Min, 0)).XY(), ToWorld(new Vector3(area.Max, 0)).XY());
            return new Rect(Vector2.Min(a, b), Vector2.Max(a, b));
        }
    }

    /// <summary>Tints the widget's own picture or text, not its children's.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha { get; set; } = 1;

    /// <summary>When false, buttons here and below still take clicks but do nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through this widget and all below it.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>The widget's own rectangle takes the pointer, so that nothing under it does.</summary>
    public bool CatchesPointer { get; set; }

    public bool ClipsChildren { get; set; }

    /// <summary>Interactable, as is every widget above it.</summary>
    public bool IsInteractable => Interactable && (Parent as Widget)?.IsInteractable != false;

    private protected override Vector3 Origin =>
        Parent is Widget { Area: var outer }
            ? new(outer.Min + outer.Size * Across(anchorMin + (anchorMax - anchorMin) * pivot), 0)
            : default;

    // A root, such as a canvas, stays where it is and mirrors only what it holds.
    private protected override bool IsPlacedMirrored => Parent is Widget && IsMirrored;

    /// <summary>Whether the widget's place in the tree is mirrored, before its own <see cref="KeepsSides"/>.</summary>
    private protected virtual bool IsWithinMirrored => Parent is Widget { IsMirrored: true };

    /// <summary>Tints the widget and all below it.</summary>
    private protected virtual Color Shade => Color.White;

    Vector2 AnchorSpan => anchorMin != anchorMax && Parent is Widget outer ? outer.Size * (anchorMax - anchorMin) : default;

    /// <summary>The topmost widget, this one or one below it, that catches the pointer at a point of the screen.</summary>
    internal Widget? HitTest(Vector2 point)
    {
        if (!Active || !BlocksPointer || (ClipsChildren && !ScreenArea.Contains(point)))
        {
            return null;
        }

        for (var i = Children.Count - 1; i >= 0; i--)
        {
            if ((Children[i] as Widget)?.HitTest(point) is { } hit)
            {
                return hit;
            }
        }

        return CatchesPointer && ScreenArea.Contains(point) ? this : null;
    }

    internal override void Draw(DrawList list, in DrawState state)
    {
        var inner = state with { Tint = state.Tint * Shade.WithAlpha(Alpha) };
        if (inner.Tint.A <= 0)
        {
            return;
        }

        DrawOwn(inner);
        base.Draw(list, ClipsChildren ? inner with { Clip = inner.Clip.Intersect(ScreenArea) } : inner);
    }

    private protected virtual void DrawOwn(in DrawState state)
    {
    }

    private protected virtual void OnResized()
    {
    }

    /// <summary>A point given as a share of a rectangle, moved to the other side in a mirrored layout.</summary>
    Vector2 Across(Vector2 share) => IsPlacedMirrored ? share with { X = 1 - share.X } : share;

    void Reshape(ref Vector2 field, Vector2 value)
    {
        if (field != value)
        {
            Change(ref field, value);
            OnResized();
            Parent?.OnChildChanged();
        }
    }
}
