namespace Kerbside.Platform.Widgets;

/// <summary>
/// A bar that shows a value from 0 to 1 by how much of it <see cref="Fill"/> covers. The player cannot move it.
/// </summary>
public sealed class Slider : Widget
{
    /// <param name="fill">Grows from the left, or from the bottom when vertical. It may have margins.</param>
    /// <param name="track">Lies behind the fill.</param>
    public Slider(Widget fill, Widget? track = null, bool isVertical = false)
    {
        IsVertical = isVertical;
        track?.SetParent(this);
        Fill = Add(fill);
        Value = 0;
    }

    public Widget Fill { get; }

    public bool IsVertical { get; }

    public float Value
    {
        get;
        set
        {
            field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            Fill.AnchorMin = Vector2.Zero;
            Fill.AnchorMax = IsVertical ? new Vector2(1, field) : new Vector2(field, 1);
        }
    }
}
