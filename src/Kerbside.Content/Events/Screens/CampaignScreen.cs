/*
 * Builds the dialog shared by the two campaign panels. Each public factory makes a new
 * CampaignScreen, hands its labels and play button to a controller, and passes that controller to
 * Lay, which places the same widgets in the dialog and binds the controller to it. The reward
 * cells are made earlier, while the controller is being initialised, because Lay reads their nodes
 * from panel.cellControllers. Controller and layout therefore share widget objects, and a change
 * to one of these fields reaches both campaigns.
 */
namespace Kerbside.Content.Events.Screens;

/// <summary>The one layout of the VIP-car and the Halloween campaign.</summary>
public sealed class CampaignScreen
{
    const int CellCount = 3;

    /// <summary>
    /// These are instance fields so that a factory and Lay reach the same widgets; a new screen per
    /// call keeps the two dialogs from sharing any.
    /// </summary>
    readonly Label pumpkins = Theme.Figure().Named("Pumpkins");
    readonly Label progress = Theme.Heading().Named("Progress");
    readonly Label countdown = Theme.Figure().Named("Countdown");
    readonly Button play = Theme.Button("UI/Play", icon: Icons.Play);

    public static CarVipPanelController CarVip()
    {
        var screen = new CampaignScreen();
        var panel = new CarVipPanelController
        {
            txtPumpkin = screen.pumpkins,
            txtPumpkinLevel = screen.progress,
            txtEventCountdown = screen.countdown,
            btnPlay = screen.play,
            coinIcon = Icons.Coins,
            destroyCarIcon = Icons.Magnet,
            cellControllers = Cells(parts => new CarVipPanelCellController { parts = parts }),
        };
        // The crown's centre is 88 units above the car's (66 against -22), so it sits on the roof.
        var emblem = new Widget().With(Theme.Picture(Icons.Car, 200).At(0, -22), Theme.Picture(Icons.Crown, 100).At(-6, 66));
        return screen.Lay(panel, "UI/VIP car", Palette.Purple, emblem);
    }

    public static HalloweenPanelController Halloween()
    {
        var screen = new CampaignScreen();
        var panel = new HalloweenPanelController
        {
            txtPumpkin = screen.pumpkins,
            txtPumpkinLevel = screen.progress,
            txtEventCountdown = screen.countdown,
            btnPlay = screen.play,
            coinIcon = Icons.Coins,
            destroyCarIcon = Icons.Magnet,
            cellControllers = Cells(parts => new HalloweenPanelCellController { parts = parts }),
        };
        return screen.Lay(panel, "UI/Haunted house", Palette.Orange, Theme.Picture(Icons.Ghost, 200));
    }

    /// <summary>
    /// Needs panel.cellControllers filled, with a node on each cell, before the call. T lets each
    /// factory return its own controller type.
    /// </summary>
    T Lay<T>(T panel, string title, Color color, Widget emblem) where T : CampaignPanelController => Theme.Dialog(
        title,
        Theme.Well(Theme.ContentWidth, 270, color.Lighter(0.72f)).With(
            emblem.At(Anchor.Left, 136),
            Theme.Note("UI/Campaign help", width: 460, lines: 4).Aligned(TextAlignment.Left).Docked(Anchor.Right, -28)),
        Theme.Row(Theme.Counter(Icons.Clock, countdown, width: 460), Theme.Counter(Icons.Pumpkin, pumpkins, width: 272)),
        Stack.Row(spacing: 14, panel.cellControllers.Select(cell => (Widget)cell.Node)),
        progress,
        play.OnClick(panel.OnPlayEventClicked)).Accented(color).Closable().Bind(panel);

    /// <summary>
    /// Numbers the cells from 1, so the buy buttons are named Buy1 to Buy3.
    /// </summary>
    static List<CampaignCellController> Cells(Func<CampaignCellParts, CampaignCellController> make) =>
        [.. Enumerable.Range(1, CellCount).Select(number => Cell(number, make))];

    /// <summary>
    /// The parts come first because make needs them, and the click is wired after make because the
    /// handler belongs to the new cell. The price label is the buy button's own caption, so a price
    /// written to txtPrice appears on the button.
    /// </summary>
    static CampaignCellController Cell(int number, Func<CampaignCellParts, CampaignCellController> make)
    {
        var buy = Theme.SmallButton(null, color: Palette.Blue, icon: Icons.Pumpkin).Named($"Buy{number}").Sized(204, 96);
        var parts = new CampaignCellParts
        {
            imgIcon = Theme.Picture(side: 160).At(Anchor.Top, 0, -106),
            txtName = Theme.Note(width: 216, lines: 2).At(0, -26),
            txtPrice = buy.Caption(),
            txtQuantity = Theme.Lettering(width: 120).Aligned(TextAlignment.Right).Docked(Anchor.TopRight, -24, -130),
            imgPetRarity = Theme.Picture(side: 68).Docked(Anchor.TopLeft, 14, -14),
            reddot = Theme.RedDot(),
        };
        var cell = make(parts);
        return Theme.Card(244, 420).With(
            parts.imgIcon,
            parts.txtQuantity,
            parts.imgPetRarity,
            parts.txtName,
            buy.OnClick(cell.OnClickBuy).Docked(Anchor.Bottom, 0, 32),
            parts.reddot).Attach(cell);
    }
}
