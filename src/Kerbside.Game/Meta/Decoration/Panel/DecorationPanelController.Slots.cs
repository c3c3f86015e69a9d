/*
 * Shows the current room's slots as cells and carries out purchases. A slot can be bought from its
 * cell, which takes the first item and then opens the item list, or from the item list, which
 * takes the item being previewed. Both ways go through TryBuy, which checks the coins, changes the
 * saved data, redraws the room, may unlock the next one and saves. ShowCells and AddTutorialStep
 * also serve the item list.
 */
namespace Kerbside.Game.Meta.Decoration.Panel;

// The slot list, and buying slots.
public sealed partial class DecorationPanelController
{
    /// <summary>
    /// Saved as the selected item of a bought slot that has nothing chosen yet.
    /// </summary>
    const int NoItem = -1;
    const int TutorialCell = 1;
    const float UnlockToastSeconds = 2;

    public required Widget slotCellContainer;
    public required Template<DecorationSlotCellController> slotCellPrefab;
    public required Node panelTextTutorialForSlot;

    readonly List<DecorationSlotCellController> slotCellControllers = [];

    public void OnOpenSlotListClicked()
    {
        RefreshSlotCells();
        HideDefaultBottom();
        ShowSlotList();
        GameAudioController.PlayButtonAudio();
    }

    public void OnCloseSlotListClicked()
    {
        HideSlotList();
        ShowDefaultBottom();
        GameAudioController.PlayButtonAudio();
    }

    public void RefreshSlotCells()
    {
        slotCellContainer.Active = SavedRoom.isUnlocked;
        if (!SavedRoom.isUnlocked)
        {
            return;
        }

        ShowCells(slotCellControllers, Room.roomSlotInfos.Count, slotCellContainer, slotCellPrefab);
        // The indexer throws if there are fewer than two cells, so the room is expected to have at
        // least two slots.
        var tutorialCell = slotCellControllers[TutorialCell];
        if (AddTutorialStep(tutorialCell.Node, tutorialCell.handPointer, panelTextTutorialForSlot) is { } step)
        {
            // Adding with += does not pile up over refreshes, because AddTutorialStep returns a
            // step only the first time for a cell.
            tutorialCell.onDoneTutorial += () => Log.Info("done tut click slot");
            tutorialCell.onDoneTutorial += step.OnDoneThisMission;
        }

        // False sorts before true and the sort is stable, so unbought slots lead in slot order:
        // with 0 and 2 of four bought, the cells show 1, 3, 0, 2. A cell's position is therefore
        // not its slot index.
        foreach (var (cell, slotIndex) in slotCellControllers.Zip(SlotIndices.OrderBy(IsPurchased)))
        {
            cell.SetData(page, slotIndex);
            cell.onBuyClicked = OnSlotCellBuyClicked;
            cell.onChangeClicked = OnSlotCellChangeClicked;
        }
    }

    public void OnSlotCellBuyClicked(DecorationSlotCellController slotCellController)
    {
        var slotIndex = slotCellController.slotIndex;
        if (TryBuy(slotIndex, Room.roomSlotInfos[slotIndex].itemInfos[0].itemId))
        {
            slotCellController.Refresh();
            // Has to come before the redraw, which works on the slot selected here.
            OpenItemList(slotIndex);
            RefreshObjectOfSelectedItem(true);
        }
    }

    /// <summary>Buys a slot with the item being previewed. False when the player cannot pay.</summary>
    public bool OnSlotCellItemOnScreenBuyClicked(int slotIndex)
    {
        if (!TryBuy(slotIndex, selectedItemId))
        {
            return false;
        }

        // Reads the selection back from the saved slot, as TryBuy may have stored NoItem in place
        // of the previewed item.
        Select(slotIndex);
        SetAllItemButtonActive(true, 0);
        GameAudioController.PlayButtonAudio();
        RefreshObjectOfSelectedItem(true);
        return true;
    }

    /// <summary>Makes cells until there are enough, and switches off those left over.</summary>
    static void ShowCells<T>(List<T> cells, int count, Widget container, Template<T> template) where T : Component
    {
        // Cells are kept from room to room: going from eight slots to six hides two cells, and
        // going back shows them again.
        while (cells.Count < count)
        {
            cells.Add(container.Instantiate(template));
        }

        foreach (var (index, cell) in cells.Index())
        {
            cell.Node.Active = index < count;
        }
    }

    /// <summary>Gives a cell its tutorial step. Returns nothing when it has one already.</summary>
    static DecorationTutorialElement? AddTutorialStep(Node cell, params List<Node> hints) =>
        cell.Find<DecorationTutorialElement>() is not null ? null : cell.Attach(new DecorationTutorialElement
        {
            myKey = DecorationTutorialElement.ClickSlot,
            preconditionsTutorialKey = [DecorationTutorialElement.ClickStore],
            hintElements = hints,
        });

    /// <summary>
    /// Expects an unbought slot, and charges without looking at isPurchased. Too few coins leave
    /// the saved data as it was; a balance equal to the price is enough.
    /// </summary>
    bool TryBuy(int slotIndex, int itemId)
    {
        var slot = Room.roomSlotInfos[slotIndex];
        if (Save.coin < slot.price)
        {
            DecorationNotEnoughMoney.Instance.Show(RefreshCommonUi, "_decorate");
            return false;
        }

        ApplicationController.Instance.LogEvent("gold_used", new()
        {
            ["quantity"] = slot.price,
            ["location"] = "decoration",
            ["level"] = Save.CurrentLevelId,
        });
        Save.coin -= slot.price;
        Progress.totalItemUserPurchased++;
        var saved = SavedRoom.roomSlotDatas[slotIndex];
        saved.isPurchased = true;
        // A slot whose first item is special starts out with nothing chosen, whichever item was
        // passed in.
        saved.selectedItem = slot.itemInfos[0].type == DecorationItemType.special ? NoItem : itemId;

        // The refreshes read coins and purchases from the saved data, so they come after the
        // changes above. The unlocking comes before the save, so that it is stored too.
        RefreshCommonUi();
        RefreshRoomObjects();
        UnlockNextRoomWhenFinished();

        // A purchase is kept at once, like the coins that it cost.
        DataManager.Save();
        return true;
    }

    void UnlockNextRoomWhenFinished()
    {
        // The last room has no successor: with three rooms, page 2 gives 3 < 3 and nothing is
        // unlocked.
        if (SlotIndices.All(IsPurchased) && page + 1 < Rooms.Count)
        {
            Progress.roomDatas[page + 1].isUnlocked = true;
            ToastManager.Instance?.ShowToast(Terms.Get("Decoration/New room unlocked"), UnlockToastSeconds);
        }
    }
}
