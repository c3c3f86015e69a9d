/*
 * Checks that the interface is mirrored for Arabic, and that what should keep its sides does. The
 * constructor gives the world an Arabic Translations, which the widgets follow, and the first test
 * then switches it to English. Expected places are worked out from the screen's edges or middle,
 * so they hold at any screen size. The last tests look at the markup of a mirrored picture itself.
 */
namespace Kerbside.Tests.Platform.Widgets;

public class MirroringTests
{
    readonly BareWorld engine = new();
    readonly Translations translations;

    /// <summary>
    /// Kept in a field so that a test can change the language while widgets are on the screen. The
    /// empty tables keep real texts out of it.
    /// </summary>
    public MirroringTests() =>
        translations = engine.World.Set(new Translations(new Preferences(new MemoryFolder()), "ar") { Tables = _ => new Dictionary<string, string>() });

    [Fact]
    public void In_Arabic_every_order_across_the_screen_runs_from_the_right_and_turns_back_the_moment_the_language_changes()
    {
        var row = Stack.Row(10, Square("First"), Square("Second")).Docked(Anchor.TopLeft, 40, -40);
        var grid = new Grid(columns: 2, new Vector2(100), spacing: 0).With(Square("Cell1"), Square("Cell2"), Square("Cell3"));
        // The fill is a quarter of 400, 100 wide, so its middle lies 200 - 50 = 150 from the bar's
        // middle, on the side where reading starts.
        var bar = new Slider(new Widget().Filling()) { Value = 0.25f }.Sized(400, 50).At(Anchor.Bottom, 0, 300);
        var caption = new Label("نص") { Alignment = TextAlignment.Left };
        var arrow = new Image(new VectorSprite(() => "<svg/>") { PointsAlongReading = true }).Sized(100);
        var turned = Square("Turned").At(200, 0);
        turned.LocalEulerAngles = new Vector3(0, 0, 30);
        engine.Add(new Canvas("Screen").With(row, grid.Docked(Anchor.Left), bar, caption, arrow, turned));

        // The row stands 40 in from the edge, so the first middle is at 40 + 50 = 90 and the
        // second at 40 + 100 + 10 + 50 = 200, both counted from the right.
        Assert.Equal(new Vector2(Screen.Width - 90, Screen.Height - 90), Centre(row.Children[0]));
        Assert.Equal(Screen.Width - 200, Centre(row.Children[1]).X);
        Assert.Equal([Screen.Width - 50, Screen.Width - 150, Screen.Width - 50], grid.Children.Select(cell => Centre(cell).X));
        Assert.Equal(Screen.Width / 2 + 150, Centre(bar.Fill).X);
        Assert.Equal(TextAlignment.Right, caption.ShownAlignment);
        Assert.Equal(Screen.Width / 2 - 200, Centre(turned).X);
        // Mirroring reverses a turn as well, so 30 degrees becomes -30, read as 330.
        Assert.Equal(330, turned.EulerAngles.Z, precision: 3);
        // Compares instances, so Mirrored has to hand out the same sprite each time it is read.
        Assert.Same(((VectorSprite)arrow.Sprite!).Mirrored, Drawn(arrow));
        Assert.Equal("First", engine.World.Pointer.WidgetAt(new Vector2(Screen.Width - 90, Screen.Height - 90))?.Name);

        // No engine step follows, so places, alignment and angles must already be right when they
        // are next read.
        translations.Language = "en";

        Assert.Equal(new Vector2(90, Screen.Height - 90), Centre(row.Children[0]));
        Assert.Equal([50, 150, 50], grid.Children.Select(cell => Centre(cell).X));
        Assert.Equal(Screen.Width / 2 - 150, Centre(bar.Fill).X);
        Assert.Equal(TextAlignment.Left, caption.ShownAlignment);
        Assert.Equal(30, turned.EulerAngles.Z, precision: 3);
        Assert.Same(arrow.Sprite, Drawn(arrow));
    }

