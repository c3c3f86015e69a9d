/*
 * Builds the room on show and keeps its objects in createdItems, where slots come first and pets
 * follow. RefreshRoomObjects clears the slots, places the room model and then puts a white
 * placeholder or the chosen item in each slot. RefreshPetObject hangs the pets on that model, so
 * it has to run after it. Furniture and room models come from a pool and are only switched off,
 * while pets are instantiated and destroyed. Button visibility depends on isIconStoreActive,
 * showIconStoreState and whether the slot is bought.
 */
namespace Kerbside.Game.Meta.Decoration.Panel;

// The room's model, its furniture and pets, and the buttons that float over the furniture.
public sealed partial class DecorationPanelController
{
    const float PetDropHeight = 100;
    const float PetDropSeconds = 0.7f;
    const float PetSquashSeconds = 0.2f;
    const float ButtonGrowSeconds = 0.3f;

    static readonly Vector3 PetSquash = new(0.2f, -0.5f, 0.2f);

    public required Widget canvas;

    /// <summary>The slots' objects, and then the pets'.</summary>
    readonly DecorationItemController?[] createdItems =
        new DecorationItemController?[DecorationRoomInfo.SlotCount + DecorationRoomInfo.PetPlaces];

    /// <summary>
    /// Keyed by the template delegate itself, so a template wanted in a second place takes its
    /// instance away from the first.
    /// </summary>
    readonly Dictionary<Delegate, Component> itemPools = [];
    DecorationRoom? createdRoom;
    ShowIconStoreState showIconStoreState;
    bool isIconStoreActive;
    Routine? setAllItemButtonActiveRoutine;

    public enum ShowIconStoreState
    {
        OnlyShowNotPurchasedItem,
        ShowAllItem,
    }

    /// <summary>Dormant: nothing calls it.</summary>
    public static void DespawnToPool(Node instance) => instance.Active = false;

    /// <summary>Every template has one instance, which is moved to wherever it is wanted.</summary>
    public T SpawnFromPool<T>(Template<T> template, Node parent, Node placeHolder) where T : Component
    {
        if (!itemPools.TryGetValue(template, out var instance))
        {
            itemPools[template] = instance = template();
        }

        var node = instance.Node;
        // Without a parent, local scale equals world scale, so the placeholder's world scale can
        // be assigned directly. Parenting afterwards keeps that placement.
        node.SetParent(null);
        (node.Position, node.Rotation, node.LocalScale) = (placeHolder.Position, placeHolder.Rotation, placeHolder.Scale);
        node.SetParent(parent, keepWorldPlacement: true);
        node.Active = true;
        return (T)instance;
    }

    public void RefreshRoomObjects()
    {
        // The objects below are placed with their buttons already set, so the flag has to agree
        // before the next press of the store button.
        isIconStoreActive = true;
        createdRoom?.Node.Active = false;
        foreach (var slotIndex in SlotIndices)
        {
            ClearEntry(slotIndex);
        }

        if (!SavedRoom.isUnlocked)
        {
            return;
        }

        createdRoom = SpawnFromPool(Room.emptyRoomPrefab, roomContainer, roomContainer);
        createdRoom.myRoomIndex = page;
        foreach (var (index, slot) in Room.roomSlotInfos.Index())
        {
            if (!IsPurchased(index))
            {
                // Each slot needs an item with PlaceholderItemId; Place would fail on null.
                Place(index, slot.FindItem(DecorationRoomSlotInfo.PlaceholderItemId)!, showsButton: true).SetMaterialToWhite();
            }
            else if (slot.FindItem(SavedRoom.roomSlotDatas[index].selectedItem) is { } item)
            {
                Place(index, item, showsButton: showIconStoreState == ShowIconStoreState.ShowAllItem).SetMaterialToOld();
            }
        }
    }

