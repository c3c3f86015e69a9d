/*
 * Builds the offer dialogs. In each method the controller is created first with the widgets it
 * will fill in, because the dialog's layout needs those widgets and its buttons need the
 * controller's handlers. Bind then joins the finished dialog to the controller and returns it.
 */
namespace Kerbside.Content.Screens.Popups;

/// <summary>The dialogs that offer something: a video for a heart or a power-up, and a challenge between two levels.</summary>
static class OfferDialogs
{
    public static PopupWatchVideoForHeartController Heart()
    {
        // The quantity is the only part of this offer that varies; picture and texts are fixed
        // below.
        var offer = new PopupWatchVideoForHeartController { txtQuantity = RewardDialogs.Quantity() };
        return Theme.Dialog(
            "UI/More hearts",
            Theme.Prize(Theme.Picture(Icons.Heart)).With(offer.txtQuantity),
            Theme.Body("UI/Heart explained"),
            Theme.VideoButton("UI/Get it free", offer.OnWatchVideoClicked)).Accented(Palette.Red).Closable().Bind(offer);
    }

    public static PopupWatchVideoForRewardController Item()
    {
        // Icon, quantity and description are all left blank here, since the same dialog serves for
        // different power-ups and the controller must fill them before it is shown.
        var offer = new PopupWatchVideoForRewardController
        {
            txtQuantity = RewardDialogs.Quantity(),
            imgIcon = Theme.Picture(),
            txtDescription = Theme.Body(),
        };
        return Theme.Dialog(
            "UI/Need a hand?",
            Theme.Prize(offer.imgIcon).With(offer.txtQuantity),
            offer.txtDescription,
            Theme.VideoButton("UI/Get it free", offer.OnWatchVideoClicked)).Closable().Bind(offer);
    }

    public static PopupAskToPlayChallenge Challenge()
    {
        var offer = new PopupAskToPlayChallenge { txtChallenge = Theme.Heading(), txtGoldReward = Theme.Figure() };
        // Unlike the two video offers, this one isn't made Closable: the player answers with one
        // of two buttons, and both lead on to a level or a challenge.
        return Theme.Dialog(
            "UI/Up for a challenge?",
            Theme.Prize(Theme.Picture(Icons.Trophy, 240), 340),
            offer.txtChallenge,
            Theme.Well(Theme.ContentWidth, 130).With(
                Theme.Row(Theme.Body("UI/Win it to earn", width: 420), Theme.Counter(Icons.Coin, offer.txtGoldReward, 220))),
            Theme.Button("UI/Play challenge", offer.OnPlayChallengeClicked),
            Theme.QuietButton("UI/Next level", offer.OnPlayLevelClicked)).Accented(Palette.Purple).Bind(offer);
    }
}
