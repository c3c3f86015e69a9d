/*
 * Builds the page that lists challenge levels under a hearts card and two difficulty tabs. The
 * controller receives an empty grid as cellContainer and a factory for level cards as cellPrefab,
 * so the cards are not made here. Tabs and the plus button call back into the controller, which is
 * why it is created before the hearts card and the click handlers.
 */
namespace Kerbside.Content.Events.Screens;

/// <summary>The challenge lists: hearts, two tabs and a grid of levels.</summary>
public static class ChallengeScreen
{
    const float CellWidth = 306;
    const float HeartsHeight = 150;
    /// <summary>
    /// The tabs start 20 below the hearts card and are 116 tall, so they end at 150 + 20 + 116 =
    /// 286; the list starts at 306, another 20 lower.
    /// </summary>
    const float ListTop = HeartsHeight + 156;

    public static ChallengePanelController Build(LevelDatabase levels, PopupWatchVideoForHeartController heartVideo)
    {
        // The grid and cellPrefab must use the same CellWidth, or the cards would not fit their
        // columns.
        var cells = Theme.Cells(columns: 3, CellWidth, LevelCellView.Height);
        var easy = Theme.Tab("UI/Easy", null, out var easyLit).Sized(486, 116);
        var hard = Theme.Tab("UI/Hard", null, out var hardLit).Sized(486, 116);
        var panel = new ChallengePanelController
        {
            levelDatabase = levels,
            tutorialHand = Hand(),
            popupWatchVideoForHeart = heartVideo,
            txtEnergy = Theme.Figure().Named("Hearts"),
            txtEnergyCountdown = Theme.Body(width: 150, lines: 1).Named("HeartCountdown"),
            tabImages = [easyLit, hardLit],
            cellPrefab = () => LevelCellView.Challenge(CellWidth),
            cellContainer = cells,
        };
        var hearts = Theme.Card(Theme.PageWidth, HeartsHeight).Docked(Anchor.Top).With(
            Theme.Counter(Icons.Heart, panel.txtEnergy, width: 230).Docked(Anchor.Left, 26, 6),
            Theme.IconButton("MoreHearts", Icons.Plus, panel.OnButtonMoreHeartClicked, Palette.Green, side: 92)
                .Docked(Anchor.Left, 266, 6),
            panel.txtEnergyCountdown.Docked(Anchor.Left, 368, 6),
            Theme.Note("UI/Hearts help", width: 440, lines: 2).Aligned(TextAlignment.Right).Docked(Anchor.Right, -32, 6));
        var tabs = Theme.Row(
            easy.OnClick(() => panel.OnTabClicked(ChallengePanelController.EasyTab)),
            hard.OnClick(() => panel.OnTabClicked(ChallengePanelController.HardTab)));

        return Theme.Page(
            "UI/Challenges",
            Palette.Orange,
            hearts,
            tabs.Docked(Anchor.Top, 0, -HeartsHeight - 20),
            Theme.List(cells).Filling(0, 0, 0, ListTop).With(panel.tutorialHand)).Bind(panel);
    }

    /// <summary>A point to put on a button, with a hand whose fingertip taps just below it.</summary>
    static Widget Hand() => new Widget("TutorialHand").Hidden().With(
        Theme.Picture(Icons.Hand, 170).At(70, -80).With(new Tapping()));

    /// <summary>
    /// Swings the scale between 0.92 and 1.08, one full cycle per unit of GameTime.Now. It sits on
    /// the picture, not on the outer widget, so the point that marks the target keeps its own
    /// scale.
    /// </summary>
    sealed class Tapping : Component
    {
        protected override void OnUpdate() => Node.LocalScale = new Vector3(1 + 0.08f * MathF.Sin(GameTime.Now * MathF.Tau));
    }
}