    public void RefreshPetObject()
    {
        for (var place = 0; place < DecorationRoomInfo.PetPlaces; place++)
        {
            // Pets use the same numbering in createdItems and slotPlaceHolders: place 1 is entry
            // SlotCount + 1.
            var entry = DecorationRoomInfo.SlotCount + place;
            createdItems[entry]?.Node.Destroy();
            createdItems[entry] = null;
            // A locked page leaves createdRoom pointing at the previous model, so the null test
            // alone would not keep pets out.
            if (SavedRoom.isUnlocked && createdRoom is not null && Save.beeDatas.EquippedAt(place)?.info is { } species)
            {
                createdItems[entry] = Drop(createdRoom.slotPlaceHolders[entry].Instantiate(species.itemPrefab));
            }
        }
    }

    /// <summary>Goes round: buttons over unbought slots, over all slots, over none.</summary>
    public void OnStoreClicked()
    {
        // From unbought only, this gives all. From all, showsAll is false and the buttons are on,
        // so they go off. From off, they return over unbought slots only.
        var showsAll = isIconStoreActive && showIconStoreState == ShowIconStoreState.OnlyShowNotPurchasedItem;
        showIconStoreState = showsAll ? ShowIconStoreState.ShowAllItem : ShowIconStoreState.OnlyShowNotPurchasedItem;
        SetAllItemButtonActive(showsAll || !isIconStoreActive, 0);
        GameAudioController.PlayButtonAudio();
    }

    public void SetAllItemButtonActive(bool active, float delay)
    {
        isIconStoreActive = active;
        // A delayed switch still waiting would otherwise undo this newer one, as when the page
        // turns just after the hive closes.
        setAllItemButtonActiveRoutine?.Stop();
        setAllItemButtonActiveRoutine = Run(SwitchButtons(active, delay));
    }

    static DecorationItemController Drop(DecorationItemController pet)
    {
        var node = pet.Node;
        var landing = node.LocalPosition;
        // The pet starts 100 local units above its resting place, falls back to it in 0.7 seconds
        // and is squashed on landing.
        node.LocalPosition += Vector3.UnitY * PetDropHeight;
        node.TweenLocalPosition(landing, PetDropSeconds).Eased(Ease.QuadOut)
            .Then(() => node.PunchScale(PetSquash, PetSquashSeconds, 2));
        return pet;
    }

    IEnumerable<Wait> SwitchButtons(bool active, float delay)
    {
        yield return Wait.Seconds(delay);
        foreach (var item in createdItems)
        {
            // Skips empty entries, and objects that have no button.
            if (item?.button is not { } button)
            {
                continue;
            }

            var shows = active && (showIconStoreState == ShowIconStoreState.ShowAllItem || !IsPurchased(item.slotIndex));
            // Only a hidden button grows from zero; one already showing would blink if it were
            // scaled down again.
            if (shows && !button.Active)
            {
                button.LocalScale = Vector3.Zero;
                button.TweenScale(1, ButtonGrowSeconds).Eased(Ease.BackOut);
            }

            button.Active = shows;
        }
    }

    void ClearEntry(int slotIndex)
    {
        // Switched off and not destroyed, because itemPools will hand the same instance out again.
        createdItems[slotIndex]?.Node.Active = false;
        createdItems[slotIndex] = null;
    }

    /// <summary>
    /// Needs createdRoom, so RefreshRoomObjects must have built the unlocked room first. Callers
    /// clear the old entry themselves, since this only overwrites it.
    /// </summary>
    DecorationItemController Place(int slotIndex, DecorationItemInfo info, bool showsButton)
    {
        var item = createdItems[slotIndex] =
            SpawnFromPool(info.itemPrefab, roomContainer, createdRoom!.slotPlaceHolders[slotIndex]);
        item.SetData(page, slotIndex);
        var anchor = createdRoom.buttonPlaceHolders[slotIndex];
        var button = item.AddButtonToScreen(canvas, anchor, info.iconButton, OpenList);
        button.Active = showsButton;
        return item;

        // Captures the slot but not the page: a click acts on the room that is current by then.
        void OpenList() => OnSlotCellItemOnScreenChangeClicked(slotIndex);
    }
}
