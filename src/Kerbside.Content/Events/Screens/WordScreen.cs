/*
 * Builds the word event's dialog, with a row for letter tiles and two reward offers below it. The
 * controller is created first with its widgets, then the dialog arranges these and wires the claim
 * buttons to it. Tiles are not made here: the controller receives Tile as a factory and an empty
 * stack to fill. A component on that stack scales it down when the word is too wide.
 */
using Kerbside.Content.Events.Art;

namespace Kerbside.Content.Events.Screens;

/// <summary>The word event: the word as tiles, and its two rewards side by side.</summary>
public static class WordScreen
{
    const float TileSide = 112;

    public static WordEventPanelController Build()
    {
        // As(out coins) keeps hold of the coin picture as a widget, because the amount is added to
        // it below and Offer places it.
        var panel = new WordEventPanelController
        {
            btnEarnCoinDisabled = Disabled(),
            btnEarnPetDisabled = Disabled(),
            txtEventCountdown = Theme.Figure().Named("Countdown"),
            txtRewardTimes = Theme.Note().Named("Exchanges"),
            coinTransform = Theme.Picture(Icons.Coins, 170).As(out var coins),
            imgPetReward = Theme.Picture(side: 170),
            petClaimed = Theme.Picture(Icons.Tick, 96).Named("Claimed").At(Anchor.BottomRight, 0, 24),
            characterElementPrefab = Tile,
            // The word is spelt in Latin letters, which run left to right in every language.
            characterElementsContainer = new Stack(isVertical: false, spacing: 6) { KeepsSides = true }
                .With(new ShrinkToWidth(Theme.ContentWidth - 40)),
            reddotCoin = Theme.RedDot(),
            reddotPet = Theme.RedDot(),
        };
        // The number comes from the controller's constant, so the picture follows a change of the
        // payout.
        coins.Add(Theme.Lettering(width: 120).ShowingNumber(WordEventPanelController.CoinsPerWord).At(Anchor.BottomRight, 0, 24));

        return Theme.Dialog(
            "UI/Word hunt",
            Theme.Body("UI/Word help", lines: 3),
            Theme.Well(Theme.ContentWidth, 230).With(panel.characterElementsContainer),
            Theme.Row(
                Offer(coins, panel.txtRewardTimes, Claim("ClaimCoins", panel.OnEarnCoinClick), panel.btnEarnCoinDisabled)
                    .With(panel.reddotCoin),
                Offer(
                    panel.imgPetReward.With(panel.petClaimed),
                    Theme.Note("UI/Word pet help"),
                    Claim("ClaimPet", panel.OnEarnPetClick),
                    panel.btnEarnPetDisabled).With(panel.reddotPet)),
            Theme.Counter(Icons.Clock, panel.txtEventCountdown, width: 460)).Accented(Palette.Teal).Closable().Bind(panel);
    }

    /// <summary>
    /// Claim and disabled button share one position, and the disabled one is added later, so it
    /// covers the other while visible.
    /// </summary>
    static Image Offer(Widget prize, Label note, Button claim, Widget disabled) => Theme.Card(366, 450).With(
        prize.At(Anchor.Top, 0, -114),
        note.Sized(330, 100).At(0, -34),
        claim.Docked(Anchor.Bottom, 0, 34),
        disabled.Docked(Anchor.Bottom, 0, 34));

    static Button Claim(string name, Action onClick) => Theme.SmallButton("UI/Claim", onClick).Named(name);

    /// <summary>
    /// Looks like the claim button but has no click handler and is not interactable.
    /// </summary>
    static Button Disabled()
    {
        var cover = Theme.SmallButton("UI/Claim", color: Palette.Mist).Named("NotYet");
        cover.Interactable = false;
        return cover;
    }

    /// <summary>
    /// Each call gives a new tile. The count hangs in the 66 units below the square picture, for a
    /// height of 112 + 66 = 178 inside the 230 tall well.
    /// </summary>
    static WordEventPanelElementController Tile()
    {
        var tile = new WordEventPanelElementController
        {
            txtCount = Theme.Lettering(width: TileSide).Docked(Anchor.Bottom),
            imgIcon = Theme.Picture(side: TileSide).Docked(Anchor.Top),
            wordSprites = Alphabet.Letters,
            heldColors = (Color.White, Palette.Gold),
            missingColors = (Palette.CarPark, Palette.Mist),
        };
        return new Widget("Tile").Sized(TileSide, TileSide + 66).With(tile.imgIcon, tile.txtCount).Attach(tile);
    }

    /// <summary>Keeps a long word inside the dialog.</summary>
    sealed class ShrinkToWidth(float width) : Component
    {
        /// <summary>
        /// Never enlarges: a row twice the allowed width gets 0.5, a short one stays at 1. Eight
        /// tiles measure 8 * 112 + 7 * 6 = 938. An empty row of width 0 divides to infinity, and
        /// Min still gives 1.
        /// </summary>
        protected override void OnUpdate() => Node.LocalScale = new Vector3(MathF.Min(1, width / ((Widget)Node).Size.X));
    }
}
