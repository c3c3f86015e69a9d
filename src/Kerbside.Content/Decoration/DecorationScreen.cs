/*
 * Assembles the widget tree for decorating rooms and hands its parts to the controller that runs
 * it. Build creates the stage, popups and panel first, since the layout helpers take their widgets
 * and click handlers from the panel. The panel is then bound to the view, and one node gathers the
 * stage, panel and popups as siblings under the scene switcher. Three sheets share one size and
 * starting place at the bottom, and the node for an unlocked room also governs whether the bottom
 * buttons can be used.
 */
using Kerbside.Content.Flow;

namespace Kerbside.Content.Decoration;

/// <summary>The decoration screen, with the stage behind it and the popups it opens.</summary>
public static class DecorationScreen
{
    const float SheetWidth = 1040;
    const float SheetHeight = 480;
    /// <summary>
    /// Height of a sheet's upper edge above the bottom of the screen: the banner, a gap of 10 and
    /// the sheet itself, so its lower edge clears the banner.
    /// </summary>
    const float SheetTop = Theme.BannerHeight + 10 + SheetHeight;

    public static DecorationSceneSwitcher Build()
    {
        var stage = new RoomStage();
        var merge = PetScreens.Merge();
        // Initialisers run in the order written: txtPrice declares price, and itemPriceContainer
        // below it wraps that same widget. The swipe area leaves out everything up to the sheets'
        // upper edge at the bottom, and 260 at the top.
        var panel = new DecorationPanelController
        {
            decorateParent = stage.Node,
            camera = stage.Camera,
            roomContainer = stage.Container,
            changeItemParticle = RoomStage.ChangeEffect,
            popupBeeHiveController = PetScreens.Hive(merge),
            popupConfirmBuy = ConfirmBuy(),
            swipeDetection = new Widget("SwipeArea").Filling(0, SheetTop, 0, 260).Attach(new SwipeDetection()),
            canvas = new Widget("FloatingButtons").Filling(),
            flyEffectPrefab = FlyingIcon.Create,

            txtRoomName = Theme.Lettering(size: TextSize.Large, width: 560).Named("RoomName"),
            txtTotalMoney = Theme.Figure().Named("RoomCoins"),
            imgMoney = new Image(Icons.Coin),
            sliderRoomProgress = Theme.Bar(420, 58, Palette.Green),
            txtRoomProgress = Theme.Lettering(size: TextSize.Small).Named("RoomProgress"),
            btnArrowLeft = Theme.IconButton("PreviousRoom", Icons.ChevronLeft, side: 112),
            btnArrowRight = Theme.IconButton("NextRoom", Icons.ChevronRight, side: 112),
            roomUnlocked = new Widget("Unlocked").Filling(),
            roomNotUnlocked = LockedRoom(),

            defautBottomContainer = Sheet("BottomBar"),
            txtTotalIncome = Theme.Body(width: 130, lines: 1).Named("TotalIncome"),
            txtMaxIncome = Theme.Figure().Named("Income"),
            txtIncomeCountdown = Theme.Figure().Named("IncomeCountdown"),
            btnClaim = Theme.Button("UI/Collect").Sized(340, 170),
            txtIncome = Theme.Highlight(size: TextSize.Normal, width: 150),
            reddotOnButtonClaim = Theme.RedDot(),
            reddotOnButtonPet = Theme.RedDot(),

            slotContainer = Sheet("SlotList"),
            slotCellContainer = new Stack(isVertical: false, 16) { Padding = new Vector2(16, 0) },
            slotCellPrefab = RoomCells.SlotCell,
            panelTextTutorialForSlot = Tip("UI/Buy furniture to earn more coins"),

            itemContainer = Sheet("ItemList"),
            itemCellContainer = Theme.Row(),
            itemCellPrefab = RoomCells.ItemCell,
            txtPrice = Theme.Figure().Named("Price").As(out var price),
            itemPriceContainer = Theme.Counter(Icons.Coin, price),
            panelTextTutorialForItems = Tip("UI/Tap a design to try it out"),
        };

        var view = Theme.Overlay(isDimmed: false, (Widget)panel.swipeDetection.Node, panel.canvas);
        view.Content.With(Header(panel)).With(BottomBar(panel), SlotList(panel), ItemList(panel));
        // Must come before the two references are cleared, or whatever it assigns to them would
        // remain, and before panel.Node is read below.
        view.Bind(panel);

        // The room is there at once, so the controls over it neither fade nor unfold. A swipe may begin anywhere between them.
        (panel.imgBackground, panel.panelContent) = (null, null);
        view.Content.CatchesPointer = true;

        return new Node("Decoration")
            .With(stage.Node, panel.Node, panel.popupBeeHiveController.Node, merge.Node, panel.popupConfirmBuy.Node)
            .Attach(new DecorationSceneSwitcher { decorationPanelController = panel, DecorationGameObjects = [stage.Node] });
    }

