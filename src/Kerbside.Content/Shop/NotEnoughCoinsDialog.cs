/*
 * Builds the popup that offers coins for watching a video. A cooldown cover is laid on the video
 * button, and the controller holds both the cover and its time label.
 */
namespace Kerbside.Content.Shop;

public static class NotEnoughCoinsDialog
{
    public static DecorationNotEnoughMoney Build()
    {
        // The label has to be set first, because the cover on the next line is built around it.
        var popup = new DecorationNotEnoughMoney
        {
            txtVideoOnCountdown = Theme.Figure(size: TextSize.Large).As(out var timeLeft),
            videoOnCountdown = CooldownCover.Build(timeLeft).As(out var cover),
        };
        return Theme.Dialog("UI/Not enough coins",
            Theme.Prize(Theme.Picture(Icons.Coins)
                .With(Theme.Highlight().Counting("UI/Plus X", FreeCoinsVideo.Reward).At(0, -150))),
            Theme.Body("UI/Not enough coins offer", lines: 3),
            new Widget("Offer").Sized(620, 160)
                .With(Theme.VideoButton("UI/Watch for coins", popup.OnWatchVideoClicked).Filling(), cover),
            Theme.QuietButton("UI/Not now", popup.OnCloseClicked)).Accented(Palette.Orange).Closable().Bind(popup);
    }
}
