namespace Kerbside.Game.Meta.Missions;

/// <summary>How one kind of mission reward is shown.</summary>
public sealed class ItemInfo
{
    public required ItemType type;
    public required Sprite icon;
    public required string itemNameTerm;
    public required string itemDescriptionTerm;

    /// <summary>Dormant: nothing reads it.</summary>
    public string itemName => Terms.Get(itemNameTerm);

    /// <summary>Dormant: nothing reads it.</summary>
    public string itemDescription => Terms.Get(itemDescriptionTerm);
}

/// <summary>An amount of one kind of reward; designer data, of which the dormant missions read only the kind.</summary>
public sealed record ItemData(ItemType itemType = ItemType.Gold, int quantity = 0)
{
    /// <summary>Dormant: nothing reads it.</summary>
    public ItemInfo? Info => GameInformation.Instance.itemInfos.FirstOrDefault(info => info.type == itemType);
}
