/*
 * Handles the two ways coins move in the shop: spending them on a random skin and earning them
 * from a rewarded video. A purchase checks the balance, draws from the current tab's unowned
 * products and hands the result to Buy. A video pays only through its reward callback, while the
 * per-frame update keeps the button's cover and countdown in step with the cooldown.
 */
namespace Kerbside.Game.Meta.Shop;

public sealed partial class StorePanelController
{
    /// <summary>
    /// Starts at -1 so that a cooldown of 0 is still written to the label on the first update.
    /// </summary>
    int shownCooldown = -1;

    static bool IsVideoCoolingDown => FreeCoinsVideo.TimeLeft > TimeSpan.Zero;

    public void RandomOnClick()
    {
        var price = StoreController.GetCurrentSkinPrice(Tab.Kind);
        // A balance equal to the price is enough and leaves 0 coins.
        if (DataManager.Instance.coin < price)
        {
            DecorationNotEnoughMoney.Instance.Show(Refresh, "");
            return;
        }

        GameAudioController.PlayButtonAudio();
        List<int> candidates = [.. Tab.ForSale.Select(product => product.id)];
        if (candidates.Count == 0)
        {
            PopupNoticeController.instance.Show(
                Terms.Get("UI/Error"),
                Terms.Get("UI/No more package left to buy"),
                Terms.Get("UI/Ok"));
            Refresh();
            return;
        }

        Buy(StoreController.DrawSkin(candidates), price);
    }

    public void WatchAdOnClick()
    {
        if (IsVideoCoolingDown)
        {
            return;
        }

        GameAudioController.PlayButtonAudio();
        ZAZaviveDarAduzaro.Instance.ShowRewardedVideo(OnVideoRewarded, Tab.VideoPlacement);
    }

    protected override void OnUpdate()
    {
        adButtonCover.Active = IsVideoCoolingDown;
        var seconds = FreeCoinsVideo.SecondsLeft;
        if (seconds != shownCooldown)
        {
            shownCooldown = seconds;
            Utilities.FormatTimeText(adRemainingCoolDown, seconds);
        }
    }

    /// <summary>
    /// Takes the price that was checked against the balance, so the deduction and both analytics
    /// events agree even if owning one more skin changes the current price. Refresh follows the
    /// selection so that the new cells show it.
    /// </summary>
    void Buy(int id, int price)
    {
        DataManager.Instance.coin -= price;
        popupSkinRewardController.Show(StoreController.GetProduct(id), false);
        RecordAndShop.SaveWithUnlocks(id);
        StoreController.TryToSelectProduct(id);
        didChangeSkin = true;
        Refresh();

        ApplicationController.Instance.LogEvent("gold_used", new()
        {
            ["quantity"] = price,
            ["location"] = Tab.Location,
            ["level"] = Level,
        });
        ApplicationController.Instance.LogEvent(Tab.UnlockEvent, new()
        {
            ["gold_used"] = price,
            ["skin_id"] = id,
            ["level"] = Level,
            ["option"] = "gold",
        });
    }

    void OnVideoRewarded()
    {
        // Granted before Refresh, which reads the coin balance for its label.
        FreeCoinsVideo.Grant(watchAdsForGoldReward);
        Refresh();
        FreeCoinsVideo.Report(watchAdsForGoldReward, Tab.Location);
    }
}
