namespace Kerbside.Game.Events;

/// <summary>The popup of an event, which counts down to the start and then to the end of its window.</summary>
public abstract class EventPanelController : PopupBaseController
{
    const string EndedTerm = "UI/Eventend";

    public required Label txtEventCountdown;

    Routine? countdown;

    protected abstract EventWindow Window { get; }

    public virtual void Show()
    {
        Show(onFinished: null);
        RefreshUI();
    }

    /// <summary>Whether the event's button on the main screen should draw the eye.</summary>
    public abstract bool ShouldShowRedDot();

    public virtual void RefreshUI()
    {
        countdown?.Stop();
        if (Window is { HasStarted: true, HasEnded: true })
        {
            txtEventCountdown.Term = EndedTerm;
        }
        else
        {
            countdown = Run(CountDownEvent());
        }
    }

    /// <summary>Counts one phase down. The refresh at its end starts the count of the next.</summary>
    IEnumerable<Wait> CountDownEvent()
    {
        var window = Window;
        var hadStarted = window.HasStarted;
        var target = hadStarted ? window.End : window.Start;
        do
        {
            txtEventCountdown.Text = Utilities.FormatTime((int)(target - Clock.TrustedUtc).TotalSeconds);
            yield return Wait.Seconds(1);
        }
        while (hadStarted ? !window.HasEnded : !window.HasStarted);

        RefreshUI();
    }
}
