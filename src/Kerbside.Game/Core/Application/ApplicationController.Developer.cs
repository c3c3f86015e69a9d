namespace Kerbside.Game.Core.Application;

// Operations for a developer's buttons; the game calls none of them.
public sealed partial class ApplicationController
{
    const double TestRevenue = 0.002;

    /// <summary>Developer tool: nothing in the game calls it.</summary>
    public void ClearSave()
    {
        World.Current.Get<Preferences>().DeleteAll();
        DataManager.ResetToDefault();
        StoreController.ClearSaveData();
    }

    /// <summary>Developer tool: nothing in the game calls it.</summary>
    public void UnlockAllCars() => UnlockAll(StoreProductType.CharacterSkin);

    /// <summary>Developer tool: nothing in the game calls it.</summary>
    public void UnlockAllSmokes() => UnlockAll(StoreProductType.Smoke);

    /// <summary>Developer tool: nothing in the game calls it.</summary>
    public void LockAllCars()
    {
        foreach (var id in StoreController.savedData.unlockedProductsIds.Skip(1).ToList())
        {
            StoreController.LockProduct(id);
        }
    }

    /// <summary>Developer tool: nothing in the game calls it.</summary>
    public void TestLogAdImpression() => LogAdsImpression(AdImpression.InterstitialUnit, TestRevenue);

    static void UnlockAll(StoreProductType type)
    {
        var ids = StoreController.Database.OfKind(type).Select(product => product.id);
        foreach (var id in ids.Where(id => !StoreController.IsProductUnlocked(id)))
        {
            StoreController.UnlockProduct(id);
        }
    }
}
