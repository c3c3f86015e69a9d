/*
 * Plays a win display on a canvas sized to the car park: the panel fades in, the text and coin
 * spring up, and the buttons follow on request. Show has to come first, since it blanks the coin
 * text and hides the buttons; SetCoinsAmount and ShowButtons then fill these in, and HideWinCanvas
 * fades the panel out. Show and Init both hand a size to Fit, which derives the place and size of
 * each widget in the layout from it.
 */
namespace Kerbside.Game.Board.Scenery;

/// <summary>A win panel that lies on the car park. The game shows its wins in a popup, so nothing opens this one.</summary>
public sealed class EnvironmentWinPanel : Component
{
    const float FadeSeconds = 0.5f;
    const float GrowSeconds = 1;
    const float CoinDelay = 0.3f;
    const float BounceScale = 1.2f;
    const float BounceSeconds = 0.1f;
    const float NoThanksDelay = 1.5f;
    const float FontSizePerHeight = 0.6f;

    bool isBouncingCoin;

    public required WorldCanvas winCanvas { get; init; }
    public required Widget winCanvasGroup { get; init; }
    public required Widget winCanvasRect { get; init; }
    public required Label perfectText { get; init; }
    public required Image coinImage { get; init; }
    public required Label coinsText { get; init; }
    public required Widget getX3Button { get; init; }
    public required Label getX3ButtonText { get; init; }
    /// <summary>Designer data: the video mark of the x3 button; nothing changes it.</summary>
    public required Image videoImage { get; init; }
    public required Label noThanksText { get; init; }
    public required BoxCollider buttonCollider { get; init; }

    /// <summary>Where each element lies, from the panel's centre, in tenths of the grid's smaller side.</summary>
    public required IReadOnlyDictionary<Widget, Rect> layout { get; init; }

    public Vector3 CoinGatherPoint => coinImage.Position;

    /// <summary>
    /// Takes over the other panel's visibility, alpha and canvas size, but places the widgets by
    /// this panel's own layout.
    /// </summary>
    public void Init(EnvironmentWinPanel refference)
    {
        winCanvas.Active = refference.winCanvas.Active;
        winCanvasGroup.Alpha = refference.winCanvasGroup.Alpha;
        Fit(refference.winCanvasRect.Size);
    }

    public void Show(Level level)
    {
        getX3Button.Active = getX3ButtonText.Active = noThanksText.Active = false;
        coinsText.Text = "";
        FadeIn(winCanvasGroup);
        winCanvas.Active = true;
        Fit(new Vector2(level.Size.X, level.Size.Y) * WorldCanvas.UnitsPerWorldUnit);
        // The tweens name only their end scale, so both widgets must be shrunk to nothing first.
        // BackOut carries each a little past full size before it settles.
        perfectText.LocalScale = coinImage.LocalScale = Vector3.Zero;
        perfectText.TweenScale(1, GrowSeconds).Eased(Ease.BackOut);
        coinImage.TweenScale(1, GrowSeconds).Eased(Ease.BackOut).After(CoinDelay);
    }

    public void HideWinCanvas()
    {
        isBouncingCoin = false;
        // The canvas goes inactive only once the fade has ended; sooner, the panel would vanish at
        // a stroke.
        winCanvasGroup.TweenAlpha(0, FadeSeconds).Then(() => winCanvas.Active = false);
    }

    public void SetCoinsAmount(int amount) => coinsText.Text = Terms.Format("UI/Plus X", amount);

    /// <summary>Dormant: nothing calls it.</summary>
    public void BounceCoin()
    {
        // A bounce swings out and back in two loops of 0.1 s. Calls within those 0.2 s are
        // dropped, so that two bounces don't pull at the same scale.
        if (isBouncingCoin)
        {
            return;
        }

        isBouncingCoin = true;
        Bounce(coinImage);
        Bounce(coinsText).Then(() => isBouncingCoin = false);

        static Tween Bounce(Widget widget) => widget.TweenScale(BounceScale, BounceSeconds).Looping(2, swingBack: true);
    }

    public void ShowButtons()
    {
        getX3ButtonText.Active = true;
        // Presses are heard again only when the x3 button is fully visible, 0.5 s in. The
        // no-thanks text starts at 1.5 s and is complete at 2 s.
        FadeIn(getX3Button).Then(() => UITouchHandler.Enabled = true);
        Tween.Delay(NoThanksDelay, () => FadeIn(noThanksText), this);
    }

    static Tween FadeIn(Widget widget)
    {
        widget.Active = true;
        widget.Alpha = 0;
        return widget.TweenAlpha(1, FadeSeconds);
    }

    void Fit(Vector2 size)
    {
        // On a canvas of 200 by 300 the unit is 20, so an area of 4 by 1 becomes 80 by 20, and a
        // label there gets font size 12.
        var unit = MathF.Min(size.X, size.Y) / 10;
        winCanvasRect.Size = size;
        foreach (var (widget, area) in layout)
        {
            (widget.Offset, widget.Size) = (area.Centre * unit, area.Size * unit);
            if (widget is Label label)
            {
                label.FontSize = (int)(label.Size.Y * FontSizePerHeight);
            }
        }

        // Read after the loop, so that a size the layout has just given the button reaches its
        // collider too.
        buttonCollider.Size = new Vector3(getX3Button.Size, 1);
    }
}
