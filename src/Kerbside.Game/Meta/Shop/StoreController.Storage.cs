/*
 * Loads and saves the shop record, and repairs it on loading so that default skins are owned and
 * the selections name usable products. OnCreate registers the controller, prepares the catalogue
 * and then loads, in that order, because the static shop methods used by LoadSave reach the record
 * and the catalogue through the registered instance.
 */
namespace Kerbside.Game.Meta.Shop;

public sealed partial class StoreController
{
    public const string SAVE_FILE_NAME = "StoreData.dat";

    /// <summary>
    /// Opened as the component is constructed, so the data folder must be registered in the world
    /// before that.
    /// </summary>
    readonly SafeFile file = OpenFile();

    /// <summary>
    /// LoadSave replaces this object, so a reference taken from savedData earlier no longer leads
    /// to the live record.
    /// </summary>
    StoreSaveData record = new();

    /// <summary>Deletes the file only: the record in memory is written again at the next save.</summary>
    public static void ClearSaveData() => OpenFile().Delete();

    public void Save() => file.Save(StoreFile.Write(record));

    public void LoadSave()
    {
        record = file.Load(StoreFile.Read) ?? new StoreSaveData();
        Log.Info($"LoadSave: {nameof(StoreSaveData)}");
        RecordAndShop.UnlockWhatWasPaidFor();
        Log.Info("[Store Module] Default skins initialization.");
        // Comes before the selection checks, since TryToSelectProduct refuses a product that is
        // neither unlocked nor special.
        foreach (var id in storeDatabase.GetDefaultSkinsIDs().Where(id => !IsProductUnlocked(id)))
        {
            UnlockProduct(id);
            record.notSelectedProductIds.Remove(id);
            TryToSelectProduct(id);
        }

        EnsureSelection(StoreProductType.CharacterSkin, SelectedCharacterSkinId, DefaultCarId);
        EnsureSelection(StoreProductType.EnvironmentSkin, SelectedEnvironmentSkinId, DefaultSceneryId);
        EnsureSelection(StoreProductType.Smoke, SelectedSmokeId, DefaultSmokeId);
        // A scenery that exists but is not owned, or is not shown in the shop, also gives way to
        // the default.
        if (GetProduct(SelectedEnvironmentSkinId) is EnvironmentSkinProduct scenery
            && !(IsProductUnlocked(scenery.id) && scenery.isShowInShop))
        {
            TryToSelectProduct(DefaultSceneryId);
        }
    }

    protected override void OnCreate()
    {
        World.Current.Set(this);
        storeDatabase.Init();
        LoadSave();
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (!hasFocus)
        {
            Save();
        }
    }

    protected override void OnDestroy() => Save();

    static SafeFile OpenFile() => new(World.Current.Get<IDataFolder>(), SAVE_FILE_NAME);

    /// <summary>The board cannot be built from a selection that names nothing, or a product of another kind.</summary>
    void EnsureSelection(StoreProductType type, int selectedId, int fallbackId)
    {
        if (storeDatabase.OfKind(type).All(product => product.id != selectedId))
        {
            TryToSelectProduct(fallbackId);
        }
    }
}
