/*
 * Builds the shared popups once and gathers their nodes under a single "Popups" node, which also
 * carries the back-key controller. Popups that other code must reach are kept in properties; the
 * rest are reachable here only through the node tree.
 */
using Kerbside.Content.Screens.Popups;

namespace Kerbside.Content.Screens;

/// <summary>The popups and toasts that the whole game shares. Those without a property are found as single instances.</summary>
public sealed class CommonPopups
{
    public CommonPopups()
    {
        // The level win dialog takes these two as arguments, so they are built before it and the
        // same instances are listed below. Building them again in the list would leave the win
        // dialog holding popups outside the tree.
        var (scenery, powerUps) = (RewardDialogs.Scenery(), RewardDialogs.PowerUps());
        Win = WinDialogs.Level(scenery, powerUps);
        // Property initialisers run before the constructor body, so Settings, LevelToast and the
        // others already exist here. A new popup must be added to this list, or its node never
        // joins the tree.
        Component[] all =
        [
            Notices.Dialog(), Notices.MenuToast(), LevelToast, Notices.Curtain(), Settings, RateUsDialog.Build(),
            Win, WinDialogs.Challenge(), scenery, powerUps, RewardDialogs.ItemsAndCoins(), RewardDialogs.Card(),
            SkinReward, DailyGift, AskToPlay, ItemOffer, HeartOffer,
        ];
        Node = new Node("Popups").With(new PressBackKeyController()).With(all.Select(popup => popup.Node));
    }

    public Node Node { get; }

    public PopupWinController Win { get; }

    public PopupSettingController Settings { get; } = SettingsDialog.Build();

    public PopupSkinRewardController SkinReward { get; } = RewardDialogs.Skin();

    public DailyPremiumRewardController DailyGift { get; } = RewardDialogs.DailyGift();

    public PopupAskToPlayChallenge AskToPlay { get; } = OfferDialogs.Challenge();

    public PopupWatchVideoForRewardController ItemOffer { get; } = OfferDialogs.Item();

    public PopupWatchVideoForHeartController HeartOffer { get; } = OfferDialogs.Heart();

    public ToastGamePlayController LevelToast { get; } = Notices.LevelToast();
}
