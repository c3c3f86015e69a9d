/*
 * Describes one pass reward and resolves it to what a row displays. The type picks the source:
 * shared sprites for coins, hints and car removers, petInfoId for pets, skinId for skins, and
 * room, slot and item for decorations.
 */
namespace Kerbside.Game.Events.Pass;

/// <summary>One thing that the pass gives. Which fields count depends on the type.</summary>
public sealed record EventRewardInfo
{
    public EventRewardType type;
    public int amount;
    public int petInfoId;
    public int skinId;
    public int roomIndex;
    public int slotIndex;
    public int itemId;
    public string customNameTerm = "";

    public string CustomName => Terms.Get(customNameTerm);

    /// <summary>A thing with a name, which cannot be had outside the event.</summary>
    public bool IsExclusive => type is EventRewardType.Pet or EventRewardType.Decoration or EventRewardType.Skin;

    /// <summary>
    /// Null for a type without a picture, and also for a decoration that the catalogue lacks.
    /// </summary>
    public Sprite? GetSprite() => type switch
    {
        EventRewardType.Coin => GameInformation.Instance.coinSprite,
        EventRewardType.Pet => EventPrizes.Species(petInfoId).petSprite,
        EventRewardType.Hint => GameInformation.Instance.hintSprite,
        EventRewardType.DestroyCar => GameInformation.Instance.destroyCarSprite,
        EventRewardType.Decoration => GetDecorationItemInfo()?.previewImage,
        EventRewardType.Skin => StoreController.GetProduct(skinId).previewSprite,
        _ => null,
    };

    public DecorationItemInfo? GetDecorationItemInfo() =>
        type == EventRewardType.Decoration ? FindItem(GameInformation.Instance.decorationInfo) : null;

    /// <summary>
    /// The room and slot are positions in their lists, while the item is matched by its id. A
    /// position out of range yields null, which ends the chain instead of throwing.
    /// </summary>
    internal DecorationItemInfo? FindItem(DecorationInfo catalogue) => catalogue.roomInfos.ElementAtOrDefault(roomIndex)
        ?.roomSlotInfos.ElementAtOrDefault(slotIndex)
        ?.itemInfos.FirstOrDefault(item => item.itemId == itemId);
}
