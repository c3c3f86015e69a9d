namespace Kerbside.Game.Meta.Decoration;

/// <summary>One saved slot of a room.</summary>
public sealed partial class DecorationRoomSlotData
{
    public int slotIndex;
    public bool isPurchased;
    [MostItems(DecorationData.MostKept)]
    public List<int> unlockedHiddenItems = [];

    /// <summary>An item id; 0 when never chosen, -1 when bought with no item.</summary>
    public int selectedItem;
}
