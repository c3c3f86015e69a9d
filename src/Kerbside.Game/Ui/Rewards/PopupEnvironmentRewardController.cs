/*
 * Offers one store product by picture and name, and unlocks it only from the callback of a
 * rewarded video. OnWatchVideoClicked hands Unlock to the ad service; Unlock saves the product and
 * closes through OnCloseClicked. Closing without that callback unlocks nothing and logs the offer
 * as declined. The win popup waits for this node to go inactive before it carries on.
 */
namespace Kerbside.Game.Ui.Rewards;

/// <summary>The scenery found in a chest. It is the player's only after a video.</summary>
public sealed class PopupEnvironmentRewardController : PopupBaseController
{
    const float CardScale = 2;

    public required Image imgIcon;
    public required Label txtName;

    bool showEffectIconFly;
    bool didWatchAds;
    int productId;
    Action? onTaking;

    /// <summary><paramref name="onTaking"/> writes down in the record what the scenery is paid with, before it is saved.</summary>
    public void Show(StoreProduct product, bool showEffectIconFly, Action? onTaking = null)
    {
        Show(null);
        (productId, this.showEffectIconFly, didWatchAds, this.onTaking) = (product.id, showEffectIconFly, false, onTaking);
        imgIcon.Sprite = product.previewSpriteBig ?? product.previewSprite;
        txtName.Term = $"UI/{product.productName}";
        DataManager.Instance.numberOfEnvironmentRewardScreen++;
    }

    public void OnWatchVideoClicked()
    {
        // Without a ready video no answer is logged, though the request still goes to the ad
        // service.
        if (ZAZaviveDarAduzaro.Instance.IsRewardedVideoReady())
        {
            ReportAnswer(tookVideo: true);
        }

        ZAZaviveDarAduzaro.Instance.ShowRewardedVideo(Unlock, "get_now_environment");
    }

    public override void OnCloseClicked()
    {
        if (!didWatchAds)
        {
            ReportAnswer(tookVideo: false);
        }

        base.OnCloseClicked();
    }

    static void ReportAnswer(bool tookVideo) => ApplicationController.Instance.LogEvent("get_environment_screen", new()
    {
        ["level"] = DataManager.Instance.CurrentLevelId,
        ["option"] = tookVideo,
        ["count"] = DataManager.Instance.numberOfEnvironmentRewardScreen,
    });

    void Unlock()
    {
        // Must come before the save. For a chest this action counts it as opened and spends its
        // stars; saved without that, the scenery would be kept and the chest could be opened
        // again.
        onTaking?.Invoke();
        RecordAndShop.SaveWithUnlocks(productId);
        GameController.instance.CheckRedDotStoreButton();
        ApplicationController.Instance.LogEvent("environment_unlocked", new()
        {
            ["skin_id"] = productId,
            ["level"] = DataManager.Instance.CurrentLevelId,
            ["option"] = "free",
        });
        // Set before closing, or OnCloseClicked would log a declined offer as well.
        didWatchAds = true;
        OnCloseClicked();
        if (showEffectIconFly)
        {
            RewardFlights.SkinCard(imgIcon, CardScale);
        }
    }
}
