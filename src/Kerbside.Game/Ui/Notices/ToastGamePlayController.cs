namespace Kerbside.Game.Ui.Notices;

/// <summary>The toast over the board: it is switched on and off without animation.</summary>
public sealed class ToastGamePlayController : Component
{
    const float BackgroundAlpha = 0.8f;

    public required Label txtToast;
    public required Image ToastBackground;

    Routine? hiding;

    public static ToastGamePlayController Instance
    {
        get => World.Current.Locate<ToastGamePlayController>();
        set => World.Current.Set(value);
    }

    public void ShowToast(string msg, float time, bool showToastBackground)
    {
        Node.Active = true;
        ToastBackground.Color = Color.Black.WithAlpha(showToastBackground ? BackgroundAlpha : 0);
        txtToast.Text = msg;
        HideToast(time);
    }

    /// <summary>Takes the toast away after a time, in place of any earlier such wish.</summary>
    public void HideToast(float time)
    {
        hiding?.Stop();
        hiding = Run(HideAfter(time));
    }

    protected override void OnStart() => Instance = this;

    IEnumerable<Wait> HideAfter(float time)
    {
        yield return Wait.Seconds(time);
        Node.Active = false;
    }
}
