/*
 * Shows a button with a countdown and a red dot for each event that is on, and opens and leaves
 * the event panels. Each refresh method first works out an end date, where null means no event,
 * then passes it to RefreshEventButton, which starts the countdown. Halloween and Word share one
 * live event record in the save, so at most one of them shows; CarVip and Christmas come from
 * configurations the application holds. The clicks go through OpenEvent, whose close handler leads
 * back to the same refresh.
 */
namespace Kerbside.Game.Ui.Main;

// The four event buttons, their countdowns, and the way into and out of their panels.
public sealed partial class GameUIController
{
    public required HalloweenPanelController halloweenPanelController;
    public required WordEventPanelController wordPanelController;
    public required CarVipPanelController carVipPanelController;
    public required ChristmasEventPanelController christmasEventPanelController;

    public required Button eventButton;
    public required Button eventWordButton;
    public required Button eventCarVipButton;
    public required Button eventChristmasButton;
    public required Label txtHalloweenTime;
    public required Label txtWordEventTime;
    public required Label txtCarVipTime;
    public required Label txtChristmasTime;
    public required Widget imgHalloweenRedDot;
    public required Widget imgWordEventRedDot;
    public required Widget imgCarVipRedDot;
    public required Widget imgChristmasRedDot;

    /// <summary>
    /// Keyed by the label a countdown writes to, so that each label has at most one routine at work
    /// on it.
    /// </summary>
    readonly Dictionary<Label, Routine> countdowns = [];

    public void RefreshHalloweenEventBtn()
    {
        var live = Save.eventCreationData;
        Log.Info($"Refresh Halloween event: {live.hasEvent} {live.currentLiveEventType} {live.eventEndTime}");
        var end = EndOfLiveEvent(LiveEventType.Halloween);
        RefreshEventButton(eventButton, end, txtHalloweenTime, imgHalloweenRedDot, halloweenPanelController.ShouldShowRedDot);
    }

    public void RefreshWordEventBtn()
    {
        var end = EndOfLiveEvent(LiveEventType.Word);
        RefreshEventButton(eventWordButton, end, txtWordEventTime, imgWordEventRedDot, wordPanelController.ShouldShowRedDot);
    }

    public void RefreshCarVipEventBtn()
    {
        var end = EndOfRemoteEvent(
            ApplicationController.Instance.eventCarVipConfig, GameInformation.Instance.levelUnlockCarVipEvent);
        // The button belongs to the normal mode only, and EndOfRemoteEvent does not look at the
        // mode.
        end = IsNormalMode ? end : null;
        RefreshEventButton(eventCarVipButton, end, txtCarVipTime, imgCarVipRedDot, carVipPanelController.ShouldShowRedDot);
    }

    public void RefreshChristmasEventBtn()
    {
        var end = EndOfRemoteEvent(
            ApplicationController.Instance.eventChristmasConfig, GameInformation.Instance.levelUnlockEvent);
        RefreshEventButton(
            eventChristmasButton, end, txtChristmasTime, imgChristmasRedDot, christmasEventPanelController.ShouldShowRedDot);
    }

    public void OnEventHalloweenClicked() =>
        OpenEvent(
            halloweenPanelController, halloweenPanelController.Show, SwitchFromEventHalloweenToNormal, RefreshHalloweenEventBtn);

    /// <summary>
    /// There is nothing to leave: closing this panel changes neither the mode nor the level, and
    /// only refreshes the button.
    /// </summary>
    public void OnEventWordClicked() =>
        OpenEvent(wordPanelController, wordPanelController.Show, leave: null, RefreshWordEventBtn);

    public void OnEventCarVipClicked() =>
        OpenEvent(carVipPanelController, carVipPanelController.Show, SwitchFromEventCarVipToNormal, RefreshCarVipEventBtn);

    public void OnEventChristmasClick() =>
        OpenEvent(christmasEventPanelController, christmasEventPanelController.Show, leave: null, () =>
        {
            RefreshChristmasEventBtn();
            Log.Info("RefreshChristmasEventBtn");
        });

    public void SwitchFromEventHalloweenToNormal()
    {
        ReturnToNormalLevel();
        RefreshUINormalOrChallengeMode();
    }

    /// <summary>
    /// The music changes only if the normal level was really loaded. When ReturnToNormalLevel
    /// declines, the tune stays as it is, but the buttons are refreshed all the same.
    /// </summary>
    public void SwitchFromEventCarVipToNormal()
    {
        if (ReturnToNormalLevel())
        {
            GameAudioController.instance.ChangeToNormalMusic();
        }

        RefreshUINormalOrChallengeMode();
    }

    /// <summary>
    /// Gives null outside the normal mode, without an event, for an event of the other type, or
    /// when the event is out of its time.
    /// </summary>
    static DateTime? EndOfLiveEvent(LiveEventType type) =>
        IsNormalMode && Save.eventCreationData is { hasEvent: true } live && live.currentLiveEventType == type && live.IsInTime()
            ? live.Window.End
            : null;

    // The dates play no part: the button of an enabled event shows before its start and after its end.
    static DateTime? EndOfRemoteEvent(EventConfigBase config, int unlockLevel) =>
        Save.CurrentLevelId >= unlockLevel - 1 && config.IsLive ? config.dateEnd : null;

    /// <summary>
    /// The handler is in place before the panel shows. On closing, leave comes first because it may
    /// change the game mode, on which the end date and so the button can depend. The handler clears
    /// itself, so it runs for one closing.
    /// </summary>
    static void OpenEvent(PopupBaseController panel, Action show, Action? leave, Action refreshButton)
    {
        panel.onCloseClicked = () =>
        {
            leave?.Invoke();
            panel.onCloseClicked = null;
            refreshButton();
        };
        GameAudioController.PlayButtonAudio();
        show();
    }

    static IEnumerable<Wait> CountDownEvent(DateTime dateEnd, Label text)
    {
        // Has no end of its own; RefreshEventButton stops it. Once the time is up it writes an
        // empty text each second, and the button stays until the next refresh.
        while (true)
        {
            var remaining = (dateEnd - Clock.TrustedUtc).TotalSeconds;
            // Fractions are cut off, so 90.7 seconds count as 90. The cap keeps the cast to int in
            // range for an end date many years away.
            text.Text = remaining > 0 ? Utilities.FormatTime((int)Math.Min(remaining, int.MaxValue)) : "";
            yield return Wait.Seconds(1);
        }
    }

    /// <summary>
    /// Runs at each return to normal mode, and once more at start-up after the remote configuration
    /// has arrived, since the first results may rest on values from before the fetch.
    /// </summary>
    void RefreshEventButtons()
    {
        RefreshHalloweenEventBtn();
        RefreshWordEventBtn();
        RefreshCarVipEventBtn();
        RefreshChristmasEventBtn();
    }

    /// <param name="end">In UTC; null while there is no such event.</param>
    void RefreshEventButton(Button button, DateTime? end, Label time, Widget redDot, Func<bool> shouldShowRedDot)
    {
        button.Active = end is not null;
        // The old countdown is stopped even when no event follows, or it would go on writing to
        // the label of a hidden button. On the first refresh there is none to stop.
        countdowns.GetValueOrDefault(time)?.Stop();
        if (end is { } dateEnd)
        {
            redDot.Active = shouldShowRedDot();
            countdowns[time] = Run(CountDownEvent(dateEnd, time));
        }
    }
}
