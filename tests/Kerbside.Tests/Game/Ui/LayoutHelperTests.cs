/*
 * Checks two layout helpers and a toggle on nodes built by hand. The layout tests call Arrange
 * themselves and read the children's positions, while the toggle is placed on a canvas in the
 * driver's world to be tapped. The driver builds no scene, and xUnit creates a new instance of the
 * class for each case, so no case sees another's nodes.
 */
using Kerbside.Content.Look;

namespace Kerbside.Tests.Game.Ui;

public sealed class LayoutHelperTests : IDisposable
{
    readonly GameDriver game = new(new() { BuildsScene = false });

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1, new[] { 2f })]
    [InlineData(3, new[] { 2f, 5, 8 })]
    public void A_line_runs_from_the_start_of_its_range_to_the_end(int count, float[] expected)
    {
        var line = WithChildren(count).Attach(new ArrangeChildren { xRange = new(2, 8) });

        line.Arrange();

        // Three children leave two gaps of (8 - 2) / 2 = 3, hence 2, 5 and 8; a single child has
        // no gap to divide by and sits at the start.
        Assert.Equal(expected, line.Node.Children.Select(child => child.LocalPosition.X));
    }

    [Fact]
    public void A_grid_spaces_its_rows_by_their_fractional_number()
    {
        var grid = WithChildren(5).Attach(new ArrangeChildren2 { xRange = new(0, 10), yRange = new(0, 10), column = 2 });

        grid.Arrange();

        // Five children in two columns make 2.5 rows, so rows lie 10 / 2.5 = 4 apart, and columns
        // 10 / 2 = 5.
        Assert.Equal([new(0, 0, 0), new(5, 0, 0), new(0, 0, 4), new(5, 0, 4), new Vector3(0, 0, 8)],
            grid.Node.Children.Select(child => child.LocalPosition));
    }

    [Theory]
    [InlineData(false, true, new[] { false, true })]
    [InlineData(true, true, new[] { true })]
    [InlineData(false, false, new[] { false })]
    public void A_toggle_reports_code_and_clicks_as_it_is_told_to(bool clickOnly, bool interactable, bool[] expected)
    {
        var toggle = new VestrelToggle { trueSprite = Icons.Tick, falseSprite = Icons.Cross, clickOnly = clickOnly };
        var (image, heard) = (Theme.Picture().With(toggle), new List<bool>());
        game.World.Root.Add(new Canvas("Test").With(image));
        toggle.onValueChange += heard.Add;

        (toggle.Value, toggle.Interactable) = (false, interactable);
        // The listener has already heard the value set by code, unless clickOnly mutes it; the tap
        // adds true only if the toggle is interactable.
        game.Tap(image);

        Assert.Equal(expected, heard);
        Assert.Same(interactable ? Icons.Tick : Icons.Cross, image.Sprite);
    }

    static Node WithChildren(int count) => new Node().With(Enumerable.Range(0, count).Select(_ => new Node()));
}
