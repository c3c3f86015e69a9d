/*
 * Follows a hint request from the button to its hand-back, and checks a breadth-first solver that
 * the tests attach to the scene themselves. OnClickItemHint switches board input off and lets
 * Solver2 search while the game steps; the hand-back then restores input and either shows a hint
 * and spends one item, or shows a toast and spends nothing. AssertHandedBack holds that contract
 * for both solvers. The remaining tests cover requests at awkward moments and the developer views
 * of a State.
 */
using Kerbside.Content.Hints;
using Kerbside.Dev.Driving;
using BreadthFirstSolver = Kerbside.Game.Solver.Solver;

namespace Kerbside.Tests.Game.Hints;

public class HintRequestTests
{
    /// <summary>
    /// Two rather than one, so that a hint spent twice would show as 0 instead of the expected 1.
    /// </summary>
    const int Hints = 2;

    static readonly GameOptions WithHints = new GameOptions().Saving(saved => saved.hintItemCount = Hints);

    [Theory]
    [InlineData(FreeingSearchTests.Ring, true)]
    [InlineData(FreeingSearchTests.WalledIn, false)]
    public void A_hint_is_spent_only_when_one_is_found(string drawing, bool isFound)
    {
        using var game = GameDriver.Playing(Sketch.Of(drawing), WithHints);

        GameController.instance.powerUpPannelController.OnClickItemHint();
        // Asks again while the first search is under way; the request must still be settled once,
        // with at most one hint spent.
        Solver2.Instance.Solve();
        Assert.False(UITouchHandler.Enabled);
        game.Step(frames: 5);

        AssertHandedBack(isFound);
    }

    [Fact]
    public void An_error_in_the_search_ends_in_the_surrender()
    {
        using var game = GameDriver.Playing(Sketch.Of(FreeingSearchTests.Ring), WithHints);
        GameController.instance.powerUpPannelController.OnClickItemHint();
        // Empties the list the search works from, which makes its next step fail. The driver
        // reports that as a DrivingException, but the player must still get input back and keep
        // the hint.
        Solver2.Instance.openStates.Clear();

        Assert.Throws<DrivingException>(() => game.Step());

        AssertHandedBack(isFound: false);
    }

    [Theory]
    [InlineData("aabb aabb aabb aabb", "a up", 1)]
    [InlineData(FreeingSearchTests.Ring, "b up", 2)]
    [InlineData(FreeingSearchTests.RingWithLodger, "c left", 3)]
    [InlineData("## .. aa aa aa aa .. ##", "none", 0)]
    public void The_dormant_solver_finds_a_shortest_plan(string drawing, string firstSwipe, int swipes)
    {
        var level = Sketch.Of(drawing);
        using var game = GameDriver.Playing(level, WithHints);
        // This solver is not reached through the hint button, so the test hangs it on a node of
        // its own and starts it directly.
        var solver = game.World.Root.Add(new Node()).Attach(new BreadthFirstSolver { tempBoxPrefab = SolverNode.CellBox });

        solver.Solve();
        game.Step();

        // SingleOrDefault also fails on more than one solved state, so the search has to stop at
        // its first solution. No solution becomes an empty plan, described as "none" with 0
        // swipes.
        var plan = solver.solvedStates.SingleOrDefault()?.actions ?? [];
        Assert.Equal((firstSwipe, swipes), (Sketch.Describe(level, plan.FirstOrDefault()), plan.Count));
        AssertHandedBack(isFound: swipes > 0);
    }

    [Fact]
    public void The_developer_view_boxes_every_cell_but_a_plain_bollards()
    {
        // The plain bollard covers three cells, the post one and the car eight. The expected boxes
        // are one for the post and 2 × 4 = 8 for the car, with none for the bollard.
        var level = Sketch.Of("333# aa.. aa.. aa.. aa..");
        using var game = GameDriver.Playing(level);

        Solver2.Instance.DebugState(State.Of(level));

        var pieces = game.World.Root.Children.Where(node => node.Name.StartsWith("test", StringComparison.Ordinal));
        Assert.Equal([("testObstacke", 1), ("testMovable", 8)], pieces.Select(piece => (piece.Name, piece.Children.Count)));
    }

    [Fact]
    public void The_dormant_solver_shows_its_map_and_a_trial_slide()
    {
        using var game = GameDriver.Playing(Sketch.Of("aabbcc.. aabbccdd aabbccdd aabbccdd ......dd ........"));
        var root = game.World.Root;
        var solver = root.Add(new Node()).Attach(new BreadthFirstSolver { tempBoxPrefab = SolverNode.CellBox });
        solver.GetState();
        var before = root.Children.Count;

        solver.DebugMap();
        // Four cars of eight cells give 32 boxes; the 16 free cells of the 8 by 6 grid get none.
        Assert.Equal(4 * 8, root.Children.Count - before);

        solver.TryMoveCarDebug();
        Assert.Equal(3, root.Children.Count(node => node.Name == "testMovable"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_hint_asked_for_while_the_last_car_drives_out_does_nothing(bool hasReachedTheRoad)
    {
        using var game = GameDriver.Playing(SmallLevels.TwoCarsNoseToNose, WithHints);
        game.Swipe(0, Direction.down);
        if (hasReachedTheRoad)
        {
            game.Swipe(1, Direction.up);
        }
        else
        {
            // Flick followed by a wait catches the car still moving inside the grid, whereas the
            // full Swipe of the other case brings it to the road.
            game.Flick(game.Car(1), Direction.up);
            game.RunUntil(() => game.Car(1).isMoving);
        }

        // Confirms that the setup reached the intended moment before the hint is asked for.
        Assert.Equal(hasReachedTheRoad, game.Car(1).IsFinishing);

        GameController.instance.powerUpPannelController.OnClickItemHint();
        game.Step(frames: 5);

        Assert.Equal((false, true, ""), (Solver2.Instance.IsSearching, UITouchHandler.Enabled,
            ToastGamePlayController.Instance.txtToast.Text));
        // The request is dropped without a search or a toast, so it must not cost a hint either.
        Assert.Equal(Hints, DataManager.Instance.hintItemCount);
    }

    [Fact]
    public void The_hand_back_leaves_board_input_off_when_something_else_switched_it_off_meanwhile()
    {
        using var game = GameDriver.Playing(Sketch.Of(FreeingSearchTests.Ring), WithHints);

        GameController.instance.powerUpPannelController.OnClickItemHint();
        // Finishing the level switches input off for its own reason during the search. The
        // hand-back may show its hint but must not switch input on again.
        LevelController.FinishLevel(loadNextLevel: false, quickHideCurrentLevel: false);
        game.Step(frames: 5);

        Assert.Equal((false, false, true), (Solver2.Instance.IsSearching, UITouchHandler.Enabled, HintController.Instance.IsShowing));
    }

    /// <summary>
    /// Expects a game started with WithHints. A found hint leaves 1 item and a hintUsed of 1; a
    /// failed search leaves 2 and 0, and only then does the toast mention 3 swipes.
    /// </summary>
    static void AssertHandedBack(bool isFound)
    {
        var spent = isFound ? 1 : 0;
        Assert.True(UITouchHandler.Enabled);
        Assert.Equal(isFound, HintController.Instance.IsShowing);
        Assert.Equal((Hints - spent, spent), (DataManager.Instance.hintItemCount, GameController.instance.hintUsed));
        Assert.Equal(!isFound, ToastGamePlayController.Instance.txtToast.Text.Contains("3 swipes", StringComparison.Ordinal));
    }
}
