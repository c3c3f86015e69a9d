/*
 * Places the widgets that the constructor has put in the GameUIController and ties the buttons to
 * its handlers. The static helpers run first, while the controller's fields are being filled, and
 * hand inner labels and dots back through out parameters. TopBand, BottomBand and DeveloperPanel
 * run afterwards, because they read those fields and need the controller for its click methods.
 */
namespace Kerbside.Content.Screens.Main;

// Where everything goes, and which handler each button calls.
public sealed partial class MainScreen
{
    const float EventButtonSide = 116;
    const float SecondRow = 150;
    /// <summary>
    /// A fixed height, unlike MenuBottom, which follows Theme.BannerHeight.
    /// </summary>
    const float ToastBottom = 410;

    /// <summary>A countdown in days and hours, or a level, takes many letters in some languages, on a tag as wide as its button.</summary>
    const float LeastCountdownSize = 18;

    /// <summary>
    /// The dot starts hidden and goes out to the caller, who stores it in the controller. With a
    /// number label the dot is built around that label; without one it is plain.
    /// </summary>
    static Button MenuButton(string name, Sprite icon, Color color, out Image dot, Label? number = null)
    {
        dot = (number is null ? Theme.RedDot() : Theme.RedDot(number)).Hidden();
        return Theme.IconButton(name, icon, color: color, side: ButtonSide).With(dot);
    }

    static Button EventButton(string name, Sprite icon, Color color, out (Label Time, Image Dot) marks)
    {
        var time = Theme.Figure(size: TextSize.Small).Named("Countdown").OnOneLine().Smallest(LeastCountdownSize);
        marks = (time, Theme.RedDot().Hidden());
        var tag = Theme.Tag(marks.Time, 140, 46).At(Anchor.Bottom, 0, -10);
        // Set after Theme.Tag has taken the label in, so that these narrow side margins of 2 are
        // the ones that last and long countdowns get nearly the full 140.
        marks.Time.Filling(2, 0, 2, 0);
        // The whole button starts hidden, and so does its dot, so showing the button doesn't bring
        // up the dot. ShownWithText ties the tag to its label.
        return Theme.IconButton(name, icon, color: color, side: EventButtonSide).Hidden()
            .With(tag, marks.Dot).With(new ShownWithText(tag, marks.Time));
    }

    /// <summary>
    /// Fills the button it is added to and starts hidden. The level label goes out so that the
    /// controller can write to it.
    /// </summary>
    static Widget Lock(out Label level) => new Widget("Lock").Filling().Hidden().With(
        Theme.Picture(Icons.Lock, 64).At(Anchor.TopRight, -14, -10),
        Theme.Tag(Theme.Figure(size: TextSize.Small).As(out level).Smallest(LeastCountdownSize), 134, 50).At(Anchor.Bottom, 0, -4));

    static Widget NewChallengeToast() => Theme.Card(460, 96, Palette.Yellow).Named("NewChallengeToast").Hidden()
        .With(Theme.Body("UI/New challenge").Filling(20, 16, 20, 6));

    static Widget DeveloperPanel(GameUIController ui) => ui.devPanel.With(
        ui.btnPrevious.OnClick(ui.OnPreviousClicked).Docked(Anchor.Left, Margin),
        ui.btnNext.OnClick(ui.OnNextClicked).Docked(Anchor.Right, -Margin));

    IEnumerable<Widget> TopBand(GameUIController ui) =>
    [
        Stack.Row(14, ui.btnSetting.OnClick(ui.OnSettingClicked), ui.backOfChallengeMode.OnClick(ui.OnBackInChallengeClicked))
            .Docked(Anchor.TopLeft, Margin, -Margin),
        new Grid(columns: 2, new Vector2(140, 156), spacing: 14).Docked(Anchor.TopLeft, Margin - 8, -SecondRow).With(
            ui.eventChristmasButton.OnClick(ui.OnEventChristmasClick),
            ui.eventCarVipButton.OnClick(ui.OnEventCarVipClicked),
            ui.eventButton.OnClick(ui.OnEventHalloweenClicked),
            ui.eventWordButton.OnClick(ui.OnEventWordClicked)),
        ui.levelText.At(Anchor.Top, 0, -82),
        Stack.Column(4, ui.moveLeftContainer, Stack.Row(10, ui.timeBar, ui.ambulance, ui.specificCarType))
            .Docked(Anchor.Top, 0, -SecondRow),
        Stack.Column(6, CoinCounter(), ui.starContainer, ui.comboBar).Docked(Anchor.TopRight, -Margin, -Margin - 10),
    ];

    IEnumerable<Widget> BottomBand(GameUIController ui) =>
    [
        Stack.Row(
            16,
            ui.btnStoreSkin.OnClick(ui.OnStoreClicked),
            ui.btnDecoration.OnClick(ui.OnDecorationClicked).With(ui.btnDecorationLock))
            .Docked(Anchor.BottomLeft, Margin, MenuBottom),
        ui.moveText.Aligned(TextAlignment.Left).Docked(Anchor.BottomLeft, Margin + 6, MenuBottom + ButtonSide + 16),
        PowerUpSlot.Docked(Anchor.Bottom, 0, Theme.BannerHeight + 20),
        Stack.Row(
            16,
            ui.btnDailyChallenge.OnClick(ui.OnDailyChallengeClicked).With(ui.btnDailyChallengeLock),
            ui.btnChallenge.OnClick(ui.OnChallengeClicked).With(ui.btnChallengeLock))
            .Docked(Anchor.BottomRight, -Margin, MenuBottom),
        ui.btnBuildCar.OnClick(ui.OnBuildCarClicked).With(ui.collectBuildCarButton)
            .Docked(Anchor.BottomRight, -Margin, MenuBottom + ButtonSide + Margin),
        ui.newChallengeToast.Docked(Anchor.BottomRight, -Margin, ToastBottom),
    ];

    Widget CoinCounter() =>
        Theme.Counter(CoinIcon, Theme.Figure().Named("Coins").With(new LiveNumber(() => DataManager.Instance.coin)));
}
