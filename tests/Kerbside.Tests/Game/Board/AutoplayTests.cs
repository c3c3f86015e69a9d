using Kerbside.Dev.Autoplay;

namespace Kerbside.Tests.Game.Board;

public class AutoplayTests
{
    static readonly Level OneBehindAnother = Lots.Empty().Car(5, 2).Car(5, 8).Obstacle("Wall_2x1", 5, 17);

    [Theory]
    [InlineData(new[] { 0, 1 }, 9, null)]
    [InlineData(new[] { 1, 0 }, 9, "leaves 1 of the cars")]
    [InlineData(new[] { 0, 0 }, 9, "has left already")]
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
    public void It_waits_for_the_robot_and_the_plain_bollard()
    {
        var level = Lots.Empty().Car(6, 11).Obstacle("Robot_2x2", 6, 6, 90).Obstacle("Bollard_3x1", 6, 0);

        Assert.Null(Autoplayer.Play(level with { solution = [new(0, Direction.up)] }).Failure);
    }
}
