/*
 * Gives Autoplayer.Play small car parks with solutions written by hand and reads from the outcome
 * whether they won and why not. The wrong solutions show which mistakes it reports, and the others
 * that it reaches any corner and waits for moving obstacles.
 */
using Kerbside.Dev.Autoplay;

namespace Kerbside.Tests.Game.Board;

public class AutoplayTests
{
    /// <summary>
    /// Both cars leave upwards in the same columns, so car 0 has to go first. In the order 1, 0 the
    /// rear car only drives up behind the other and is left over.
    /// </summary>
    static readonly Level OneBehindAnother = Lots.Empty().Car(5, 2).Car(5, 8).Obstacle("Wall_2x1", 5, 17);

    /// <summary>
    /// In the last row the first two swipes use up the budget of 2, so the third is refused
    /// although it would clear the level.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1 }, 9, null)]
    [InlineData(new[] { 1, 0 }, 9, "leaves 1 of the cars")]
    [InlineData(new[] { 0, 0 }, 9, "has left already")]
    [InlineData(new[] { 0, 2 }, 9, "no car for swipe 2")]
    [InlineData(new[] { 1, 0, 1 }, 2, "did not take swipe 3")]
    public void Only_a_solution_that_clears_the_level_within_its_budget_wins(int[] cars, int budget, string? failure)
    {
        var outcome = Autoplayer.Play(OneBehindAnother with
        {
            maximumMove = budget,
            solution = [.. cars.Select(car => new SolutionStep(car, Direction.up))],
        });

        Assert.Equal(failure is null, outcome.IsWon);
        Assert.Contains(failure ?? "", outcome.Failure ?? "");
    }

    [Fact]
    public void A_swipe_across_its_car_is_a_wrong_solution() => Assert.Contains(
        "does not lie that way", Autoplayer.Play(Lots.Empty().Car(5, 5) with { solution = [new(0, Direction.right)] }).Failure);

    /// <summary>
    /// A car is 2 wide and 4 long, so columns - 2 and rows - 4 put one exactly in each corner. On a
    /// 6 by 8 grid the lefts and tops are 0 and 4. The last car goes up through the corner that the
    /// second has left.
    /// </summary>
    [Theory]
    [InlineData(6, 8)]
    [InlineData(20, 10)]
    [InlineData(50, 12)]
    [InlineData(50, 30)]
    [InlineData(50, 40)]
    [InlineData(50, 50)]
    [InlineData(10, 50)]
    [InlineData(30, 60)]
    public void The_corners_of_any_shape_of_grid_are_within_reach(int columns, int rows)
    {
        var level = Lots.Empty(columns, rows).Car(0, 0).Car(columns - 2, 0).Car(0, rows - 4).Car(columns - 2, rows - 4);

        Assert.Null(Autoplayer.Play(level with
        {
            solution = [new(0, Direction.up), new(1, Direction.up), new(2, Direction.down), new(3, Direction.up)],
        }).Failure);
    }

    /// <summary>
    /// The robot walks across the car's columns and the bollard closes its exit, so the only swipe
    /// has to be timed for both.
    /// </summary>
    [Fact]
    public void It_waits_for_the_robot_and_the_plain_bollard()
    {
        var level = Lots.Empty().Car(6, 11).Obstacle("Robot_2x2", 6, 6, 90).Obstacle("Bollard_3x1", 6, 0);

        Assert.Null(Autoplayer.Play(level with { solution = [new(0, Direction.up)] }).Failure);
    }
}
