/*
 * Draws one slot from the game's description and the saved progress, and passes its button clicks
 * on with itself as the argument. SetData must come before Refresh or a click, since both rely on
 * the stored indices.
 */
namespace Kerbside.Game.Meta.Decoration.Panel;

/// <summary>A cell of the slot list: it offers to buy the slot, or to change its item once it is bought.</summary>
public sealed class DecorationSlotCellController : Component
{
    public Action<DecorationSlotCellController>? onBuyClicked;
    public Action? onDoneTutorial;
    public Action<DecorationSlotCellController>? onChangeClicked;
    public required Node handPointer;
    public required Label txtSlotName;
    public required Image icon;
    public required Button btnBuy;
    public required Label txtPrice;
    public required Button btnChange;
    public int roomIndex;
    public int slotIndex;

    public void SetData(int roomIndex, int slotIndex)
    {
        (this.roomIndex, this.slotIndex) = (roomIndex, slotIndex);
        Refresh();
    }

    public void Refresh()
    {
        var slot = GameInformation.Instance.decorationInfo.roomInfos[roomIndex].roomSlotInfos[slotIndex];
        // Read afresh each time, so calling Refresh after a purchase is enough to swap the buy
        // button for the change button.
        var isPurchased = DataManager.Instance.decorationData.roomDatas[roomIndex].roomSlotDatas[slotIndex].isPurchased;
        txtSlotName.Text = slot.SlotName;
        icon.Sprite = slot.previewImage;
        txtPrice.Text = Terms.Number(slot.price);
        btnBuy.Named($"BuySlot{slotIndex}").Active = !isPurchased;
        btnChange.Named($"ChangeSlot{slotIndex}").Active = isPurchased;
    }

    public void OnBuyClicked()
    {
        onBuyClicked?.Invoke(this);
        // Runs after the purchase handler, so the tutorial step ends once the click has been dealt
        // with.
        onDoneTutorial?.Invoke();
    }

    public void OnChangeClicked() => onChangeClicked?.Invoke(this);
}
