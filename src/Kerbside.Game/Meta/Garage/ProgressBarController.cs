/*
 * Shows a count as text and as a filled share of a slider, either at once through SetData or by a
 * half-second fill through TweenValue, which keeps the maximum from the last SetData.
 */
namespace Kerbside.Game.Meta.Garage;

/// <summary>A bar that shows a count against its maximum.</summary>
public sealed class ProgressBarController : Component
{
    const float TweenSeconds = 0.5f;

    public required Slider slider;
    public Label? txtProgress;

    int maxValue;
    int currentProgress;

    public void SetData(int currentProgress, int maxValue)
    {
        Tween.KillAll(this);
        this.currentProgress = currentProgress;
        this.maxValue = maxValue;
        Display(currentProgress);
    }

    public Routine TweenValue(int nextProgress) => Run(Fill(nextProgress));

    IEnumerable<Wait> Fill(int nextProgress)
    {
        yield return Wait.For(Tween.To(this, () => currentProgress, Display, nextProgress, TweenSeconds).Eased(Ease.QuadOut));
        // The tween only draws its in-between values; the stored count moves once the fill is
        // done.
        currentProgress = nextProgress;
    }

    void Display(float value)
    {
        // The cast drops the fraction: filling from 2 to 3 of 5, a value of 2.6 still reads 2
        // while the slider stands at 0.52.
        txtProgress?.Text = Terms.Format("UI/Progress X", (int)value, maxValue);
        slider.Value = value / maxValue;
    }
}
