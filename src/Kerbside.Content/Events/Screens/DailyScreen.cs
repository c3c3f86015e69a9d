/*
 * Builds the page of the daily challenge, with a reward card, a column of day rows and a
 * leaderboard button, plus the dialog that shows the levels of one day. Build creates the rows
 * first, then a controller that also receives the level dialog and the leaderboard page, and
 * finally lays out the page around the controller's widgets. Row and Cell each produce a
 * controller already attached to its card, so callers reach the card through Node.
 */
using Kerbside.Content.Events.Art;

namespace Kerbside.Content.Events.Screens;

/// <summary>The daily challenge's week, and the dialog of one day's levels.</summary>
public static class DailyScreen
{
    const float RowHeight = 136;
    const float RowSpacing = 14;
    const float CellWidth = 250;

    public static DailyChallengePanelController Build(PopupSkinRewardController skinReward)
    {
        // ToList matters: the rows are read again for the cards and kept by the controller. A lazy
        // sequence would run Row anew at each reading and give the controller different widgets
        // from those on the page.
        var rows = Enumerable.Range(1, DailyWeek.Days).Select(Row).ToList();
        var cards = rows.Select(row => (Widget)row.Node).ToList();
        var panel = new DailyChallengePanelController
        {
            animations = cards,
            dailyRowControllers = rows,
            dailyLevelPanel = LevelList(),
            leaderboardPanel = LeaderboardScreen.Build(),
            popupSkinRewardController = skinReward,
            avatar = Avatars.Player,
            userNameTerm = "UI/You",
            txtGetRewardText = Theme.Body(width: 680).Named("RewardText"),
            btnGetReward = Theme.SmallButton("UI/Claim").Sized(340, 100),
            btnGetRewardReceived = Theme.Picture(Icons.Tick, 96).Named("Claimed"),
        };
        // The button spans 340 around x = 130 and so ends at 300; the 96 wide tick around x = 360
        // starts at 312, just beside it.
        var reward = Theme.Card(Theme.PageWidth, 296, Palette.Gold.Lighter(0.55f)).With(
            Theme.Prize(Theme.Picture(Icons.Car, 190), side: 210).At(Anchor.Left, 150, 6),
            panel.txtGetRewardText.At(130, 64),
            panel.btnGetReward.OnClick(panel.OnGetRewardClicked).At(130, -62),
            panel.btnGetRewardReceived.At(360, -62));
        var leaderboard = Theme.Button("UI/Leaderboard", panel.OnClickShowLeaderboard, Palette.Purple, Icons.Podium);

        // The reward card is 296 tall and the column starts at 320, which leaves a gap of 24. From
        // there each day takes 136 + 14 = 150.
        return Theme.Page(
            "UI/Daily challenge",
            Palette.Teal,
            reward.Docked(Anchor.Top),
            Stack.Column(RowSpacing, cards).Docked(Anchor.Top, 0, -320),
            leaderboard.Docked(Anchor.Bottom)).Bind(panel);
    }

    /// <summary>
    /// The play button, the ranking button and the countdown are docked at nearly the same place on
    /// the right, so they can be read only when one of them shows at a time.
    /// </summary>
    static DailyChallengeRowController Row(int day)
    {
        const float Inset = -22;
        const float Lift = 6;
        // The caption loses 40 of its width and moves 20 to the left, so its left edge stays put
        // and the whole 40 is freed on the tick's side.
        const float TickRoom = 40;
        var ranking = Theme.SmallButton("UI/Ranking", color: Palette.Purple, icon: Icons.Podium);

        // The tick of a finished day sits on the button's corner; the caption keeps clear of it.
        var caption = ranking.Caption();
        (caption.SizeDelta, caption.Offset) = (caption.SizeDelta - new Vector2(TickRoom, 0), caption.Offset - new Vector2(TickRoom / 2, 0));
        var row = new DailyChallengeRowController
        {
            playBtn = Theme.SmallButton("UI/Play").With(Padlock()),
            leaderboardBtn = ranking,
            txtDay = Theme.Heading(width: 470).Aligned(TextAlignment.Left),
            txtNextDayCountdown = Theme.Body(width: 250, lines: 1).Named("Countdown"),
        };
        return Theme.Card(Theme.PageWidth, RowHeight).Named($"Day{day}").With(
            new Image(Panels.Outlined(Palette.Teal, 41)).Sized(84).Docked(Anchor.Left, 26, Lift)
                .With(Theme.Lettering().ShowingNumber(day).Filling()),
            row.txtDay.Docked(Anchor.Left, 134, Lift),
            row.playBtn.OnClick(row.OnClickThis).Sized(350, 96).Docked(Anchor.Right, Inset, Lift),
            ranking.OnClick(row.OnClickLeaderboard).Sized(350, 96).Docked(Anchor.Right, Inset, Lift)
                .With(Theme.Picture(Icons.Tick, 60).At(Anchor.TopRight, -6, -8)),
            row.txtNextDayCountdown.Docked(Anchor.Right, Inset - 10, Lift)
                .With(Theme.Picture(Icons.Clock, 68).At(Anchor.Left, -30))).Attach(row);
    }

    /// <summary>
    /// The dialog is built before its controller, which takes the dialog's own title label as
    /// txtTitle; no title term is given, leaving the text to be set through that label.
    /// </summary>
    static DailyChallengeLevelListPanelController LevelList()
    {
        // Made into a list because the same cells go both into the dialog and to the controller.
        var cells = Enumerable.Range(1, DailyWeek.LevelsPerDay).Select(Cell).ToList();
        var dialog = Theme.Dialog(
            title: null,
            Theme.Body("UI/Day help"),
            Stack.Row(spacing: 16, cells.Select(cell => (Widget)cell.Node))).Accented(Palette.Teal).Closable();
        return dialog.Bind(new DailyChallengeLevelListPanelController { txtTitle = dialog.Title, levelCells = cells });
    }

    /// <summary>
    /// Renames the node that LevelCellView has already attached, so the name can be set only after
    /// Daily returns.
    /// </summary>
    static DailyChallengeLevelCell Cell(int number)
    {
        var cell = LevelCellView.Daily(CellWidth);
        cell.Node.Name = $"Level{number}";
        return cell;
    }

    /// <summary>
    /// Must be added directly to the button, since ShownWhileDisabled looks no further than the
    /// parent.
    /// </summary>
    static Image Padlock() => Theme.Picture(Icons.Lock, 64).At(Anchor.TopRight, -8, -14).With(new ShownWhileDisabled());

    /// <summary>Shows a mark on a button only for as long as the button is switched off.</summary>
    sealed class ShownWhileDisabled : Component
    {
        /// <summary>
        /// Checked at every update, so the mark follows the button without being told. Under a
        /// parent that is not a Button the alpha is 0.
        /// </summary>
        protected override void OnUpdate() => ((Widget)Node).Alpha = Node.Parent is Button { Interactable: false } ? 1 : 0;
    }
}
