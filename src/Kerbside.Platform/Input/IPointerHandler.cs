namespace Kerbside.Platform.Input;

/// <summary>
/// A widget, or a component on one, that hears of the pointer over it or over its children. Positions are on the screen.
/// </summary>
public interface IPointerHandler
{
    void OnPointerHover(bool isOver)
    {
    }

    void OnPointerDown(Vector2 position)
    {
    }

    /// <summary>Every movement while a press that began here lasts.</summary>
    void OnDrag(Vector2 position)
    {
    }

    /// <summary>The end of a press that began here, wherever the pointer is by then.</summary>
    void OnPointerUp(Vector2 position)
    {
    }

    /// <summary>A press and a release, both here.</summary>
    void OnPointerClick(Vector2 position)
    {
    }
}
