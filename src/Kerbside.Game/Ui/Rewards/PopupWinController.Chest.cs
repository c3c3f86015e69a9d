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

        var opened = new OpenedChest();
        var reward = SceneryInChest() is { } scenery ? OfferScenery(scenery, opened) : OfferPowerUps(opened);
        yield return Wait.Until(() => !reward.Node.Active);
        opened.Record();
        nextButton.Interactable = true;
    }

    PopupBaseController OfferScenery(StoreProduct scenery, OpenedChest opened)
    {
        popupEnvironmentRewardController.Show(scenery, showEffectIconFly: true, onTaking: opened.Record);
        return popupEnvironmentRewardController;
    }

    // The popup grants once for a video and once on closing: that is what doubles the reward.
    PopupBaseController OfferPowerUps(OpenedChest opened)
    {
        var quantity = Rng.Value < SingleItemChance ? 1 : 2;
        var item = Rng.Value < MagnetChance ? HelpItemType.DestroyCar : HelpItemType.Hint;
        var totalQuantityAdded = 0;

        void Add()
        {
            opened.Record();
            item.Grant(quantity);
            totalQuantityAdded += quantity;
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

    /// <summary>
    /// A chest is counted as opened, and its stars spent, in the same step as it pays, so that a save in between can neither
    /// spend the stars of a chest that was never paid nor leave a paid chest to be opened again.
    /// </summary>
    sealed class OpenedChest
    {
        bool isRecorded;

        public void Record()
        {
            if (!isRecorded)
            {
                isRecorded = true;
                (Save.numberOfChestReceived, Save.countChestOpened, Save.countStarForReward) =
                    (Save.numberOfChestReceived + 1, Save.countChestOpened + 1, 0);
            }
        }
    }
}
