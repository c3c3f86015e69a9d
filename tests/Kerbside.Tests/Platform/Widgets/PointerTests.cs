/*
 * Checks which widget gets a press, a drag or a turn of the wheel. Presses and releases are queued
 * on the world's Pointer, and an engine step then lets them take effect. Buttons made here share
 * one click counter, which the tests compare with what should have got through.
 */
using Pointer = Kerbside.Platform.Input.Pointer;

namespace Kerbside.Tests.Platform.Widgets;

public class PointerTests
{
    static readonly Vector2 Middle = Screen.Area.Centre;

    readonly BareWorld engine = new();
    int clicks;

    Pointer Pointer => engine.World.Pointer;

    [Fact]
    public void Every_click_of_a_frame_counts_unless_something_covers_or_disables_the_button()
    {
        var group = new Widget().Filling().With(Button());
        // Order 1 puts it above the buttons' canvas, and it starts hidden so that the first clicks
        // get through.
        var cover = engine.Add(new Canvas("Cover", order: 1) { CatchesPointer = true }.Hidden());
        engine.Add(new Canvas("Buttons").With(group));

        Click(times: 20);
        Assert.Equal(20, clicks);

        cover.Active = true;
        // Click steps the engine itself, so this click is dealt with before the cover goes and the
        // group is disabled.
        Click();
        (cover.Active, group.Interactable) = (false, false);
        Click();
        Assert.Equal(20, clicks);
    }

    [Fact]
    public void Dragging_a_button_in_a_list_scrolls_the_list_and_clicks_nothing()
    {
        var rows = Stack.Column(0, Enumerable.Range(0, 10).Select(_ => Button()));
        var list = new ScrollView(rows).Sized(400, 600);
        engine.Add(new Canvas("List").With(list));

        Pointer.Press(Middle);
        // Both points lie on the second button, 300 and 220 down rows of 200, so it is the drag
        // that rules out a click, not leaving the button.
        Pointer.Release(Middle + new Vector2(0, 80));
        engine.Step();
        Assert.InRange(list.Distance, 80, 200);

        Pointer.Wheel(Middle, notches: -100);
        engine.Step();
        Assert.Equal(0, list.VerticalPosition);
        // The window reaches 300 from the middle: 290 down is just inside, on the last row, and
        // 310 up is just outside, where clipped rows must not be hit.
        Assert.Same(rows.Children[^1], Pointer.WidgetAt(Middle - new Vector2(0, 290)));
        Assert.Null(Pointer.WidgetAt(Middle + new Vector2(0, 310)));
        Assert.Equal(0, clicks);
    }

    Button Button() => new Button("Button", () => clicks++).Sized(200);

    void Click(int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            Pointer.Press(Middle);
            Pointer.Release(Middle);
        }

        engine.Step();
    }
}
