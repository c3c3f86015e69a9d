/*
 * Shows either a message with one button or a question with two, using a single popup found
 * through instance. Both public Show methods first switch all buttons off, then turn on their own
 * and hand over to SelfShow, which stores the type and the actions and opens the popup. Each
 * button closes it through Hide with the action that fits.
 */
namespace Kerbside.Game.Ui.Notices;

/// <summary>
/// The one popup for a message or a question. Its texts come already translated; its actions run once it has
/// closed.
/// </summary>
public sealed class PopupNoticeController : PopupBaseController
{
    public required Label _title;
    public required Label _message;
    public required Button _buttonDone;
    public required Label _buttonDoneTitle;
    public required Button _buttonOk;
    public required Label _buttonOkTitle;
    public required Button _buttonCancel;
    public required Label _buttonCancelTitle;

    Action? onSubmit;
    Action? onCancel;
    /// <summary>
    /// Decides what the close button and the back key mean; set at each showing, together with the
    /// two actions.
    /// </summary>
    PopupType popupType;

    public enum PopupType
    {
        Dialog,
        Message,
    }

    public static PopupNoticeController instance => World.Current.Locate<PopupNoticeController>();

    protected override Action BackKeyAction => onButtonCloseClick;

    /// <summary>Dormant: nothing calls it.</summary>
    public static bool isShowing() => World.Current.Find<PopupNoticeController>() is { Node.IsLive: true };

    /// <summary>
    /// A message has no cancel action: whichever way the player closes it, onSubmit is what runs,
    /// if there is one.
    /// </summary>
    public void Show(string title, string message, string buttonTitle, Action? onSubmit = null, Sprite? icon = null)
    {
        HideAllButton();
        _buttonDone.Active = true;
        _buttonDoneTitle.Text = buttonTitle;
        SelfShow(PopupType.Message, title, message, onSubmit, null);
    }

    public void Show(
        string title, string message, string buttonOkTitle, string buttonCancelTitle, Action? onSubmit, Action? onCancel)
    {
        HideAllButton();
        _buttonOk.Active = _buttonCancel.Active = true;
        (_buttonOkTitle.Text, _buttonCancelTitle.Text) = (buttonOkTitle, buttonCancelTitle);
        SelfShow(PopupType.Dialog, title, message, onSubmit, onCancel);
    }

    public void onButtonDoneClick() => Hide(onSubmit);

    public void onButtonCancelClick() => Hide(onCancel);

    /// <summary>
    /// Closing a message counts as having read it, so the submit action still runs and a flow
    /// waiting on it goes on. Closing a question counts as a refusal and never as consent.
    /// </summary>
    public void onButtonCloseClick() => Hide(popupType == PopupType.Message ? onSubmit : onCancel);

    protected override void OnCreate() => ClaimSingleInstance<PopupNoticeController>();

    /// <summary>
    /// The popup is reused, so the buttons of the last showing must go first; a message after a
    /// question would otherwise keep OK and Cancel.
    /// </summary>
    void HideAllButton() => _buttonDone.Active = _buttonOk.Active = _buttonCancel.Active = false;

    /// <summary>
    /// Replaces both actions each time, with null where none is given, so that none is left over
    /// from an earlier showing.
    /// </summary>
    void SelfShow(PopupType type, string title, string message, Action? submit, Action? cancel)
    {
        (popupType, onSubmit, onCancel) = (type, submit, cancel);
        (_title.Text, _message.Text) = (title, message);
        Show(null);
    }
}
