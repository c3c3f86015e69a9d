namespace Kerbside.Game.Meta.Pets;

/// <summary>A species of pet.</summary>
public sealed class PetInfo
{
    public int petId;
    public string petNameTerm = "UI/Yes";
    public required Sprite petSprite;
    public required Template<DecorationItemController> itemPrefab;
    /// <summary>Designer data; nothing reads it now.</summary>
    public DecorationItemType type = DecorationItemType.special;

    /// <summary>Never drawn by a summon.</summary>
    public bool onlyUnlockInEvent;

    public string PetName => Terms.Get(petNameTerm);

    /// <summary>What analytics events call the species.</summary>
    public string AnalyticsName => petNameTerm[(petNameTerm.IndexOf('/') + 1)..];
}
