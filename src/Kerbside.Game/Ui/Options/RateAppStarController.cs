/*
 * Lights or dims one star through its foreground image and passes a tap on with the zero-based
 * index it was last given.
 */
namespace Kerbside.Game.Ui.Options;

/// <summary>One star of the rating dialog.</summary>
public sealed class RateAppStarController : Component
{
    public int index;
    public Action<int>? onClick;
    public required Image foreground;

    public void SetData(int index, bool enabled) => (this.index, foreground.Active) = (index, enabled);

    public void OnClick() => onClick?.Invoke(index);
}