    /// <summary>
    /// The progress bar is a child of roomUnlocked and the notice is roomNotUnlocked itself, so
    /// switching those two nodes changes the header without touching the name, coins or arrows.
    /// </summary>
    static Widget[] Header(DecorationPanelController panel) =>
    [
        Theme.BackButton(panel.OnCloseClicked).Docked(Anchor.TopLeft, 40, -36),
        panel.txtRoomName.At(Anchor.Top, -36, -96),
        Theme.Counter(panel.imgMoney, panel.txtTotalMoney).Docked(Anchor.TopRight, -32, -50),
        (Widget)panel.roomUnlocked.With(panel.sliderRoomProgress.At(Anchor.Top, 0, -210).With(panel.txtRoomProgress.Filling())),
        (Widget)panel.roomNotUnlocked,
        panel.btnArrowLeft.OnClick(panel.OnArrowLeftClicked).At(Anchor.TopLeft, 130, -330),
        panel.btnArrowRight.OnClick(panel.OnArrowRightClicked).At(Anchor.TopRight, -130, -330),
    ];

    static Widget LockedRoom() => Theme.Card(760, 560, Palette.Paper).Named("LockedRoom").At(0, 170).With(
        Theme.Picture(Icons.Door, 260).At(0, 110).With(Theme.Picture(Icons.Lock, 130).At(90, -70)),
        Theme.Body("UI/Furnish the room before this one to open it", 660, lines: 3).At(0, -140));

    static Widget BottomBar(DecorationPanelController panel)
    {
        // The caption is kept 84 clear of the button's bottom; the coin and amount, centred 42
        // below the middle of a button 170 high, use that strip.
        panel.btnClaim.Caption().Filling(20, 84, 20, 14);
        panel.btnClaim.With(Theme.Picture(Icons.Coin, 56).At(-66, -42), panel.txtIncome.At(40, -42), panel.reddotOnButtonClaim);
        var income = Theme.Card(1000, 240, Palette.Paper).Docked(Anchor.Top, 0, -40).With(
            Theme.Body("UI/Your rooms earn", 380, lines: 1).Aligned(TextAlignment.Left).Docked(Anchor.Left, 36, 58),
            Theme.Picture(Icons.Coins, 68).At(Anchor.Left, 450, 58),
            panel.txtTotalIncome.Aligned(TextAlignment.Left).Docked(Anchor.Left, 490, 58),
            Theme.Counter(Icons.Coin, panel.txtMaxIncome, 300).Docked(Anchor.Left, 20, -42),
            Theme.Counter(Icons.Clock, panel.txtIncomeCountdown, 290).Docked(Anchor.Left, 328, -42),
            panel.btnClaim.OnClick(panel.OnClaimClicked).At(Anchor.Right, -198, 4));
        // The card above takes 40 to 280 of the sheet's 480, counted from the top, and these
        // buttons, 140 high and 30 from the bottom, begin at 310.
        var roomButtons = Theme.Row(
            Theme.Button("UI/Furnish", panel.OnOpenSlotListClicked, Palette.Orange, Icons.Sofa).Sized(420, 140),
            Theme.IconButton("ShowButtons", Icons.Wrench, panel.OnStoreClicked, side: 140),
            Theme.Button("UI/Pets", panel.OnPetBeeClicked, Palette.Purple, Icons.Paw)
                .Sized(384, 140).With(panel.reddotOnButtonPet));
        // Tied to the same node that holds the progress bar, so the row dims whenever that node is
        // off.
        roomButtons.Attach(new UsableWhile(panel.roomUnlocked));
        return panel.defautBottomContainer.With(income, roomButtons.Docked(Anchor.Bottom, 0, 30));
    }

