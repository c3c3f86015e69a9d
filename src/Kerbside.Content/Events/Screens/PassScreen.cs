/*
 * Builds the pass page: a summary card with a progress bar, above a scrolling ladder whose rows
 * hold a normal and a premium reward. Build gives the controller the Row factory and the empty
 * container, so the rows are made when the controller asks for them. Row calls Cell twice and
 * spreads the returned parts over the controller's normal and premium fields. A claim button and
 * its two state plates share one place, which ties the layout constants together.
 */
namespace Kerbside.Content.Events.Screens;

/// <summary>The Christmas pass: the snowflake bar above a ladder of rewards.</summary>
public static class PassScreen
{
    const float SummaryHeight = 270;
    /// <summary>
    /// Rows follow without spacing, so the gap between reward cards comes from this height: 296 -
    /// 262 = 34.
    /// </summary>
    const float RowHeight = 296;
    const float CellWidth = 420;
    const float CellHeight = 262;
    /// <summary>
    /// Claim button, tick plate and lock plate use this same size and StateY, so one can replace
    /// another without a shift.
    /// </summary>
    const float StateWidth = CellWidth - 44;
    const float StateHeight = 84;
    /// <summary>
    /// Measured from the card's centre: a height of 84 spans -22 to -106, and the card ends at
    /// -131, which leaves 25 below.
    /// </summary>
    const float StateY = -64;

    public static ChristmasEventPanelController Build(PopupSkinRewardController skinReward)
    {
        // One object in two roles: it is what the list scrolls, and the parent for new rows.
        var rows = Theme.Rows(spacing: 0);
        var panel = new ChristmasEventPanelController
        {
            txtSnowflake = Theme.Lettering().Named("Snowflakes"),
            txtNextLevel = Theme.Lettering().Named("NextLevel"),
            sliderSnowflake = Theme.Bar(720, 72, Palette.Blue),
            scrollRect = Theme.List(rows),
            txtEventCountdown = Theme.Figure(size: TextSize.Small).Named("Countdown"),
            rowPrefab = Row,
            rowParent = rows,
            popupSkinRewardController = skinReward,
        };
        var summary = Theme.Card(Theme.PageWidth, SummaryHeight).Docked(Anchor.Top).With(
            panel.sliderSnowflake.At(0, 56).With(panel.txtSnowflake.Filling()),
            Theme.Picture(Icons.Snowflake, 124).At(-400, 56),
            LevelDisc(panel.txtNextLevel, Palette.Green).At(400, 56),
            Theme.Note("UI/Pass help", width: 560, lines: 2).Aligned(TextAlignment.Left).Docked(Anchor.Left, 44, -58),
            Theme.Counter(Icons.Clock, panel.txtEventCountdown, width: 360).Docked(Anchor.Right, -36, -58));

        return Theme.Page("UI/Christmas pass", Palette.Red, summary, panel.scrollRect.Filling(0, 0, 0, SummaryHeight + 20))
            .Bind(panel);
    }

    /// <summary>
    /// The two cells must be mapped to their own set of fields; a part assigned to the wrong side
    /// would show one reward's state on the other.
    /// </summary>
    static ChristmasEventPanelRowController Row()
    {
        var normal = Cell("ClaimFirst", Palette.White, out var first);
        var premium = Cell("ClaimSecond", Palette.Gold.Lighter(0.55f), out var second);
        var row = new ChristmasEventPanelRowController
        {
            txtLevel = Theme.Lettering(),
            normalReward = normal.Frame,
            normalRewardIcon = normal.Icon,
            normalRewardText = normal.Text,
            normalOnlyInThisEvent = normal.EventOnly,
            normalRewardButton = normal.Claim,
            redNormalNotification = normal.RedDot,
            boughtNormalRewardIcon = normal.Claimed,
            normallockIcon = normal.Lock,
            premiumReward = premium.Frame,
            premiumRewardIcon = premium.Icon,
            premiumRewardText = premium.Text,
            premiumOnlyInThisEvent = premium.EventOnly,
            premiumRewardButton = premium.Claim,
            redPremiumNotification = premium.RedDot,
            boughtPremiumRewardIcon = premium.Claimed,
            premiumlockIcon = premium.Lock,
        };
        // Wired here because Cell makes the buttons before the row controller exists.
        normal.Claim.OnClick(row.OnNormalClick);
        premium.Claim.OnClick(row.OnPremiumClick);
        // The white bar comes first, so the disc and cards lie over it. It is one unit taller than
        // the row, so the bars of neighbouring rows overlap and look like one line.
        return new Widget().Sized(Theme.PageWidth - 40, RowHeight).With(
            Image.Solid(Palette.White).Sized(18, RowHeight + 1),
            LevelDisc(row.txtLevel, Palette.Red),
            first.Docked(Anchor.Left),
            second.Docked(Anchor.Right)).Attach(row);
    }

    /// <summary>
    /// Returns the parts for the controller and, through whole, the widget to place. Button, plates
    /// and red dot are siblings of the frame, not children, so hiding or tinting the frame leaves
    /// them alone.
    /// </summary>
    static PassRewardCell Cell(string claimName, Color color, out Widget whole)
    {
        const float RewardY = 40;
        const float IconSide = 120;
        const float Margin = 14;
        // 14 + 120 + 6 = 140, which leaves the text 420 - 140 - 14 = 266.
        const float TextLeft = Margin + IconSide + 6;
        var cell = new PassRewardCell(
            Frame: Theme.Card(CellWidth, CellHeight, color),
            Icon: Theme.Picture(side: IconSide).Docked(Anchor.Left, Margin, RewardY),
            Text: Theme.Body(width: CellWidth - TextLeft - Margin).Aligned(TextAlignment.Left)
                .Docked(Anchor.Left, TextLeft, RewardY),
            EventOnly: Theme.Tag(Theme.Figure("UI/Event only", TextSize.Small), 330, 46).At(Anchor.Top, -8, 0),
            Claim: Theme.SmallButton("UI/Claim").Named(claimName).Sized(StateWidth, StateHeight).At(0, StateY),
            RedDot: Theme.RedDot(),
            Claimed: StatePlate(Icons.Tick, Palette.Green.Lighter(0.7f)).Named("Claimed"),
            Lock: StatePlate(Icons.Lock, Palette.Pavement));
        // The plates come after the claim button and so cover it when shown; the red dot is last,
        // above them.
        whole = new Widget().Sized(CellWidth, CellHeight).With(
            cell.Frame.With(cell.Icon, cell.Text, cell.EventOnly),
            cell.Claim,
            cell.Claimed,
            cell.Lock,
            cell.RedDot);
        return cell;
    }

    /// <summary>Takes the place of the claim button while there is nothing to claim.</summary>
    static Image StatePlate(Sprite icon, Color color) =>
        Theme.Well(StateWidth, StateHeight, color).At(0, StateY).With(Theme.Picture(icon, 64));

    static Image LevelDisc(Label number, Color color) => new Image(Panels.Outlined(color, 49)).Sized(100).With(number.Filling(8));
}
