/*
 * Shows one toast at a time: ShowToast fills and animates it and starts a routine that fades it
 * out later. A new toast takes the place of the current one, so the pending routine and tweens are
 * ended first.
 */
namespace Kerbside.Game.Ui.Notices;

/// <summary>The toast of the menus: it pops in, stays for a time and fades out.</summary>
public sealed class ToastManager : Component
{
    const float FadeSeconds = 0.2f;
    const float PopSeconds = 0.1f;
    const float PopScale = 1.1f;

    public required Label txtToast;
    public required Widget canvasGroup;

    Routine? hiding;

    public static ToastManager? Instance
    {
        // Falls back to a search from the root when the direct lookup finds nothing. It may still
        // give null, so callers must allow for that.
        get
        {
            var toast = World.Current.Find<ToastManager>() ?? World.Current.Root.FindInChildren<ToastManager>();
            if (toast is null)
            {
                Log.Warning("ToastManager not found");
            }

            return toast;
        }
    }

    public void ShowToast(string msg, float time)
    {
        hiding?.Stop();
        // Stopping the routine is not enough: if the fade-out has already begun, its last step
        // would switch the node off under the new text.
        canvasGroup.KillTweens();
        Node.Active = true;
        txtToast.Text = msg;
        canvasGroup.Alpha = 0;
        canvasGroup.TweenAlpha(1, FadeSeconds);
        canvasGroup.TweenScale(PopScale, PopSeconds).Then(() => canvasGroup.TweenScale(1, PopSeconds));
        hiding = Run(HideToast(time));
    }

    protected override void OnCreate() => ClaimSingleInstance<ToastManager>();

    IEnumerable<Wait> HideToast(float time)
    {
        // The time runs from the call and includes the fade-in: with 2 seconds, the fade-out
        // starts at 2.0 and the node goes off at 2.2.
        yield return Wait.Seconds(time);
        canvasGroup.TweenAlpha(0, FadeSeconds).Then(() => Node.Active = false);
    }
}
