namespace Kerbside.Platform.Widgets;

/// <summary>
/// A rectangle that can be clicked. Its children are its face, which swells under the pointer and sinks when pressed.
/// </summary>
public sealed class Button : Widget, IPointerHandler
{
    const float HoverSwell = 1.03f;
    const float PressSwell = 0.95f;

    bool isHovered;
    bool isPressed;

    public Button(string name = "", Action? onClick = null) : base(name)
    {
        CatchesPointer = true;
        Clicked += onClick;
    }

    public event Action? Clicked;

    /// <summary>False for a backdrop or other area that should not look like a button.</summary>
    public bool ShowsFeedback { get; init; } = true;

    /// <summary>False for a button whose face shows by itself that it is switched off.</summary>
    public bool DimsWhenOff { get; init; } = true;

    private protected override float Swell => !Answers ? 1 : isPressed ? PressSwell : isHovered ? HoverSwell : 1;

    private protected override Color Shade =>
        !Interactable && ShowsFeedback && DimsWhenOff ? new(0.62f, 0.62f, 0.66f) : Answers
            && isPressed ? new(0.88f, 0.88f, 0.88f) : Color.White;

    bool Answers => ShowsFeedback && (isHovered || isPressed) && IsInteractable;

    void IPointerHandler.OnPointerHover(bool isOver) => Change(ref isHovered, isOver);

    void IPointerHandler.OnPointerDown(Vector2 position) => Change(ref isPressed, true);

    void IPointerHandler.OnPointerUp(Vector2 position)
    {
        Change(ref isPressed, false);
        Find<IPointerHandler>()?.OnPointerUp(position);
    }

    void IPointerHandler.OnPointerClick(Vector2 position)
    {
        if (IsInteractable)
        {
            Clicked?.Invoke();
        }
    }
}
