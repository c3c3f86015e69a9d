/*
 * Builds the widgets of the decoration screen: the button over furniture, the cell for a slot and
 * the cell for an item. Both cell methods create the controller first, fill its fields with
 * widgets, bind clicks to its methods, then put the widgets in a card and attach the controller to
 * it. Each also holds a hidden, nodding hand as a pointer.
 */
namespace Kerbside.Content.Decoration;

/// <summary>The small, repeated parts of the decoration screen.</summary>
static class RoomCells
{
    const float FloatingSide = 104;
    const float CellHeight = 310;

    /// <summary>The button over a piece of furniture. Its second child is the picture.</summary>
    public static Button FloatingButton()
    {
        // The same hand is both a child of the button and the tutorial element's hint, so it must
        // be one instance.
        var hand = Hand().At(26, -74);
        return new Button().Sized(FloatingSide)
            .With(Theme.Ground(Panels.Slab(Palette.Blue.Lighter(0.68f), 30)), new Image().Filling(13, 20, 13, 11), hand)
            .With(new DecorationTutorialElement { myKey = DecorationTutorialElement.ClickStore, hintElements = [hand] });
    }

    public static DecorationSlotCellController SlotCell()
    {
        const float Width = 270;
        const float NameSize = 26;
        // Initialisers run in order: btnBuy sets buy, which txtPrice then reads. The buy and
        // change buttons share one position and overlap if both are shown.
        var cell = new DecorationSlotCellController
        {
            txtSlotName = Theme.Note(width: Width - 28).OnOneLine().Smallest(NameSize).Sized(Width - 28, 80).At(Anchor.Top, 0, -48),
            icon = Theme.Picture().Sized(200, 122).At(0, 12),
            btnBuy = Theme.SmallButton(null, icon: Icons.Coin).As(out var buy).Sized(230, 84).At(Anchor.Bottom, 0, 64),
            txtPrice = buy.Caption(),
            btnChange = Theme.SmallButton("UI/Change", color: Palette.Blue).Sized(246, 84).At(Anchor.Bottom, 0, 64),
            handPointer = Hand().At(Anchor.Bottom, 106, 26),
        };
        return Theme.Card(Width, CellHeight).Named("SlotCell")
            .With(cell.icon, cell.txtSlotName, buy.OnClick(cell.OnBuyClicked),
                cell.btnChange.OnClick(cell.OnChangeClicked), cell.handPointer)
            .Attach(cell);
    }

    public static DecorationPanelItemCellControlller ItemCell()
    {
        // Created before the card, because the card's click handler is bound to it.
        var cell = new DecorationPanelItemCellControlller
        {
            imgIcon = new Image().Filling(22, 32, 22, 22),
            imgSelected = Theme.SelectionMark(),
            lockedByEvent =
                new Image().Filling().With(Theme.LockMark(), Theme.Picture(Icons.Snowflake, 64).At(Anchor.TopRight, -44, -44)),
            handPointer = Hand().At(50, -70),
        };
        return Theme.CardButton("Item", 220, 230, cell.OnClicked, Palette.Mist.Lighter(0.45f))
            .With(cell.imgIcon, cell.imgSelected, cell.lockedByEvent, cell.handPointer)
            .Attach(cell);
    }

    /// <summary>
    /// The nodding sits on the inner picture, so callers can place the outer widget with At without
    /// the animation overwriting that position.
    /// </summary>
    static Widget Hand() => new Widget("Hand").With(Theme.Picture(Icons.Hand, 110).With(new Nodding())).Hidden();

    /// <summary>Taps the air.</summary>
    sealed class Nodding : Component
    {
        /// <summary>
        /// Sets the position outright, up to 10 above and below zero, with a full cycle each 2π /
        /// 6, or about 1.05, of GameTime.Now.
        /// </summary>
        protected override void OnUpdate() => Node.LocalPosition = Vector3.UnitY * 10 * MathF.Sin(GameTime.Now * 6);
    }
}
