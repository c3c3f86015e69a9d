namespace Kerbside.Game.Meta.Shop;

/// <summary>Every product of every kind, in the order of every search and listing.</summary>
public sealed class StoreDatabase
{
    public required StoreProduct[] products;

    // Flat prices, which the rising table of GameInformation.skinPrices has replaced in the shop.
    public int characterSkinPrice;
    public int environmentSkinPrice;
    public int smokePrice;
    public int coinsForAdsAmount;

    /// <summary>Dormant: nothing reads it.</summary>
    public StoreProduct[] Products => products;

    public int CharacterSkinPrice => characterSkinPrice;

    public int EnvironmentSkinPrice => environmentSkinPrice;

    /// <summary>Dormant: nothing reads it.</summary>
    public int SmokePrice => smokePrice;

    /// <summary>Dormant: nothing reads it.</summary>
    public int CoinsForAdsAmount => coinsForAdsAmount;

    /// <summary>Dormant: nothing calls it.</summary>
    public int GetProductPrice(StoreProductType type) => type switch
    {
        StoreProductType.CharacterSkin => characterSkinPrice,
        StoreProductType.EnvironmentSkin => environmentSkinPrice,
        StoreProductType.Smoke => smokePrice,
        _ => 0,
    };

    public void Init()
    {
        if (products.Length == 0)
        {
            throw new InvalidOperationException("The shop's database holds no products.");
        }

        Array.ForEach(products, product => product.Init());
        Log.Info("[Store Database]: Initialized!");
    }

    public IEnumerable<StoreProduct> OfKind(StoreProductType type) => products.Where(product => product.type == type);

    public List<int> GetDefaultSkinsIDs()
    {
        List<int> ids = [.. products.Where(product => product.isDefault).Select(product => product.id)];
        if (ids.Count == 0)
        {
            Log.Error("[Store Module]: No default skins was found. You probably need to add at least one. " +
                "Default skins will be unlocked and selected on the first launch.");
        }

        return ids;
    }
}
