/*
 * Assembles the skin shop page and wires it to a StorePanelController, which holds the nodes it is
 * to drive. Build first makes the panel with its labels, groups and guides, then lays those same
 * nodes out on the page, and last binds the panel to it. Clicks on tabs, offers and cards go to
 * controller handlers, and the panel gets Cell as a factory rather than finished cards.
 */
namespace Kerbside.Content.Shop;

/// <summary>The skin shop: tabs above, the skins in the middle, the two ways to spend and earn below.</summary>
public static class ShopScreen
{
    /// <summary>
    /// Three cells of 304 and two gaps of 24 make a grid 960 wide.
    /// </summary>
    const int Columns = 3;
    const float CellWidth = 304;
    const float CellHeight = 284;
    const float CellSpacing = 24;
    const float TabsHeight = 136;
    const float OfferHeight = 190;

    public static StorePanelController Build(PopupSkinRewardController skinReward)
    {
        // The panel gets this list while it is still empty; the faces join it as the tabs are
        // made.
        var tabFaces = new List<Node>();
        var page = Theme.Page(null, Palette.Purple);
        var panel = new StorePanelController
        {
            popupSkinRewardController = skinReward,
            txtTitle = page.Title,
            coinText = Theme.Figure().Named("Coins"),
            randomPriceText = Theme.Highlight(width: 170).Named("Price"),
            watchAdsForGoldText = Theme.Highlight(width: 110),
            skinPreviewCellController = Cell,
            cellRandomParent = Group().As(out var forSale),
            cellMissionParent = Group().As(out var prizes),
            cellSpecialParent = Group().As(out var specials),
            txtMissionGuide = Guide("UI/Shop mission guide", Icons.Calendar).As(out var prizeGuide),
            txtSpecialGuide = Guide("UI/Shop special guide", Icons.Gift).As(out var specialGuide),
            adRemainingCoolDown = Theme.Figure(size: TextSize.Large).As(out var cooldown),
            adButtonCover = CooldownCover.Build(cooldown).As(out var cover),
            tabImages = tabFaces,
        };

        var list = Theme.List(Theme.Rows(CellSpacing).With(forSale, prizeGuide, prizes, specialGuide, specials));
        // Select is lazy, so the buttons and faces are made only when this is enumerated. A second
        // enumeration would add each face again and put tabFaces out of step with the indexes
        // given to OnTabClicked.
        var tabs = StoreTab.All.Select((tab, index) =>
        {
            var button = Theme.Tab(tab.TitleTerm, () => panel.OnTabClicked(index), out var face, IconOf(tab.Kind));
            tabFaces.Add(face);
            // The tabs share one list, so a click takes it back to the start rather than keep the
            // last tab's place.
            return button.OnClick(() => list.Distance = 0);
        });

        // The list is inset by 136 for the tabs and by 190 + 24 = 214 for the offers.
        page.Body.With(
            Stack.Row(20, tabs).Docked(Anchor.Top),
            list.Filling(0, OfferHeight + 24, 0, TabsHeight),
            Offer("UI/Shop surprise", Icons.Dice, panel.randomPriceText, Palette.Green, panel.RandomOnClick)
                .Named("BuyRandom").Sized(540, OfferHeight).Docked(Anchor.BottomLeft),
            new Widget("FreeCoins").Sized(440, OfferHeight).Docked(Anchor.BottomRight).With(
                Offer("UI/Shop free coins", Icons.Video, panel.watchAdsForGoldText, Palette.Orange, panel.WatchAdOnClick)
                    .Named("WatchVideo").Filling(),
                cover));
        return page.WithCorner(Theme.Counter(Icons.Coin, panel.coinText)).Bind(panel);
    }

    /// <summary>
    /// A kind without a case of its own gets the scenery icon instead of an exception.
    /// </summary>
    static Sprite IconOf(StoreProductType kind) => kind switch
    {
        StoreProductType.CharacterSkin => Icons.Car,
        StoreProductType.Smoke => Icons.Smoke,
        _ => Icons.Scenery,
    };

    static Grid Group() => new(Columns, new Vector2(CellWidth, CellHeight), CellSpacing);

    static Stack Guide(string term, Sprite icon) =>
        Theme.Row(Theme.Picture(icon, 76), Theme.Body(term, width: 840).Aligned(TextAlignment.Left).Sized(840, 100));

    static Button Offer(string term, Sprite icon, Label amount, Color color, Action onClick) =>
        Theme.Button(null, onClick, color).With(
            Theme.Picture(icon, 104).Docked(Anchor.Left, 26, 8),
            Theme.Lettering(term).Filling(136, 104, 20, 18),
            Stack.Row(8, Theme.Picture(Icons.Coin, 64), amount.Aligned(TextAlignment.Left)).At(62, -24));

    static StorePanelSkinPreviewCellController Cell()
    {
        // The cell comes before its button, which needs cell.OnClick. Measured from the bottom,
        // the name spans 22 to 76 and the preview starts at 86, so the two stay apart.
        var cell = new StorePanelSkinPreviewCellController
        {
            skinPreviewIcon = Theme.Picture().Filling(22, 86, 22, 24).As(out var preview),
            txtName = Theme.Body().Filling(14, 22, 14, CellHeight - 76).As(out var name),
            lockImage = Padlock().As(out var padlock),
            selectedBorder = Theme.SelectionMark().With(Theme.Picture(Icons.Tick, 64).At(Anchor.TopLeft, 52, -50))
                .As(out var border),
            redDot = Theme.RedDot().As(out var dot),
        };
        // The lock goes in first: it is a full-size card, and after the preview it would cover the
        // skin.
        return Theme.CardButton("Skin", CellWidth, CellHeight, cell.OnClick)
            .With(padlock, preview, name, border, dot).Attach(cell);
    }

    /// <summary>Greys the card but leaves the skin in plain view: it is what the player is saving for.</summary>
    static Image Padlock() =>
        Theme.Card(CellWidth, CellHeight, Palette.Mist).Named("Lock")
            .With(Theme.Picture(Icons.Lock, 56).At(Anchor.TopLeft, 40, -42));
}
