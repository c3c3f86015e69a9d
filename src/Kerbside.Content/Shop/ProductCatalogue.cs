/*
 * Gathers cars, sceneries and smoke trails into one store database on a node of its own. Cars and
 * smoke trails are mapped one to one from their skin lists, and the default and special ones are
 * marked by comparing ids, so those constants must match ids in the lists.
 */
using Kerbside.Content.Cars;
using Kerbside.Content.Scenery;

namespace Kerbside.Content.Shop;

/// <summary>Everything the shop holds. Ids are stored in the player's shop file, so they never change.</summary>
public static class ProductCatalogue
{
    public const int FestiveCarId = 12;

    /// <summary>
    /// Cars with these ids get PieceCount pieces, which is 6, and the others get 0.
    /// </summary>
    static readonly int[] GarageCarIds = [9, 10, 11];

    public static StoreController Build() => new Node("Store").Attach(new StoreController
    {
        storeDatabase = new StoreDatabase { products = [.. CarProducts(), .. SceneryCatalogue.Products(), .. SmokeProducts()] },
    });

    /// <summary>
    /// Every car gets a garage factory, whether it has pieces or not, but its model is built only
    /// when the factory is called.
    /// </summary>
    static IEnumerable<StoreProduct> CarProducts() => CarSkins.All.Select(skin => new CarSkinProduct
    {
        id = skin.Id,
        productName = skin.Name,
        previewSprite = skin.Preview,
        isDefault = skin.Id == StoreController.DefaultCarId,
        isSpecial = skin.Id == FestiveCarId,
        movableGameObjects = skin.Templates(Catalogue.Cars),
        iconOf = skin.Icon,
        numberOfPieces = GarageCarIds.Contains(skin.Id) ? GarageCar.PieceCount : 0,
        carSkinInGarageController = () => GarageCar.Build(skin.GaragePieces()),
    });

    static IEnumerable<StoreProduct> SmokeProducts() => SmokeTrails.All.Select(trail => new SmokeSkinProduct
    {
        id = trail.Id,
        productName = trail.Name,
        previewSprite = trail.Preview,
        isDefault = trail.Id == StoreController.DefaultSmokeId,
        smokeGameObjects = [trail.Build],
    });
}
