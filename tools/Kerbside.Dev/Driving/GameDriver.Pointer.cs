namespace Kerbside.Dev.Driving;

// Acting as a player does. Widgets go by name; "Settings/Close" is a Close somewhere below a Settings.
public partial class GameDriver
{
    const double PatienceSeconds = 10;

    public IEnumerable<Widget> LiveWidgets => World.Root.Subtree().Where(node => node.IsLive).OfType<Widget>();

    public IEnumerable<Widget> Widgets(string path)
    {
        var names = path.Split('/');
        return LiveWidgets.Where(widget => widget.Name == names[^1] && HasAncestors(widget.Parent, names.AsSpan(..^1)));
    }

    public bool IsShown(string path) => Widgets(path).Any();

    /// <summary>The text of the first label in the named widget.</summary>
    public string Text(string path)
    {
        World.MakeCurrent();
        return Widgets(path).SelectMany(widget => widget.Subtree()).OfType<Label>().FirstOrDefault(label => label.IsLive)?.Text
            ?? throw new DrivingException($"No text is shown in {path}.");
    }

    /// <summary>Whether a press in the middle of the widget would reach it and be answered.</summary>
    public bool CanTap(Widget widget) =>
        widget.IsInteractable && World.Pointer.WidgetAt(widget.ScreenArea.Centre) is { } hit && hit.IsWithin(widget);

    /// <summary>Waits until a widget of that name can be reached, scrolling to it if need be, and clicks it.</summary>
    public void Tap(string path)
    {
        Widget? target = null;
        if (!TryRunUntil(() => (target = Widgets(path).FirstOrDefault(Reach)) is not null, PatienceSeconds))
        {
            var reachable = LiveWidgets.OfType<Button>().Where(CanTap).Select(button => button.Name);
            throw new DrivingException($"Cannot tap {path}. Within reach: {string.Join(", ", reachable)}.");
        }

        TapAt(target!.ScreenArea.Centre);
    }

    public void Tap(Widget widget)
    {
        RunUntil(() => Reach(widget), PatienceSeconds, $"{widget} to be within reach");
        TapAt(widget.ScreenArea.Centre);
    }

    /// <summary>Raised at each tap, with the same point twice, and at each drag, with where it starts and ends.</summary>
    public event Action<Vector2, Vector2>? Pointed;

    public void TapAt(Vector2 position)
    {
        Pointed?.Invoke(position, position);
        World.Pointer.Press(position);
        World.Pointer.Release(position);
        Step();
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        Pointed?.Invoke(from, to);
        World.Pointer.Press(from);
        World.Pointer.Move(Vector2.Lerp(from, to, 0.5f));
        World.Pointer.Release(to);
        Step();
    }

    /// <summary>Presses the back key, and waits until it would be heard again.</summary>
    public void Back()
    {
        World.Keyboard.Release(Key.Escape);
        RunFor(0.3);
    }

    static bool HasAncestors(Node? node, ReadOnlySpan<string> names) =>
        names.IsEmpty || (node is not null && HasAncestors(node.Parent, node.Name == names[^1] ? names[..^1] : names));

    bool Reach(Widget widget)
    {
        for (var node = widget.Parent; node is not null && !CanTap(widget); node = node.Parent)
        {
            (node as ScrollView)?.ScrollTo(widget);
        }

        return widget.IsLive && CanTap(widget);
    }
}
