namespace Kerbside.Game.Ui;

/// <summary>The black curtain: the game opens by fading in from it.</summary>
public sealed class UIController : Component
{
    const float OpeningSeconds = 0.5f;
    const float BlinkSeconds = 0.3f;

    public required Image blackFadePanel;
    public required Canvas blackFadeCanvas;

    float? safeAreaTopOffset;

    public static UIController instance => World.Current.Locate<UIController>();

    /// <summary>Dormant: nothing calls it.</summary>
    public static Image BlackFadePanel => instance.blackFadePanel;

    /// <summary>Dormant: nothing calls it.</summary>
    public static Canvas BlackFadeCanvas => instance.blackFadeCanvas;

    /// <summary>The pixels of the screen's height that lie outside its safe area. Dormant: nothing calls it.</summary>
    public static float SafeAreaTopOffset => instance.safeAreaTopOffset ??= UnsafeHeight(World.Current.Get<IDeviceInfo>());

    public void BlackFadeOut()
    {
        blackFadeCanvas.Active = true;
        (blackFadePanel.Color, blackFadePanel.Alpha) = (Color.Black, 1);
        Lift(OpeningSeconds);
    }

    /// <summary>Runs an action while the screen is black. Dormant: nothing calls it.</summary>
    public void DoHidden(Action action)
    {
        blackFadeCanvas.Active = true;
        blackFadePanel.KillTweens();
        blackFadePanel.TweenAlpha(1, BlinkSeconds).Then(action).Then(() => Lift(BlinkSeconds));
    }

    protected override void OnStart()
    {
        World.Current.Set(this);
        BlackFadeOut();
    }

    static float UnsafeHeight(IDeviceInfo device) => device.ScreenPixels.Y - device.SafeArea.Size.Y;

    void Lift(float seconds) => blackFadePanel.TweenAlpha(0, seconds).Then(() => blackFadeCanvas.Active = false);
}
