/*
 * Shows one item and passes clicks on it to whoever set onClicked. The list calls SetData at each
 * refresh, so a cell can stand for different items over time.
 */
namespace Kerbside.Game.Meta.Decoration.Panel;

/// <summary>A cell of the item list.</summary>
public sealed class DecorationPanelItemCellControlller : Component
{
    public Action<DecorationPanelItemCellControlller>? onClicked;
    public required Node handPointer;
    public required Image imgIcon;
    public required Image imgSelected;
    public required Image lockedByEvent;
    public int itemId;
    public bool locked;

    public void SetData(int itemId, Sprite? icon, bool isSelected, bool locked)
    {
        (this.itemId, this.locked) = (itemId, locked);
        Node.Name = $"Item{itemId}";
        imgIcon.Sprite = icon;
        imgSelected.Active = isSelected;
        lockedByEvent.Active = locked;
    }

    public void OnClicked()
    {
        // A locked item swallows the click, so it can be neither previewed nor chosen.
        if (!locked)
        {
            onClicked?.Invoke(this);
        }
    }
}