    [Fact]
    public void What_keeps_its_sides_or_stands_in_the_world_is_placed_as_the_scene_behind_it_is()
    {
        var (kept, inside) = (Square("Kept"), Square("Inside").Sized(20).Docked(Anchor.Left));
        kept.KeepsSides = true;
        var world = new WorldCanvas("Sign").Sized(400, 100).With(Square("Sign").Docked(Anchor.Left));
        var canvas = engine.Add(new Canvas("Screen").With(kept.At(Anchor.BottomLeft).With(inside), world));

        kept.Position = new Vector3(300, 500, 0);
        Assert.Equal(new Vector2(300, 500), kept.Offset);
        // The inner square keeps to the left as its parent does: 300 - 50 + 10 = 260.
        Assert.Equal(260, Centre(inside).X);
        Assert.True(world.Children[0].ToWorld(default).X < world.ToWorld(default).X);

        // This one does not keep its sides, yet a Position set from outside is a real screen point
        // and must not be mirrored.
        var follower = canvas.Add(Square("Follower").At(Anchor.BottomLeft));
        follower.Position = new Vector3(300, 500, 0);
        Assert.Equal(new Vector2(300, 500), Centre(follower));
    }

    [Fact]
    public void A_list_across_the_screen_starts_at_the_right_and_is_dragged_rightwards_to_show_more()
    {
        var cells = Stack.Row(0, Enumerable.Range(0, 10).Select(i => Square($"Cell{i}")));
        var list = new ScrollView(cells, isVertical: false).Sized(400, 100);
        engine.Add(new Canvas("Screen").With(list));
        var middle = Screen.Area.Centre;
        // Ten cells of 100 in a window of 400: the first reaches from 100 to 200 right of the
        // middle.
        Assert.Equal("Cell0", engine.World.Pointer.WidgetAt(middle + new Vector2(150, 0))?.Name);

        engine.World.Pointer.Press(middle);
        engine.World.Pointer.Release(middle + new Vector2(300, 0));
        engine.Step();

        // The drag alone gives 300; the range leaves room for the list to glide on.
        Assert.InRange(list.Distance, 300, 1000);
        Assert.Equal(0, engine.Failures);
    }

    /// <summary>
    /// Turning over sends x to shift - x, so the shift is twice the left edge plus the width: 2 *
    /// 10 + 20.5 = 40.5 swaps 10 and 30.5. The second case also has commas and an XML declaration
    /// to get past.
    /// </summary>
    [Theory]
    [InlineData("""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 128 128"><path d="M1 2"/></svg>""", "translate(128 0)")]
    [InlineData("""<?xml version="1.0"?><svg viewBox="10, 0, 20.5, 5"><path/></svg>""", "translate(40.5 0)")]
    public void A_picture_is_turned_over_about_the_middle_of_its_view_box(string markup, string shift)
    {
        var turned = new VectorSprite(() => markup).Mirrored.Markup;

        Assert.Contains($"""<g transform="{shift} scale(-1 1)"><path""", turned);
        Assert.EndsWith("</g></svg>", turned);
    }

    /// <summary>
    /// The width attribute is no substitute for the view box.
    /// </summary>
    [Fact]
    public void A_picture_without_a_view_box_cannot_be_turned_over() =>
        Assert.Throws<FormatException>(() => new VectorSprite(() => """<svg width="4"><path/></svg>""").Mirrored.Markup);

    static Widget Square(string name) => new Button(name).Sized(100);

    static Vector2 Centre(Node widget) => ((Widget)widget).ScreenArea.Centre;

    /// <summary>
    /// Finds the quad by its size alone. Single throws unless exactly one matches, so nothing else
    /// drawn may be as large as the image.
    /// </summary>
    Sprite? Drawn(Image image)
    {
        var list = new DrawList();
        list.Collect(engine.World);
        return list.ScreenQuads.Single(quad => quad.Area.Size == image.Size).Sprite;
    }
}
