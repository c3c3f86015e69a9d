/*
 * Builds the reward dialogs, with Reward giving them a common purple accent and small helpers
 * drawing the amounts and gift cells. A method usually creates its controller with the widgets to
 * be filled, lays these out, and binds the two. ItemsAndCoins goes the other way round, building
 * the dialog first because its controller also needs the title. The controllers supply the varying
 * pictures, names and numbers later.
 */
namespace Kerbside.Content.Screens.Popups;

/// <summary>The dialogs that hand something over.</summary>
static class RewardDialogs
{
    /// <summary>The "x2" at the lower right of a prize.</summary>
    public static Label Quantity() => Theme.Highlight(size: TextSize.Huge, width: 220).Named("Quantity").At(130, -120);

    public static PopupRewardController ItemsAndCoins()
    {
        var okay = Theme.Button("UI/Ok");
        var dialog = Reward(
            null,
            Theme.Row(Amount(Theme.Picture(side: 230).As(out var icon), out var quantity).As(out var items),
                Amount(Theme.Picture(Icons.Coins, 230).As(out var coinIcon), out var coins).As(out var coinBlock)),
            okay,
            Theme.VideoButton("UI/Double it").As(out var video),
            Theme.QuietButton("UI/No thanks").As(out var decline));
        var reward = new PopupRewardController
        {
            defaultReward = items,
            imgIcon = icon,
            txtDescription = quantity,
            coinReward = coinBlock.Hidden(),
            iconCoin = coinIcon,
            coinRewardText = coins,
            txtTitle = dialog.Title,
            btnOkay = okay,
            txtOkay = okay.Caption(),
            btnDoubleReward = video,
            btnClose = decline,
        };
        okay.OnClick(reward.OnOkayClicked);
        // Declining the video still goes through the Okay handler, so the player leaves by the
        // same path with the undoubled reward.
        decline.OnClick(reward.OnOkayClicked);
        video.OnClick(reward.OnDoubleRewardClicked);
        return dialog.Bind(reward);
    }

    public static PopupRewardController1 Card()
    {
        var card = new PopupRewardController1
        {
            imgBee = Theme.Picture(side: 340),
            imgRarity = Theme.Picture(side: 130),
            txtBeeName = Theme.Heading().Named("Name"),
            txtMoney = Theme.Figure().As(out var money),
            txtTimeDelay = Theme.Figure().As(out var time),
            imgCoinIcon = Theme.Counter(Icons.Coin, money, 320),
            imgTimeIcon = Theme.Counter(Icons.Clock, time, 320),
            btnOkay = Theme.Button("UI/Ok").As(out var okay),
            txtOkay = okay.Caption(),
        };
        return Reward(
            "UI/You've got",
            Theme.Prize(card.imgBee, 440).With(card.imgRarity.At(-210, 140)),
            Stack.Column(10, card.txtBeeName, Theme.Row(card.imgCoinIcon, card.imgTimeIcon)),
            okay.OnClick(card.OnOkayClicked)).Bind(card);
    }

    public static PopupPowerUpRewardController PowerUps()
    {
        var reward = new PopupPowerUpRewardController
        {
            imgIcon = Theme.Picture(),
            txtQuantity = Quantity(),
            txtName = Theme.Heading(),
            sprHint = Icons.Bulb,
            sprMagnet = Icons.Magnet,
            hintTutContainer = Theme.Body("UI/Hint explained"),
            magnetTutContainer = Theme.Body("UI/Magnet explained"),
        };
        return Reward(
            "UI/In the chest",
            Theme.Prize(reward.imgIcon).With(reward.txtQuantity),
            Stack.Column(0, reward.txtName, reward.hintTutContainer, reward.magnetTutContainer),
            Theme.VideoButton("UI/Double it", reward.OnWatchVideoClicked),
            Theme.QuietButton("UI/Collect", reward.OnCloseClicked)).Bind(reward);
    }

    /// <summary>
    /// The picture of 440 leaves a margin of 20 on each side within the prize of 480.
    /// </summary>
    public static PopupEnvironmentRewardController Scenery()
    {
        var reward = new PopupEnvironmentRewardController { imgIcon = Theme.Picture(side: 440), txtName = Theme.Heading() };
        return Reward(
            "UI/New scenery",
            Theme.Prize(reward.imgIcon, 480),
            reward.txtName,
            Theme.VideoButton("UI/Get it free", reward.OnWatchVideoClicked),
            Theme.QuietButton("UI/No thanks", reward.OnCloseClicked)).Bind(reward);
    }

    public static PopupSkinRewardController Skin()
    {
        var reward = new PopupSkinRewardController { imgSkinIcon = Theme.Picture(side: 400), txtSkinType = Theme.Heading() };
        // There is nothing to choose, so the only button closes the dialog.
        return Reward(
            "UI/New skin",
            Theme.Prize(reward.imgSkinIcon, 480),
            reward.txtSkinType,
            Theme.Button("UI/Ok", reward.OnCloseClicked)).Bind(reward);
    }

    public static DailyPremiumRewardController DailyGift()
    {
        var gift = new DailyPremiumRewardController { btnReceive = Theme.Button("UI/Collect") };
        return Reward(
            "UI/Daily gift",
            Theme.Prize(Theme.Picture(Icons.Gift, 250), 360),
            Theme.Row(
                GiftCell(Icons.Coins, DailyPremiumRewardController.Coins),
                GiftCell(Icons.Bulb, DailyPremiumRewardController.ItemsOfEachKind),
                GiftCell(Icons.Magnet, DailyPremiumRewardController.ItemsOfEachKind)),
            Theme.Note("UI/Daily gift explained"),
            gift.btnReceive.OnClick(gift.OnReceiveClicked)).Bind(gift);
    }

    /// <summary>
    /// A null title leaves the wording to the controller, as in ItemsAndCoins.
    /// </summary>
    static DialogView Reward(string? title, params IEnumerable<Widget> items) =>
        Theme.Dialog(title, items).Accented(Palette.Purple);

    /// <summary>
    /// Prize and figure have the same width of 350, which keeps the number centred under its
    /// picture.
    /// </summary>
    static Widget Amount(Image icon, out Label text) =>
        Stack.Column(0, Theme.Prize(icon, 350), Theme.Highlight(size: TextSize.Huge, width: 350).Named("Amount").As(out text));

    static Widget GiftCell(Sprite icon, int quantity) => Theme.Well(230, 240).With(
        Theme.Picture(icon, 130).At(0, 36),
        Theme.Lettering(size: TextSize.Large, width: 200).Counting("UI/Count X", quantity).At(0, -72));
}
