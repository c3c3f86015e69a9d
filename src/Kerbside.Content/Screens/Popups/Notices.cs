/*
 * Builds the message dialog, the toasts and the black curtain, and gives each controller the
 * labels, buttons and panels it works on. The texts are left empty for the controllers to fill.
 * Widgets come first, since the controllers' fields refer to them, and click handlers are tied
 * only once the controller exists.
 */
namespace Kerbside.Content.Screens.Popups;

/// <summary>The message dialog, the two toasts and the black curtain.</summary>
static class Notices
{
    public static PopupNoticeController Dialog()
    {
        // Two buttons of this width share one row, for a question with two answers.
        const float HalfWidth = 350;
        var (done, ok) = (Theme.Button(null).Named("Ok"), Theme.Button(null).Named("Yes").Sized(HalfWidth, 140));
        var cancel = Theme.Button(null, color: Palette.Red).Named("No").Sized(HalfWidth, 140);
        var dialog = Theme.Dialog(
            null, Theme.Heading(lines: 3).Named("Message").As(out var message), Theme.Row(done, cancel, ok));
        var notice = new PopupNoticeController
        {
            _title = dialog.Title,
            _message = message,
            _buttonDone = done,
            _buttonDoneTitle = done.Caption(),
            _buttonOk = ok,
            _buttonOkTitle = ok.Caption(),
            _buttonCancel = cancel,
            _buttonCancelTitle = cancel.Caption(),
        };

        // Only the quit question has no title: its emblem lies where the ribbon of any other notice covers it.
        dialog.Content.Add(Theme.Card(130, 130, Palette.Yellow).At(Anchor.Top, 0, -8)
            .With(Theme.Picture(Icons.Door, 84).At(0, 6)))
            .SetSiblingIndex(1);
        done.OnClick(notice.onButtonDoneClick);
        // Yes and the single Ok button call the same handler, so the controller treats both as the
        // confirming answer.
        ok.OnClick(notice.onButtonDoneClick);
        cancel.OnClick(notice.onButtonCancelClick);
        return dialog.Bind(notice);
    }

    public static ToastManager MenuToast()
    {
        var toast = new Image(Panels.Flat(Palette.Ink, 60)).Sized(880, 150)
            .With(Theme.Figure().Filling(40, 8, 40, 8).As(out var text));
        // The canvas starts hidden, while the controller's canvasGroup is the toast panel inside
        // it, not the canvas.
        return new Canvas("MenuToast", CanvasOrder.Toasts).Hidden().With(toast.At(0, 420))
            .Attach(new ToastManager { txtToast = text, canvasGroup = toast });
    }

    public static ToastGamePlayController LevelToast()
    {
        var background = new Image(Panels.Flat(Color.White, 40)).Sized(920, 160).At(Anchor.Bottom, 0, 500);
        // The text is given out inside With, which is evaluated before the arguments of Attach, so
        // the chain must keep this order.
        return new Canvas("LevelToast", CanvasOrder.Tutorials).Hidden()
            .With(background.With(Theme.Lettering().Filling(30, 6, 30, 6).As(out var text)))
            .Attach(new ToastGamePlayController { txtToast = text, ToastBackground = background });
    }

    public static UIController Curtain()
    {
        var canvas = new Canvas("Black", CanvasOrder.Fade).With(Image.Solid(Color.Black).Filling().As(out var black));
        // The controller is attached to a plain node above the canvas, so it doesn't sit on the
        // canvas it is given to control.
        return new Node("Curtain").With(canvas).Attach(new UIController { blackFadeCanvas = canvas, blackFadePanel = black });
    }
}
