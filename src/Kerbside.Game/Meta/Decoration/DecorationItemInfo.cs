namespace Kerbside.Game.Meta.Decoration;

public enum DecorationItemType
{
    normal,
    wall,

    /// <summary>Locked until an event awards it.</summary>
    special,
}

/// <summary>One of the things a slot can show. Its id is unique within the slot only.</summary>
public sealed class DecorationItemInfo
{
    public int itemId;
    public required Template<DecorationItemController> itemPrefab;
    public Sprite? previewImage;
    public string itemNameTerm = "UI/Yes";
    public Sprite? iconButton;
    public DecorationItemType type;

    public string ItemName => Terms.Get(itemNameTerm);
}
