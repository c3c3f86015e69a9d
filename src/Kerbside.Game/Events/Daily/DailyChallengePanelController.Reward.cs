/*
 * Pays out the car skin for a completed week, at most once while the week's flag stands. The click
 * handler draws from the locked cars, records the claim, saves, and only then shows and reports
 * the skin.
 */
namespace Kerbside.Game.Events.Daily;

public sealed partial class DailyChallengePanelController
{
    readonly EventPrizes prizes = new("daily_challenge");

    public void OnGetRewardClicked()
    {
        // With no locked car left it returns before the flag is set, so the week stays unclaimed.
        if (Data.gotThisWeekSkinReward || !DailyWeek.IsComplete || SkinsOnOffer() is not { Count: > 0 } candidates)
        {
            return;
        }

        var id = StoreController.DrawSkin(candidates);
        // Set ahead of the save, so that claim and skin are stored together.
        Data.gotThisWeekSkinReward = true;
        RecordAndShop.SaveWithUnlocks(id);
        popupSkinRewardController.Show(StoreController.GetProduct(id), showEffectIconFly: false);
        ApplicationController.Instance.LogEvent("get_skin_daily", new() { ["skin_id"] = id, ["level"] = Data.CurrentLevelId });
        prizes.Report($"skin_{id}", quantity: 1);
        RefreshUI();
    }

    /// <summary>The locked cars that are built from pieces, or else all the locked cars.</summary>
    static List<int> SkinsOnOffer()
    {
        var locked = StoreController.Database.OfKind(StoreProductType.CharacterSkin)
            .Where(car => !StoreController.IsProductUnlocked(car.id))
            .ToList();
        // If one locked car is built from pieces, only such cars pass the filter; if none is, the
        // comparison with false keeps them all.
        var anyHasPieces = locked.Any(car => car.IsBuiltFromPieces);
        return [.. locked.Where(car => car.IsBuiltFromPieces == anyHasPieces).Select(car => car.id)];
    }
}
