namespace Kerbside.Game.Ui.Rewards;

// The chest at the end of the bar, and what is in it.
public sealed partial class PopupWinController
{
    public const string IdleClip = "ChestAnimationDefault";
    public const string OpeningClip = "ChestAnimation";
    public const float OpeningSeconds = 1.1f;

    const float SingleItemChance = 0.7f;
    const float MagnetChance = 0.6f;

    public required PopupEnvironmentRewardController popupEnvironmentRewardController;
    public required PopupPowerUpRewardController popupPowerUpRewardController;
    public required Widget chest;
    public required Animator chestAnimation;

    /// <summary>The scenery that the next chest offers; null when it holds power-ups.</summary>
    static StoreProduct? SceneryInChest()
    {
        var id = Save.countChestOpened switch
        {
            1 => GameInformation.Instance.environmentIdAtRewardBox2,
            3 => GameInformation.Instance.environmentIdAtRewardBox4,
            5 => GameInformation.Instance.environmentIdAtRewardBox6,
            _ => 0,
        };
        return id == 0 || StoreController.IsProductUnlocked(id) ? null : StoreController.GetProduct(id);
    }

    void ShowShutChest()
    {
        chest.Active = true;
        chestAnimation.Play(IdleClip);
    }

    IEnumerable<Wait> GenerateFullScoreRewardAndShowAnimation()
    {
        chestAnimation.Play(OpeningClip);
        yield return Wait.Seconds(OpeningSeconds);
        chest.Active = false;

        var reward = SceneryInChest() is { } scenery ? OfferScenery(scenery) : OfferPowerUps();
        Save.countChestOpened++;
        yield return Wait.Until(() => !reward.Node.Active);
        nextButton.Interactable = true;
        Save.countStarForReward = 0;
    }

    PopupBaseController OfferScenery(StoreProduct scenery)
    {
        popupEnvironmentRewardController.Show(scenery, showEffectIconFly: true);
        return popupEnvironmentRewardController;
    }

    // The popup grants once for a video and once on closing: that is what doubles the reward.
    PopupBaseController OfferPowerUps()
    {
        var quantity = Rng.Value < SingleItemChance ? 1 : 2;
        var item = Rng.Value < MagnetChance ? HelpItemType.DestroyCar : HelpItemType.Hint;
        var totalQuantityAdded = 0;

        void Add()
        {
            item.Grant(quantity);
            totalQuantityAdded += quantity;
            Save.countStarForReward = 0;
            RewardEvents.Earned(item.Word(), quantity, "normal", Save.CurrentLevelId);
        }

        popupPowerUpRewardController.Show(item, quantity, onRewarded: Add, onBeforeClosed: () =>
        {
            Add();
            if (RewardFlights.IsGameActive)
            {
                RewardFlights.Items(totalQuantityAdded, item, popupPowerUpRewardController.imgIcon);
            }
        });
        return popupPowerUpRewardController;
    }
}
