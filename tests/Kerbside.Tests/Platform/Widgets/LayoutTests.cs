/*
 * Checks where stacks, grids and scroll views put their items and how large they become. Widgets
 * are put on a canvas in a bare world and their screen areas are read straight away, without
 * stepping the engine. Most numbers follow from two boxes, one 100 by 50 and one 60 by 80, and
 * PlaceIn turns screen areas into places counted from the layout's top left.
 */
namespace Kerbside.Tests.Platform.Widgets;

public class LayoutTests
{
    static readonly Vector2 Wide = new(100, 50);
    static readonly Vector2 Tall = new(60, 80);

    readonly BareWorld engine = new();

    /// <summary>
    /// The row is 100 + 10 + 60 = 170 wide and 80 high, so the wide box sits (80 - 50) / 2 = 15
    /// down. In the grid the third box starts a row at 90 + 4 = 94, and centring adds (90 - 50) / 2
    /// = 20 to give 114.
    /// </summary>
    public static TheoryData<string, Func<Widget[], Layout>, Vector2, Vector4[]> Arrangements => new()
    {
        {
            "a row centres its items across it and spaces them along it",
            items => Stack.Row(10, items), new(170, 80), [new(0, 15, 100, 50), new(110, 0, 60, 80)]
        },
        {
            "a column does the same downwards",
            items => Stack.Column(10, items), new(100, 140), [new(0, 0, 100, 50), new(20, 60, 60, 80)]
        },
        {
            "padding moves every item in and adds to both sides",
            items => new Stack(isVertical: false, 0) { Padding = new(5, 7) }.With(items), new(170, 94),
            [new(5, 22, 100, 50), new(105, 7, 60, 80)]
        },
        {
            "a grid centres each item in its cell, row by row",
            items => new Grid(columns: 2, cell: new(120, 90), spacing: 4).With(items), new(244, 184),
            [new(10, 20, 100, 50), new(154, 5, 60, 80), new(10, 114, 100, 50)]
        },
    };

    [Theory]
    [MemberData(nameof(Arrangements))]
    public void A_layout_places_its_items_from_its_top_left_and_takes_the_size_they_need(
        string what, Func<Widget[], Layout> make, Vector2 size, Vector4[] places)
    {
        Widget[] items = [Box(Wide), Box(Tall), Box(Wide)];
        // The number of expected places decides how many boxes are used: two for the stacks, three
        // for the grid.
        var layout = Shown(make(items[..places.Length]));

        Assert.True(size == layout.Size, $"{what}: the layout is {layout.Size}");
        for (var i = 0; i < places.Length; i++)
        {
            Assert.True(places[i] == PlaceIn(layout, items[i]), $"{what}: item {i} is at {PlaceIn(layout, items[i])}");
        }
    }

    [Fact]
    public void A_layout_closes_up_over_a_hidden_item_and_follows_a_resized_one()
    {
        var (first, second, third) = (Box(Wide), Box(Tall), Box(Wide));
        var row = Shown(Stack.Row(10, first, second, third));

        // The hidden box gives up its spacing too: 100 + 10 + 100 = 210, not 220.
        second.Active = false;
        Assert.Equal(new Vector2(210, 50), row.Size);
        Assert.Equal(new Vector4(110, 0, 100, 50), PlaceIn(row, third));

        // The first box is now the tallest, so the third moves down (100 - 50) / 2 = 25 as well as
        // left to 40 + 10 = 50.
        first.Sized(40, 100);
        Assert.Equal(new Vector2(150, 100), row.Size);
        Assert.Equal(new Vector4(50, 25, 100, 50), PlaceIn(row, third));

        Assert.Equal(Vector2.Zero, Shown(Stack.Column(10)).Size);
    }

    [Fact]
    public void A_list_stays_within_its_content_and_draws_nothing_outside_its_window()
    {
        // Ten rows of 100 in a window of 300 leave 700 to scroll. VerticalPosition runs the other
        // way from Distance, 1 at the top and 0 at the bottom.
        var rows = Enumerable.Range(0, 10).Select(_ => Box(new Vector2(400, 100))).ToArray();
        var list = new ScrollView(Stack.Column(0, rows)).Sized(400, 300);
        engine.Add(new Canvas("List").With(list));

        list.Distance = -50;
        Assert.Equal((0f, 1f), (list.Distance, list.VerticalPosition));
        list.Distance = 5000;
        Assert.Equal((700f, 0f), (list.Distance, list.VerticalPosition));

        // Row 4 is far enough from both ends to be centred: its middle is at 450, which needs a
        // distance of 300.
        list.ScrollTo(rows[4]);
        Assert.Equal(list.ScreenArea.Centre, rows[4].ScreenArea.Centre);

        var drawn = new DrawList();
        drawn.Collect(engine.World);
        // Rows outside the window are still collected; the clip on each quad is what keeps them
        // from showing.
        Assert.Equal(rows.Length, drawn.ScreenQuads.Count);
        Assert.All(drawn.ScreenQuads, quad => Assert.Equal(list.ScreenArea, quad.Clip));
    }

    [Fact]
    public void A_short_list_does_not_move()
    {
        // 50 of content in a window of 300 leaves nothing to scroll, so the position stays 1 even
        // when 0 is asked for.
        var list = new ScrollView(Stack.Column(0, Box(Wide))).Sized(400, 300);
        engine.Add(new Canvas("List").With(list));

        list.Distance = 200;
        list.VerticalPosition = 0;

        Assert.Equal((0f, 1f), (list.Distance, list.VerticalPosition));
    }

    static Image Box(Vector2 size) => Image.Solid(Color.White).Sized(size.X, size.Y);

    /// <summary>
    /// Puts the layout on a canvas of its own, since PlaceIn needs a screen area, and returns it so
    /// that a test can build and show it in one expression.
    /// </summary>
    T Shown<T>(T layout) where T : Widget
    {
        engine.Add(new Canvas("Layout").With(layout.Docked(Anchor.TopLeft)));
        return layout;
    }

    /// <summary>Across and down from the layout's top left, then width and height.</summary>
    static Vector4 PlaceIn(Widget layout, Widget item)
    {
        // Screen y grows upwards, so the distance down is the outer top less the inner top.
        var (outer, inner) = (layout.ScreenArea, item.ScreenArea);
        return new(inner.Min.X - outer.Min.X, outer.Max.Y - inner.Max.Y, inner.Size.X, inner.Size.Y);
    }
}
