namespace Kerbside.Game.Core;

/// <summary>
/// Writes the save record and the shop's file as one. The record goes first, and names the products that it has paid for;
/// then the shop unlocks them. A game stopped between the two writes unlocks them at its next start, so that what was paid
/// for, by coins or by a claimed reward, is neither lost nor paid for again.
/// </summary>
internal static class RecordAndShop
{
    const string PaidKey = "paidProducts";

    static Preferences Preferences => World.Current.Get<Preferences>();

    /// <summary>Saves the record as it stands, with these products paid for, and then unlocks them.</summary>
    public static void SaveWithUnlocks(params int[] productIds)
    {
        Preferences.SetString(PaidKey, string.Join(',', productIds));
        DataManager.Save();
        Array.ForEach(productIds, StoreController.UnlockProduct);

        // Written at the next save; until then a start would unlock them once more, which changes nothing.
        Preferences.SetString(PaidKey, "");
    }

    /// <summary>Unlocks what the record had paid for when the game stopped. The shop calls it once its file is read.</summary>
    public static void UnlockWhatWasPaidFor()
    {
        var paid = Preferences.GetString(PaidKey).Split(',', StringSplitOptions.RemoveEmptyEntries);
        foreach (var text in paid)
        {
            if (int.TryParse(text, out var id) && StoreController.Database.products.Any(product => product.id == id))
            {
                StoreController.UnlockProduct(id);
            }
        }

        Preferences.SetString(PaidKey, "");
    }
}
