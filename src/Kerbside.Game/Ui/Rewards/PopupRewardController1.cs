/*
 * Shows reward cards one at a time. The public Show overloads pack their arguments into a card for
 * ShowOrQueue, which displays it if the popup is inactive and queues it otherwise. OnOkayClicked
 * closes the current card, and once the hiding has finished it runs onPopupRewardClosed and takes
 * the next card from the queue. The two public actions belong to the popup, not to a queued card.
 */
namespace Kerbside.Game.Ui.Rewards;

/// <summary>The card for a reward that has already been granted. Cards that come while one is up wait their turn.</summary>
public sealed class PopupRewardController1 : PopupBaseController
{
    public Action? onPopupRewardClosed;
    public Action? onOkayClicked;

    public required Image imgBee;
    public required Image imgRarity;
    public required Label txtTimeDelay;
    public required Label txtMoney;
    public required Label txtBeeName;
    public required Button btnOkay;
    public required Label txtOkay;
    public required Widget imgCoinIcon;
    public required Widget imgTimeIcon;

    readonly Queue<DataForPopupRewardToShow> queueDataForPopupRewardToShow = new();

    public static PopupRewardController1 Instance => World.Current.Locate<PopupRewardController1>();

    public void Show(BeeData beeData, string btnOkayText) =>
        ShowOrQueue(new(EventRewardType.Pet, btnOkayText) { beeData = beeData });

    public void Show(DecorationItemInfo decorationItemInfo, string btnOkayText) =>
        ShowOrQueue(new(EventRewardType.Decoration, btnOkayText) { decorationItemInfo = decorationItemInfo });

    public void Show(Sprite? sprite, string title, string btnOkayText, EventRewardType rewardType) =>
        ShowOrQueue(new(rewardType, btnOkayText) { sprite = sprite, title = title });

    /// <summary>Dormant: nothing calls it.</summary>
    public void Show(StoreProduct product, string btnOkayText) =>
        ShowOrQueue(new(EventRewardType.Skin, btnOkayText) { storeProduct = product });

    public void OnOkayClicked()
    {
        btnOkay.Interactable = false;
        GameAudioController.PlayButtonAudio();
        RunOnce(ref onOkayClicked);
        Hide(() =>
        {
            RunOnce(ref onPopupRewardClosed);
            // The node is already inactive here, so the next card normally opens at once. If
            // onPopupRewardClosed has just opened another card, the one taken out goes to the back
            // of the queue.
            if (queueDataForPopupRewardToShow.TryDequeue(out var next) && next.eventRewardType != EventRewardType.None)
            {
                ShowOrQueue(next);
            }
        });
    }

    public override void OnCloseClicked() => OnOkayClicked();

    public override void Hide(Action? onFinished = null, bool hideImeadiately = false) => base.Hide(() =>
    {
        // Cleared before onFinished, which may open the next card: a skin card sets its own
        // onOkayClicked there, and clearing it afterwards would lose its flight.
        onOkayClicked = null;
        onFinished?.Invoke();
        onPopupRewardClosed = null;
    });

    protected override void OnCreate() => ClaimSingleInstance<PopupRewardController1>();

    void ShowOrQueue(DataForPopupRewardToShow card)
    {
        // An active node also covers the closing animation, so a card that comes during it waits
        // too.
        if (Node.Active)
        {
            queueDataForPopupRewardToShow.Enqueue(card);
            return;
        }

        Show(null);
        GameAudioController.PlayFinishAudio();
        (btnOkay.Interactable, txtOkay.Text) = (true, card.btnOkayText);

        var pet = card.beeData;
        // The overloads each fill one source, so the first that is not null is the card's own
        // picture. Only pets and titled cards give a name; the others leave the label empty.
        imgBee.Sprite = pet?.info?.petSprite ?? card.decorationItemInfo?.previewImage
            ?? card.storeProduct?.previewSprite ?? card.sprite;
        txtBeeName.Text = pet?.info?.PetName ?? card.title;
        ShowBonuses(pet);
        if (card.storeProduct is not null)
        {
            // Replaces any action set before; it runs on okay, ahead of the hiding, while the
            // picture is still in place.
            onOkayClicked = () => RewardFlights.SkinCard(imgBee);
        }
    }

    void ShowBonuses(BeeData? pet)
    {
        // The same widgets serve every card, so one without a pet must hide the icons and blank
        // the texts left by a pet before it.
        imgRarity.Active = imgCoinIcon.Active = imgTimeIcon.Active = pet is not null;
        txtTimeDelay.Text = pet is null ? "" : Terms.Format("UI/Seconds off X", pet.timeMinus);
        txtMoney.Text = pet is null ? "" : Terms.Format("UI/Bonus percent X", pet.coinBonusPercent);
        imgRarity.Sprite = GameInformation.Instance.rankInfos.FirstOrDefault(rank => rank.type == pet?.rarity)?.icon;
    }
}
