namespace Kerbside.Game.Ui;

/// <summary>What every popup and panel shares: how it opens and closes, and its place on the back-key stack.</summary>
public class PopupBaseController : Component
{
    const float ShowSeconds = 0.22f;
    const float HideSeconds = 0.17f;
    const float FoldedHeight = 0.01f;

    /// <summary>Runs once, after the next ordinary animated hide.</summary>
    public Action? onClosed;

    /// <summary>Runs at every close click, until its owner clears it.</summary>
    public Action? onCloseClicked;

    public Widget? imgBackground;
    public Node? panelContent;
    public bool backButtonHandle = true;

    Action? onHideFinished;
    bool isTemporaryHide;
    Routine? animation;
    Tween? unfolding;

    /// <summary>The closing animation is running; the popup takes no clicks meanwhile.</summary>
    public bool IsHiding { get; private set; }

    /// <summary>What the back key does while this is the newest popup.</summary>
    protected virtual Action BackKeyAction => OnCloseClicked;

    public void Show(Action? onFinished)
    {
        if (IsHiding && Node.IsLive)
        {
            OnHideFinished();
        }

        isTemporaryHide = false;
        SetHiding(false);
        Node.Active = true;
        Animate(ShowAnimation(onFinished));

        // A popup shown again moves to the top: a second entry would outlive it and close it a second time.
        LeaveBackKeyStack();
        if (backButtonHandle)
        {
            PressBackKeyController.instance.RegisterNewCallback(BackKeyAction);
        }

        SetMenuMode(true);
    }

    public virtual void Hide(Action? onFinished = null, bool hideImeadiately = false)
    {
        LeaveBackKeyStack();
        if (hideImeadiately)
        {
            SwitchOff();
            onFinished?.Invoke();
        }
        else
        {
            BeginHide(onFinished, isTemporary: false);
        }
    }

    /// <summary>Hides the popup, but keeps <see cref="onClosed"/> and its back-key entry.</summary>
    public void HideTemporary(Action? onFinished = null) => BeginHide(onFinished, isTemporary: true);

    public virtual void OnCloseClicked()
    {
        onCloseClicked?.Invoke();
        GameAudioController.PlayButtonAudio();
        Hide();
    }

    /// <summary>Dormant: no button calls it.</summary>
    public virtual void OnOpenClicked() => Show(null);

    /// <summary>Dormant: no button calls it.</summary>
    public void OnCloseClickedWithAction(Action? onFinished) => Hide(onFinished);

    protected void LeaveBackKeyStack()
    {
        if (backButtonHandle)
        {
            PressBackKeyController.instance.RemoveCurrentCallback(BackKeyAction);
        }
    }

    /// <summary>Clears a one-shot action before it runs, so that it may set the next one.</summary>
    protected static void RunOnce(ref Action? action)
    {
        var taken = action;
        action = null;
        taken?.Invoke();
    }

    static void SetMenuMode(bool isOn) => World.Current.Find<IBillboardMenuMode>()?.SetMenuMode(isOn);

    void BeginHide(Action? onFinished, bool isTemporary)
    {
        if (!Node.IsLive)
        {
            Node.Active = false;
            onFinished?.Invoke();
            return;
        }

        (onHideFinished, isTemporaryHide) = (onFinished, isTemporary);
        SetHiding(true);
        Animate(HideAnimation(OnHideFinished));
    }

    void OnHideFinished()
    {
        var finished = onHideFinished;
        onHideFinished = null;
        SwitchOff();
        if (!isTemporaryHide)
        {
            RunOnce(ref onClosed);
        }

        finished?.Invoke();
    }

    void SwitchOff()
    {
        SetHiding(false);
        SetMenuMode(false);
        Node.Active = false;
    }

    void SetHiding(bool isHiding)
    {
        IsHiding = isHiding;
        (Node as Widget)?.Interactable = !isHiding;
    }

    void Animate(IEnumerable<Wait> steps)
    {
        animation?.Stop();
        unfolding?.Kill();
        animation = Run(steps);
    }

    IEnumerable<Wait> ShowAnimation(Action? onFinished, bool isIndependentUpdate = false) =>
        Unfold(from: 0, to: 1, ShowSeconds, Ease.QuartOut, isIndependentUpdate, onFinished);

    IEnumerable<Wait> HideAnimation(Action onFinished, bool isIndependentUpdate = false) =>
        Unfold(from: 1, to: 0, HideSeconds, Ease.CubicIn, isIndependentUpdate, onFinished);

    IEnumerable<Wait> Unfold(float from, float to, float seconds, Ease ease, bool inRealTime, Action? onFinished)
    {
        if (imgBackground is not null || panelContent is not null)
        {
            Pose(from);
            unfolding = Tween.Over(this, seconds, progress => Pose(float.Lerp(from, to, progress))).Eased(ease);
            yield return Wait.For(inRealTime ? unfolding.InRealTime() : unfolding);
        }

        yield return Wait.NextFrame;
        onFinished?.Invoke();
    }

    void Pose(float openness)
    {
        imgBackground?.Alpha = openness;
        panelContent?.LocalScale = panelContent.LocalScale with { Y = float.Lerp(FoldedHeight, 1, openness) };
    }
}
