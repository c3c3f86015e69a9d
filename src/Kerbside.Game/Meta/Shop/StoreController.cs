namespace Kerbside.Game.Meta.Shop;

public delegate void StoreCallBack(StoreProduct product);

/// <summary>The shop's model: which products exist, which are owned, which are worn, and what the next one costs.</summary>
public sealed partial class StoreController : Component
{
    public const int DefaultCarId = 1;
    public const int DefaultSceneryId = 16;
    public const int DefaultSmokeId = 24;

    const int ShowpieceId = 2;

    public required StoreDatabase storeDatabase;

    StoreCallBack? onProductSelected;

    public static event StoreCallBack OnProductSelected
    {
        add => instance.onProductSelected += value;
        remove => instance.onProductSelected -= value;
    }

    public static StoreController instance => World.Current.Locate<StoreController>();

    /// <summary>Dormant: nothing calls it.</summary>
    public static bool IsInitialized => World.Current.Find<StoreController>() != null;

    public static StoreDatabase Database => instance.storeDatabase;

    public static StoreSaveData savedData => instance.record;

    /// <summary>Dormant: nothing calls it.</summary>
    public static int CharacterSkinPrice => Database.CharacterSkinPrice;

    /// <summary>Dormant: nothing calls it.</summary>
    public static int EnvironmentSkinPrice => Database.EnvironmentSkinPrice;

    public static int SelectedCharacterSkinId => savedData.selectedCharacterSkinId;

    public static int SelectedEnvironmentSkinId => savedData.selectedEnvironmentSkinId;

    public static int SelectedSmokeId => savedData.selectedSmokeId;

    /// <summary>The product with this id; for an unknown id the first product, with an error in the log.</summary>
    public static StoreProduct GetProduct(int id)
    {
        foreach (var product in Database.products)
        {
            if (product.id == id)
            {
                return product;
            }
        }

        Log.Error($"Product with id: {id} is not found.");
        return Database.products[0];
    }

    public static int GetSelectedProductSkinID(StoreProductType productType) => productType switch
    {
        StoreProductType.CharacterSkin => SelectedCharacterSkinId,
        StoreProductType.Smoke => SelectedSmokeId != 0 ? SelectedSmokeId : SelectDefaultSmoke(),
        _ => SelectedEnvironmentSkinId,
    };

    public static StoreProduct GetSelectedProduct(StoreProductType type) => GetProduct(GetSelectedProductSkinID(type));

    public static bool IsProductUnlocked(int id) => savedData.IsProductUnlocked(id);

    /// <summary>Unlocks without selecting, and writes the shop file at once.</summary>
    public static void UnlockProduct(int productId)
    {
        savedData.UnlockProduct(productId, GetProduct(productId).type == StoreProductType.CharacterSkin);
        instance.Save();
    }

    public static void LockProduct(int id) => savedData.RemoveProductFormUnlocked(id);

    public static bool TryToSelectProduct(int id) => TryToSelectProduct(GetProduct(id));

    /// <summary>Answers whether the selection changed.</summary>
    public static bool TryToSelectProduct(StoreProduct product)
    {
        if (!(IsProductUnlocked(product.id) || product.isSpecial) || GetSelectedProductSkinID(product.type) == product.id)
        {
            return false;
        }

        SetSelectedProductSkinID(product.type, product.id);
        instance.onProductSelected?.Invoke(product);
        return true;
    }

    public static void SetSelectedProductSkinID(StoreProductType productType, int id)
    {
        switch (productType)
        {
            case StoreProductType.CharacterSkin:
                savedData.selectedCharacterSkinId = id;
                break;
            case StoreProductType.EnvironmentSkin:
                savedData.selectedEnvironmentSkinId = id;
                break;
            case StoreProductType.Smoke:
                savedData.selectedSmokeId = id;
                break;
        }
    }

    /// <summary>Each kind climbs the price table on its own, one step for every skin of that kind already owned.</summary>
    public static int GetCurrentSkinPrice(StoreProductType type)
    {
        var prices = GameInformation.Instance.skinPrices;
        var owned = savedData.unlockedProductsIds.Count(id => GetProduct(id).type == type);
        return prices[Math.Clamp(owned - 1, 0, prices.Count - 1)];
    }

    /// <summary>Draws one of the ids at random, except that the showpiece is always the first skin a player wins.</summary>
    public static int DrawSkin(IReadOnlyList<int> candidates)
    {
        var drawn = candidates[Rng.Range(0, candidates.Count)];
        return candidates.Contains(ShowpieceId) ? ShowpieceId : drawn;
    }

    static int SelectDefaultSmoke()
    {
        if (Database.OfKind(StoreProductType.Smoke).FirstOrDefault(smoke => smoke.isDefault) is { } fallback)
        {
            UnlockProduct(fallback.id);
            savedData.selectedSmokeId = fallback.id;
        }

        return SelectedSmokeId;
    }
}
