/*
 * Sizes and animates the start screen's title and prompt. ShowStartPanel chains its steps through
 * tween callbacks: the title fades in, input comes on, and the prompt grows, eases down and then
 * pulses in a routine. Init with a level sets the sizes and makes the group opaque, while Init
 * with another panel copies that panel's state and takes up the pulse if its canvas is on.
 */
namespace Kerbside.Game.Board.Scenery;

/// <summary>The title and the pulsing prompt that lie on the empty car park until the first tap.</summary>
public sealed class EnvironmentStartPanel : Component
{
    const float TitleFadeSeconds = 0.5f;
    const float PromptGrowSeconds = 2;
    const int FontSizePercentOfHeight = 63;

    /// <summary>
    /// Stays set once a pulse has begun, which is how OnEnable tells a pulse to start again from
    /// one that never ran.
    /// </summary>
    Routine? pulse;

    public required WorldCanvas startCanvas { get; init; }
    public required Widget startCanvasGroup { get; init; }
    public required Widget startCanvasRect { get; init; }
    public required Image titleImage { get; init; }
    public required Label tapToPlayText { get; init; }

    public float growthDuration { get; init; } = 1.5f;
    public float shrinkageDuration { get; init; } = 1.5f;
    public float growthScale { get; init; } = 1.1f;
    public float shrinkageScale { get; init; } = 0.9f;
    public Ease growthEasing { get; init; } = Ease.SineInOut;
    public Ease shrinkageEasing { get; init; } = Ease.SineInOut;

    public void Init(Level level)
    {
        var size = new Vector2(level.Size.X, level.Size.Y) * WorldCanvas.UnitsPerWorldUnit;
        var width = MathF.Min(size.X, size.Y);
        startCanvasGroup.Alpha = 1;
        startCanvasRect.Size = size;
        titleImage.Size = new Vector2(width, width / 2);
        tapToPlayText.Size = new Vector2(width, width / 5);
        // The cast comes first and the division is whole: a height of 54.8 gives 54 * 63 / 100 =
        // 34.
        tapToPlayText.FontSize = (int)tapToPlayText.Size.Y * FontSizePercentOfHeight / 100;
    }

    public void Init(EnvironmentStartPanel refference)
    {
        startCanvas.Active = refference.startCanvas.Active;
        startCanvasRect.Size = refference.startCanvasRect.Size;
        startCanvasGroup.Alpha = refference.startCanvasGroup.Alpha;
        titleImage.Size = refference.titleImage.Size;
        tapToPlayText.Size = refference.tapToPlayText.Size;
        tapToPlayText.FontSize = refference.tapToPlayText.FontSize;
        if (startCanvas.Active)
        {
            StartPulse();
        }
    }

    public void ShowStartPanel()
    {
        startCanvas.Active = true;
        titleImage.Alpha = 0;
        tapToPlayText.LocalScale = Vector3.Zero;
        titleImage.TweenAlpha(1, TitleFadeSeconds).Then(() =>
        {
            // Input comes on before the prompt grows, so a tap need not wait for those 2 seconds.
            UITouchHandler.Enabled = true;
            tapToPlayText.TweenScale(1, PromptGrowSeconds).Eased(Ease.BackOut).Then(EaseIntoPulse);
        });
    }

    /// <summary>
    /// Only the alpha changes: the canvas stays active, and Init with a level brings the alpha back
    /// to 1.
    /// </summary>
    public void FadeOut(float blendDuration) => startCanvasGroup.TweenAlpha(0, blendDuration);

    // The scenery is switched off, and the pulse with it, while the rooms are on show.
    protected override void OnEnable()
    {
        if (pulse is not null)
        {
            StartPulse();
        }
    }

    void EaseIntoPulse()
    {
        if (Node.IsLive)
        {
            // By default, 1 to 0.9 is half the swing between 1.1 and 0.9, so it gets half the
            // time.
            tapToPlayText.TweenScale(shrinkageScale, shrinkageDuration / 2).Eased(Ease.SineOut).Then(StartPulse);
        }
    }

    void StartPulse()
    {
        if (Node.IsLive)
        {
            pulse?.Stop();
            pulse = Run(TapTextScale());
        }
    }

    IEnumerable<Wait> TapTextScale()
    {
        while (true)
        {
            tapToPlayText.TweenScale(growthScale, growthDuration).Eased(growthEasing);
            // The wait is as long as the tween, so that growing and shrinking take turns on the
            // same scale; a round lasts 3 seconds by default.
            yield return Wait.Seconds(growthDuration);
            tapToPlayText.TweenScale(shrinkageScale, shrinkageDuration).Eased(shrinkageEasing);
            yield return Wait.Seconds(shrinkageDuration);
        }
    }
}
