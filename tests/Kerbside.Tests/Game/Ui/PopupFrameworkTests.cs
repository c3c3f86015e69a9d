/*
 * Checks the rules that popups share: which one Back closes, when the closing actions run, and how
 * showing and hiding overlap. Open builds a plain popup whose actions write their names into the
 * calls list, so the tests can compare both the number and the order of events. Messages and
 * toasts are tested through their own shared instances. xUnit makes a new instance per case, so
 * the list starts empty each time.
 */
using Kerbside.Content.Look;

namespace Kerbside.Tests.Game.Ui;

public sealed class PopupFrameworkTests : IDisposable
{
    readonly GameDriver game = new(new());
    readonly List<string> calls = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Back_closes_the_newest_popup_first_and_at_last_asks_to_quit()
    {
        var (lower, upper) = (Open("lower"), Open("upper"));
        // Showing an open popup again puts it on top, so the lower one is now the newest and
        // closes first.
        lower.Show(null);

        game.Back();
        Assert.Equal([upper], game.OpenPopups);
        game.Back();
        // With no popup left, this Back brings up the question, and the next one answers it with
        // no.
        game.Back();
        Assert.Equal("Quit the game?", game.Text("Message"));
        game.Back();

        Assert.Equal(["lower clicked", "lower closed", "upper clicked", "upper closed"], calls);
        Assert.Empty(game.OpenPopups);
        Assert.False(game.World.WantsToQuit);
    }

    [Fact]
    public void A_double_click_closes_once()
    {
        Open("popup");

        game.Tap("Close");
        // Taps the same spot without looking for the button, as the popup is already closing.
        game.TapAt(game.World.Pointer.Position);
        game.RunFor(1);

        Assert.Equal(["popup clicked", "popup closed"], calls);
    }

    [Fact]
    public void The_backdrop_takes_clicks_meant_for_the_main_screen()
    {
        var popup = Open("popup");

        // Taps a position rather than the widget, so whatever lies on top receives the click; had
        // it gone through, a second popup would be open.
        game.TapAt(game.Widgets("Settings").Single().ScreenArea.Centre);

        Assert.Equal([popup], game.OpenPopups);
    }

    [Fact]
    public void Temporary_and_immediate_hides_keep_the_closing_action_for_a_later_ordinary_one()
    {
        var popup = Open("popup");

        popup.HideTemporary(() => calls.Add("set aside"));
        game.RunFor(1);
        popup.Show(null);
        popup.Hide(() => calls.Add("gone at once"), hideImeadiately: true);
        popup.Show(null);
        popup.Hide(() => calls.Add("gone"));
        game.RunFor(1);

        // The first two hides run only the action they were given. The ordinary one runs the
        // popup's own closing action first and then the one passed in.
        Assert.Equal(["set aside", "gone at once", "popup closed", "gone"], calls);
    }

    [Fact]
    public void A_popup_shown_while_it_closes_stays_open()
    {
        var popup = Open("popup");

        popup.Hide();
        // Three frames in, the popup is still closing when it is shown again.
        game.Step(3);
        popup.Show(null);
        game.RunFor(1);

        Assert.Equal([popup], game.OpenPopups);
        // The interrupted closing must not leave the content shrunk.
        Assert.Equal(1, popup.panelContent!.LocalScale.Y);
    }

    [Fact]
    public void Back_confirms_a_message_and_refuses_a_question()
    {
        var notice = PopupNoticeController.instance;

        notice.Show("", "Question", "Yes", "No", () => calls.Add("yes"), () => calls.Add("no"));
        game.Step();
        game.Back();
        notice.Show("", "Message", "OK", () => calls.Add("ok"));
        // The same popup serves both forms, so the question's button has to be gone from the
        // message.
        Assert.False(game.IsShown("Yes"));
        game.Back();

        Assert.Equal(["no", "ok"], calls);
    }

    [Theory]
    [InlineData(1.5)]
    [InlineData(2.1)]
    public void A_second_toast_gets_its_own_full_time(double after)
    {
        ToastManager.Instance!.ShowToast("first", 2);
        // After 1.5 seconds the first toast is still up, and its end would come 0.5 seconds into
        // the second; after 2.1 its time has just run out. Either way the second has to last its
        // own 2 seconds.
        game.RunFor(after);
        ToastManager.Instance.ShowToast("second", 2);

        game.RunFor(1.9);
        Assert.Equal("second", game.Text("MenuToast"));
        game.RunFor(0.5);
        Assert.False(game.IsShown("MenuToast"));
    }

    PopupBaseController Open(string name)
    {
        var popup = Theme.Dialog(null, Theme.Body()).Closable().Bind(new PopupBaseController
        {
            onClosed = () => calls.Add($"{name} closed"),
            onCloseClicked = () => calls.Add($"{name} clicked"),
        });
        game.World.Root.Add(popup.Node);
        popup.Show(null);
        // Lets the popup finish opening, so that a test starts from a settled state.
        game.RunFor(0.5);
        return popup;
    }
}
