namespace Kerbside.Game.Meta.Shop;

/// <summary>One tab of the shop: its kind of product, its title, and the names it goes by in analytics and ads.</summary>
public sealed record StoreTab(StoreProductType Kind, string TitleTerm, string Location, string VideoPlacement)
{
    public static readonly IReadOnlyList<StoreTab> All =
    [
        new(StoreProductType.CharacterSkin, "UI/Cars", "skin_car", "skin_coin_earned"),
        // The space is in the placement's name at the ad service.
        new(StoreProductType.Smoke, "UI/Smoke", "smoke", "smoke_coin earned"),
        new(StoreProductType.EnvironmentSkin, "UI/Environment", "environment", "environment_coin_earned"),
    ];

    public string ScreenEvent => $"{Location}_screen";

    public string UnlockEvent => $"{Location}_unlocked";

    public string BackEvent => $"back_{Location}";

    /// <summary>A hidden car or smoke skin is listed once it is owned; a hidden scenery never is.</summary>
    public IEnumerable<StoreProduct> Listed =>
        Products.Where(product => product.isShowInShop || (Kind != StoreProductType.EnvironmentSkin && IsOwned(product)));

    /// <summary>What a random purchase can yield. Smoke is sold whether or not it is listed or special.</summary>
    public IEnumerable<StoreProduct> ForSale => Products.Where(product =>
        !IsOwned(product) && !product.IsBuiltFromPieces
        && (Kind == StoreProductType.Smoke || (product.isShowInShop && !product.isSpecial)));

    /// <summary>The size of the player's collection as analytics counts it, without garage cars.</summary>
    public int OwnedCount => Products.Count(
        product => product.isShowInShop && IsOwned(product) && product is not CarSkinProduct { IsBuiltFromPieces: true });

    IEnumerable<StoreProduct> Products => StoreController.Database.OfKind(Kind);

    static bool IsOwned(StoreProduct product) => StoreController.IsProductUnlocked(product.id);
}
