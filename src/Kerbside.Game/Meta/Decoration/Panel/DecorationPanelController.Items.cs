/*
 * Runs the item list for one slot at a time. OpenItemList selects the slot, which aims
 * SelectedSlot and SavedSelectedSlot at it, fills the cells and slides the list in. A click on a
 * cell writes the choice into the saved slot and redraws the furniture. The check button then
 * keeps the choice or buys the slot, while the close button redraws the room from what is bought.
 * The selected index counts within the room of the current page.
 */
namespace Kerbside.Game.Meta.Decoration.Panel;

// The item list: choosing what a bought slot shows, and trying items out before buying.
public sealed partial class DecorationPanelController
{
    public required Widget itemCellContainer;
    public required Template<DecorationPanelItemCellControlller> itemCellPrefab;
    public required Node itemPriceContainer;
    public required Label txtPrice;
    public required Node panelTextTutorialForItems;
    public required Template<ParticleSystem> changeItemParticle;

    readonly List<DecorationPanelItemCellControlller> itemCellControllers = [];
    int selectedSlotIndex;
    /// <summary>
    /// Follows the saved slot's selectedItem, and is what a purchase from this list hands to
    /// TryBuy.
    /// </summary>
    int selectedItemId;

    DecorationRoomSlotInfo SelectedSlot => Room.roomSlotInfos[selectedSlotIndex];

    DecorationRoomSlotData SavedSelectedSlot => SavedRoom.roomSlotDatas[selectedSlotIndex];

    public void RefreshItemCells()
    {
        itemCellContainer.Active = SavedRoom.isUnlocked;
        if (!SavedRoom.isUnlocked)
        {
            return;
        }

        ShowCells(itemCellControllers, SelectedSlot.itemInfos.Count, itemCellContainer, itemCellPrefab);
        foreach (var (cell, item) in itemCellControllers.Zip(SelectedSlot.itemInfos))
        {
            // A special item stays locked until its id is among the slot's unlockedHiddenItems;
            // other types are open from the start.
            var locked = item.type == DecorationItemType.special && !SavedSelectedSlot.unlockedHiddenItems.Contains(item.itemId);
            cell.SetData(item.itemId, item.previewImage, item.itemId == selectedItemId, locked);
            cell.onClicked = OnItemCellClicked;
        }

        if (itemCellControllers.ElementAtOrDefault(TutorialCell) is { } tutorialCell
            && AddTutorialStep(tutorialCell.Node, tutorialCell.handPointer, panelTextTutorialForItems) is { } step)
        {
            // Added after the loop, which sets onClicked afresh and would wipe it. A click still
            // reaches the step although OnItemCellClicked refreshes the cells first, because a
            // delegate under invocation keeps its list of handlers.
            itemCellControllers.ForEach(cell => cell.onClicked += _ => step.OnDoneThisMission());
        }
    }

    public void OnSlotCellChangeClicked(DecorationSlotCellController slotCellController) =>
        OpenItemList(slotCellController.slotIndex);

    public void OnSlotCellItemOnScreenChangeClicked(int slotIndex)
    {
        if (!IsPurchased(slotIndex))
        {
            // An unbought slot starts its preview at the first item, whatever was tried on before.
            SavedRoom.roomSlotDatas[slotIndex].selectedItem = Room.roomSlotInfos[slotIndex].itemInfos[0].itemId;
        }

        OpenItemList(slotIndex);
        RefreshObjectOfSelectedItem(false);
    }

    public void OnItemCellClicked(DecorationPanelItemCellControlller itemCellControlller)
    {
        // The saved data takes the choice even for an unbought slot. There isPurchased stays
        // false, so RefreshRoomObjects goes on drawing the placeholder.
        SavedSelectedSlot.selectedItem = selectedItemId = itemCellControlller.itemId;
        RefreshItemCells();
        RefreshObjectOfSelectedItem(true);
        SetAllItemButtonActive(false, 0);
    }

    public void OnCheckItemListClicked()
    {
        if (SavedSelectedSlot.isPurchased)
        {
            SetAllItemButtonActive(true, 0);
        }
        else if (!OnSlotCellItemOnScreenBuyClicked(selectedSlotIndex))
        {
            // TryBuy has put up the popup about missing money, so the list and the preview stay.
            return;
        }

        CloseLists();
        GameAudioController.PlayButtonAudio();
    }

    public void OnCloseItemListClicked()
    {
        CloseLists();
        GameAudioController.PlayButtonAudio();
        RefreshRoomObjects();
    }

    public void RefreshObjectOfSelectedItem(bool shouldShowEffect)
    {
        ClearEntry(selectedSlotIndex);
        // With no matching item the slot stays empty, since its old object has just been cleared.
        if (SelectedSlot.FindItem(SavedSelectedSlot.selectedItem) is not { } info)
        {
            return;
        }

        var item = Place(selectedSlotIndex, info, showsButton: false);
        item.SetMaterialToOld();
        if (shouldShowEffect)
        {
            ItemChangeEffect.Play(item, decorateParent.Instantiate(changeItemParticle));
        }
    }

    void Select(int slotIndex)
    {
        selectedSlotIndex = slotIndex;
        selectedItemId = SavedSelectedSlot.selectedItem;
        RefreshItemCells();
    }

    void OpenItemList(int slotIndex)
    {
        // Comes first, because the price and the purchase state below are read through
        // selectedSlotIndex.
        Select(slotIndex);
        itemPriceContainer.Active = !SavedSelectedSlot.isPurchased;
        txtPrice.Text = Terms.Number(SelectedSlot.price);
        HideSlotList();

        // Left under the list, the bar's buttons would take the second half of a double click on the list's own.
        HideDefaultBottom();
        ShowItemList();
        SetAllItemButtonActive(false, 0);
        GameAudioController.PlayButtonAudio();
    }
}
