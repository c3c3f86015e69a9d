/*
 * Resolves a car type's display name, icon and model on each read, so nothing is cached here when
 * the language or skin changes.
 */
namespace Kerbside.Game.Board.Levels;

// How a car type shows to the player, in the current language and the selected skin.
public sealed partial class MovableObject
{
    const int FallbackProductId = 0;

    public string Name => Terms.Get(nameTerm);

    public Sprite Icon => SelectedSkin().iconOf(this);

    public Template<MovableController> MovableTemplate =>
        SelectedSkin().GetMovableObject(index)
        ?? throw new InvalidOperationException($"The selected skin has no model for {name}.");

    /// <summary>
    /// Reading a skin can change the store's selection: without a selected car skin it tries the
    /// fallback product, then settles for the first car skin in the database.
    /// </summary>
    static CarSkinProduct SelectedSkin()
    {
        if (StoreController.GetSelectedProduct(StoreProductType.CharacterSkin) is not CarSkinProduct)
        {
            StoreController.TryToSelectProduct(FallbackProductId);
        }

        return StoreController.GetSelectedProduct(StoreProductType.CharacterSkin) as CarSkinProduct
            ?? StoreController.Database.products.OfType<CarSkinProduct>().First();
    }
}
