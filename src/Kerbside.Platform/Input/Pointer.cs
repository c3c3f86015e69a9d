namespace Kerbside.Platform.Input;

/// <summary>
/// The one finger or mouse. Its events are queued as they come and delivered, all of them, at the start of a frame.
/// </summary>
public sealed class Pointer(World world)
{
    /// <summary>A press inside a list becomes a scroll once it has moved this far along it.</summary>
    const float ScrollThreshold = 24;

    readonly Queue<(Kind Kind, Vector2 Position, float Notches)> events = new();
    IPointerHandler? hovered;
    IPointerHandler? pressed;
    Widget? pressedWidget;

    enum Kind
    {
        Press,
        Move,
        Release,
        Wheel,
    }

    public Vector2 Position { get; private set; }

    /// <summary>Where the latest press began.</summary>
    public Vector2 PressPosition { get; private set; }

    public bool IsDown { get; private set; }

    /// <summary>A press arrived in this frame.</summary>
    public bool WentDown { get; private set; }

    /// <summary>A release arrived in this frame.</summary>
    public bool WentUp { get; private set; }

    public void Press(Vector2 position) => events.Enqueue((Kind.Press, position, 0));

    public void Move(Vector2 position) => events.Enqueue((Kind.Move, position, 0));

    public void Release(Vector2 position) => events.Enqueue((Kind.Release, position, 0));

    public void Wheel(Vector2 position, float notches) => events.Enqueue((Kind.Wheel, position, notches));

    /// <summary>The widget that would take a press at a point of the screen.</summary>
    public Widget? WidgetAt(Vector2 position)
    {
        for (var i = world.Canvases.Count - 1; i >= 0 && Screen.Area.Contains(position); i--)
        {
            if (world.Canvases[i].HitTest(position) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    internal void BeginFrame()
    {
        WentDown = WentUp = false;
        while (events.TryDequeue(out var next))
        {
            Log.Guard(
                (pointer: this, next),
                static call => call.pointer.Deliver(call.next.Kind, call.next.Position, call.next.Notches));
        }
    }

    /// <summary>Ends a press without a click.</summary>
    internal void Cancel()
    {
        var handler = pressed;
        (pressed, pressedWidget, IsDown) = (null, null, false);
        handler?.OnPointerUp(Position);
    }

    static IPointerHandler? HandlerOf(Node? node) =>
        node is null ? null : node as IPointerHandler ?? node.Find<IPointerHandler>() ?? HandlerOf(node.Parent);

    static ScrollView? ListAround(Node? node) => node is null ? null : node as ScrollView ?? ListAround(node.Parent);

    void Deliver(Kind kind, Vector2 position, float notches)
    {
        var hasMoved = position != Position;
        Position = position;
        if (IsDown && hasMoved)
        {
            Drag();
        }

        var widget = WidgetAt(position);
        var handler = HandlerOf(widget);
        Hover(handler);
        switch (kind)
        {
            case Kind.Press:
                Cancel();
                (pressed, pressedWidget, PressPosition, IsDown, WentDown) = (handler, widget, position, true, true);
                handler?.OnPointerDown(position);
                break;
            case Kind.Release:
                var clicked = handler == pressed ? handler : null;
                WentUp = true;
                Cancel();
                clicked?.OnPointerClick(position);
                break;
            case Kind.Wheel:
                ListAround(widget)?.Wheel(notches);
                break;
        }
    }

    void Drag()
    {
        if (ListAround(pressedWidget) is { } list && pressed != list
            && MathF.Abs(list.Along(Position - PressPosition)) > ScrollThreshold)
        {
            pressed?.OnPointerUp(Position);
            pressed = list;
            pressed.OnPointerDown(PressPosition);
        }

        if (pressedWidget is { IsLive: true })
        {
            pressed?.OnDrag(Position);
        }
    }

    void Hover(IPointerHandler? handler)
    {
        if (handler != hovered)
        {
            hovered?.OnPointerHover(false);
            hovered = handler;
            hovered?.OnPointerHover(true);
        }
    }
}
