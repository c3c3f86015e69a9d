namespace Kerbside.Game.Meta.Shop;

/// <summary>What the player owns and wears. A selection of 0 means that nothing is selected yet.</summary>
public sealed class StoreSaveData
{
    public List<int> unlockedProductsIds = [];

    /// <summary>Car skins that were unlocked and not yet looked at in the shop.</summary>
    public List<int> notSelectedProductIds = [];

    /// <summary>Garage cars that have all their pieces and are not yet bought.</summary>
    public List<int> collectedAllPiecesProduct = [];

    public int selectedCharacterSkinId;
    public int selectedEnvironmentSkinId;
    public int selectedSmokeId;

    public bool IsProductUnlocked(int id) => unlockedProductsIds.Contains(id);

    public void UnlockProduct(int id, bool shouldAddToNotSelected)
    {
        if (IsProductUnlocked(id))
        {
            return;
        }

        unlockedProductsIds.Add(id);
        if (shouldAddToNotSelected)
        {
            notSelectedProductIds.Add(id);
        }
    }

    public void RemoveProductFormUnlocked(int id) => unlockedProductsIds.Remove(id);
}
