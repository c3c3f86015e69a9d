/*
 * Checks GridRule's conversions between an anchor cell with an angle, the footprint it covers and
 * its centre in the world, there and back at right angles, negative ones included.
 */
namespace Kerbside.Tests.Game.Board.Placing;

public class GridRuleTests
{
    const int Rows = 15;

    [Theory]
    [InlineData(0, 6, 5, 2, 5)]
    [InlineData(90, 2, 5, 5, 2)]
    [InlineData(-270, 2, 5, 5, 2)]
    [InlineData(180, 5, 1, 2, 5)]
    [InlineData(-180, 5, 1, 2, 5)]
    [InlineData(270, 6, 4, 5, 2)]
    [InlineData(-90, 6, 4, 5, 2)]
    public void A_car_stands_behind_and_to_the_right_of_its_anchor(int angle, int left, int top, int width, int height)
    {
        var (size, anchor) = (new Point(2, 5), new Point(6, 5));
        var cells = new Footprint(left, top, width, height);
        // Rows count down from the top while z grows upwards: at angle 0 the centre is x 5 + 1 = 6
        // and z 15 - 5 - 2.5 = 7.5.
        var centre = new Vector3(left + (width / 2f), 0, Rows - top - (height / 2f));

        Assert.Equal(cells, GridRule.FootprintOf(size, anchor, angle));
        Assert.Equal(centre, GridRule.Centre(size, anchor, angle, Rows));
        Assert.Equal(anchor, GridRule.AnchorOf(cells, angle));
        Assert.Equal(anchor, GridRule.AnchorAt(centre + new Vector3(0.3f, 0, -0.3f), size, angle, Rows));
    }
}