    /// <summary>
    /// The list's margins are left, bottom, right and top: 112 at the top leaves room for the
    /// heading and the close button.
    /// </summary>
    static Widget SlotList(DecorationPanelController panel) => Papered(panel.slotContainer).With(
        Theme.Heading("UI/Furniture").At(Anchor.Top, 0, -62),
        Theme.List(panel.slotCellContainer, isVertical: false).Filling(20, 32, 20, 112),
        Theme.CloseButton(panel.OnCloseSlotListClicked).At(Anchor.TopRight, -76, -50),
        panel.panelTextTutorialForSlot);

    static Widget ItemList(DecorationPanelController panel) => Papered(panel.itemContainer).With(
        panel.itemCellContainer.At(Anchor.Top, 0, -155),
        Theme.IconButton("Cancel", Icons.Cross, panel.OnCloseItemListClicked, Palette.Red, 140).At(Anchor.Bottom, -300, 116),
        ((Widget)panel.itemPriceContainer).At(Anchor.Bottom, 0, 120),
        Theme.IconButton("Confirm", Icons.Tick, panel.OnCheckItemListClicked, Palette.Yellow, 140).At(Anchor.Bottom, 300, 116),
        panel.panelTextTutorialForItems);

    /// <summary>Placed by its top edge, so that it is right off the screen when stowed.</summary>
    static Widget Sheet(string name) =>
        new Widget(name) { Pivot = Anchor.Top }.Sized(SheetWidth, SheetHeight).At(Anchor.Bottom, 0, SheetTop);

    static Widget Papered(Widget sheet)
    {
        // Taps on bare paper stop at the sheet instead of reaching the swipe area behind it. The
        // card goes in first, so that controls added by the callers come on top.
        sheet.CatchesPointer = true;
        return sheet.With(Theme.Card(SheetWidth, SheetHeight, Palette.Paper));
    }

    /// <summary>
    /// Its centre is 56 above the sheet's upper edge and it is 84 high, so it floats 14 clear of
    /// the sheet. It starts hidden, and the panel holds the reference through which it can be
    /// shown.
    /// </summary>
    static Widget Tip(string term) =>
        Theme.Tag(Theme.Figure(term), 960, 84, Palette.Smoke).Named("Tip").At(Anchor.Top, 0, 56).Hidden();

    static DecorationPopupConfirmBuy ConfirmBuy()
    {
        // Created before the dialog, because the layout takes its widgets and handlers from it;
        // Bind then ties the finished dialog to it and returns it.
        var popup = new DecorationPopupConfirmBuy { txtPrice = Theme.Figure(), imgIcon = Theme.Picture() };
        return Theme.Dialog(
            "UI/Buy this?",
            popup.imgIcon,
            Theme.Counter(Icons.Coin, popup.txtPrice),
            Theme.Button("UI/Buy", popup.OnBuyClicked),
            Theme.QuietButton("UI/Cancel", popup.OnCancelClicked)).Bind(popup);
    }

    /// <summary>Greys its widget out while another node is off.</summary>
    sealed class UsableWhile(Node condition) : Component
    {
        /// <summary>
        /// Checks the condition on each update rather than on a change, so values set elsewhere for
        /// Interactable or Alpha are overwritten. The component must sit on a Widget, or the cast
        /// throws.
        /// </summary>
        protected override void OnUpdate()
        {
            var widget = (Widget)Node;
            (widget.Interactable, widget.Alpha) = (condition.Active, condition.Active ? 1 : 0.45f);
        }
    }
}
