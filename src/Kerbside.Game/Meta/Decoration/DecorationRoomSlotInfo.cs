namespace Kerbside.Game.Meta.Decoration;

/// <summary>A place in a room that is bought once, and the items that may stand there.</summary>
public sealed class DecorationRoomSlotInfo
{
    /// <summary>The item that stands in, all white, until the slot is bought.</summary>
    public const int PlaceholderItemId = 1;

    /// <summary>Designer identifier; nothing reads it.</summary>
    public int slotId;
    public string slotNameTerm = "UI/Yes";
    public Sprite? previewImage;
    public int price;
    public required IReadOnlyList<DecorationItemInfo> itemInfos;
    public Vector3 slotButtonPosition;

    public string SlotName => Terms.Get(slotNameTerm);

    public DecorationItemInfo? FindItem(int itemId) => itemInfos.FirstOrDefault(item => item.itemId == itemId);

    internal string? FindFault()
    {
        if (FindItem(PlaceholderItemId) is null)
        {
            return $"has no item with the id {PlaceholderItemId}";
        }

        var repeated = itemInfos.GroupBy(item => item.itemId).FirstOrDefault(items => items.Count() > 1);
        return repeated is null ? null : $"uses the item id {repeated.Key} twice";
    }
}
