/*
 * Checks how a State reads a board as occupied cells and what it derives from them: what blocks a
 * lane, which states a slide leads to, how negative angles are covered and when a car has left. No
 * game is run; State.Of builds the state, mostly from Sketch text, and the tests call
 * CheckCanSolve or TryMoveMovale on it. Row 0 is the top row of a drawing, so a swipe up lowers Y.
 */
using static Kerbside.Game.Solver.CarCheckMoveResult;

namespace Kerbside.Tests.Game.Hints;

public class StateTests
{
    /// <summary>Car a at the bottom of a lane; each case is the rows above it.</summary>
    const string CarA = " aa.. aa.. aa.. aa..";

    /// <summary>
    /// Green is open at 0 moves but blocks at 1 and 6; red blocks at 0 and 7 but is open at 2. The
    /// result is no plain count: red and green together give BlockByMoreThan2Car without any car,
    /// and a post outweighs the car behind it. In the last case the post is in column 2, beside the
    /// lane of columns 0 and 1.
    /// </summary>
    [Theory]
    [InlineData("....", 0, NotBlock)]
    [InlineData("333.", 0, NotBlock)]
    [InlineData("222.", 0, NotBlock)]
    [InlineData("222.", 1, BlockByOnlyRedGreenBollar)]
    [InlineData("222.", 6, BlockByOnlyRedGreenBollar)]
    [InlineData("111.", 2, NotBlock)]
    [InlineData("111.", 7, BlockByOnlyRedGreenBollar)]
    [InlineData("111. 222.", 0, BlockByMoreThan2Car)]
    [InlineData("222. bbbb bbbb", 0, BlockByOneCar)]
    [InlineData("111. bbbb bbbb", 0, BlockByOneCarAndOneBollar)]
    [InlineData("111. bbbb bbbb cccc cccc", 0, BlockByTwoCar)]
    [InlineData("bbbb bbbb cccc cccc dddd dddd", 0, BlockByMoreThan2Car)]
    [InlineData(".#.. bbbb bbbb", 0, BlockByObstalce)]
    [InlineData("..#.", 0, NotBlock)]
    public void A_lane_is_classified_by_all_that_stands_in_it(string lane, int movesUsed, CarCheckMoveResult expected)
    {
        var state = State.Of(Sketch.Of(lane + CarA), movesUsed: movesUsed);

        // Sketch lists cars by letter, so index 0 is car a whatever else stands in the lane.
        Assert.Equal(expected, state.movables[0].CheckCanSolve(out _, out _, Direction.up, state));
    }

    [Fact]
    public void A_slide_stops_on_the_last_free_cell_or_leaves_and_changes_nothing_in_the_state_it_came_from()
    {
        var state = State.Of(Sketch.Of("#... .... ...." + CarA));

        var successors = state.TryMoveMovale(state.movables[0]);

        Assert.Equal([Direction.up, Direction.down], successors.Select(next => Assert.Single(next.actions).direction));
        // The car starts on rows 3 to 6 and the post holds row 0, so it stops on rows 1 to 4.
        Assert.Equal(new Footprint(0, 1, 2, 4), Assert.Single(successors[0].movables).marked);
        // Rows 5 and 6 are the ones the car vacates, and row 0 is that of the post which stopped
        // it; the newly covered rows 1 and 2 are not listed.
        Assert.Equal([0, 5, 6], successors[0].actions[0].movedPositions!.Select(cell => cell.Y).Distinct().Order());
        Assert.Empty(successors[1].movables);
        // The source state must still show the car at its old place with no move used, since other
        // slides are tried from the same state.
        Assert.Equal((true, false, 0), (state.map[0, 6], state.map[0, 1], state.move));
    }

    [Theory]
    [InlineData("111.", 1)]
    [InlineData("#...", 0)]
    public void A_car_that_cannot_budge_is_only_swiped_at_a_bollard(string ahead, int swipes)
    {
        // Car a is wedged between the row ahead and a post below. Swiping at the red bollard still
        // yields a state, because the move it uses can change the bollard; swiping at a post
        // yields none.
        var state = State.Of(Sketch.Of(ahead + CarA + " #..."));

        Assert.Equal(swipes, state.TryMoveMovale(state.movables[0]).Count(next => next.move == 1));
    }

    [Theory]
    [InlineData(-90, 270)]
    [InlineData(-180, 180)]
    [InlineData(-270, 90)]
    public void Negative_angles_cover_and_slide_as_their_positive_twins(int negative, int positive)
    {
        static State At(int angle) => State.Of(new Level
        {
            movableObjects = [new(Catalogue.Car("Van_3x5"), new Point(7, 7), angle)],
            obstacles = [new(Catalogue.Obstacle("Wall_2x1"), new Point(1, 1), angle)],
        });
        var state = At(negative);

        Assert.Equal(At(positive).map, state.map);
        // The van covers 3 × 5 = 15 cells and the wall 2, so 17 shows that they neither overlap
        // nor lose cells at the edge.
        Assert.Equal(17, state.map.Cast<bool>().Count(isTaken => isTaken));
        Assert.Equal(2, state.TryMoveMovale(state.movables[0]).Count);
    }

    [Fact]
    public void Cars_that_stick_out_of_the_grid_have_left()
    {
        var level = Sketch.Of("aabbcc aabbcc aabbcc aabbcc");
        // The grid is exactly as high as a car is long, so shifting cars a and b by one cell makes
        // them stick out. Only c, at column 4, stays, and the cells of a must not be marked as
        // taken.
        var cars = level.movableObjects.Select((car, i) => new SolverMovable(car, car.position - new Point(0, i < 2 ? 1 : 0), 0));

        var state = State.Of(level, cars);

        Assert.Equal("M_(4, 0)", Assert.Single(state.movables).ID);
        Assert.False(state.map[0, 0]);
    }
}
