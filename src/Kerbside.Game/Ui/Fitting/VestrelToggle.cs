/*
 * Flips a stored flag on a click and shows the matching picture; the setter and the click handler
 * share out the event, so a click raises it once in either mode.
 */
namespace Kerbside.Game.Ui.Fitting;

internal delegate void VestrelToggleEvent(bool value);

/// <summary>Makes the image it is attached to a switch with two pictures.</summary>
internal sealed class VestrelToggle : Component, IPointerHandler
{
    public required Sprite trueSprite;
    public required Sprite falseSprite;

    /// <summary>Only clicks raise <see cref="onValueChange"/>, not values set by code.</summary>
    public bool clickOnly;

    Image? image;

    public event VestrelToggleEvent? onValueChange;

    /// <summary>
    /// Gates clicks only; code can still set the value.
    /// </summary>
    public bool Interactable { get; set; } = true;

    public bool Value
    {
        get;
        set
        {
            field = value;
            // There is no equality check, so setting the same value raises the event again.
            if (!clickOnly)
            {
                onValueChange?.Invoke(value);
            }

            ShowValue();
        }
    } = true;

    void IPointerHandler.OnPointerClick(Vector2 position)
    {
        if (!Interactable)
        {
            return;
        }

        Value = !Value;
        if (clickOnly)
        {
            onValueChange?.Invoke(Value);
        }
    }

    protected override void OnCreate()
    {
        image = (Image)Node;
        image.CatchesPointer = true;
        ShowValue();
    }

    /// <summary>
    /// Until creation the image is null and this does nothing; OnCreate then shows the current
    /// value.
    /// </summary>
    void ShowValue() => image?.Sprite = Value ? trueSprite : falseSprite;
}
