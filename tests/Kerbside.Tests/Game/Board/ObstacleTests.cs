/*
 * Checks how bollards, arrows and robots act on the cars that meet them, mostly by comparing cells
 * after the game has run for a while. The walls and planters stop things at known cells, so a
 * place can be worked out by hand. Bollards follow GameController's turn, which swipes move on,
 * while robots follow time. The robot tests therefore wait for a position or try many delays
 * before they flick a car.
 */
namespace Kerbside.Tests.Game.Board;

public class ObstacleTests
{
    /// <summary>
    /// The planters leave the robot columns 5 to 9, so it keeps crossing the car's columns 6 and 7.
    /// The wall in row 17 stops the car from leaving downwards.
    /// </summary>
    static readonly Level RobotAisle = Lots.Empty().Car(6, 11).Obstacle("Robot_2x2", 6, 6, 90)
        .Obstacle("Planter_2x2", 3, 6).Obstacle("Planter_2x2", 10, 6).Obstacle("Wall_2x1", 6, 17);

    [Theory]
    [InlineData(1.3)]
    [InlineData(0.2)]
    public void Red_and_green_bollards_follow_the_turn_count_however_fast_the_swipes_come(double pause)
    {
        var level = Lots.Empty().WithIdler().Obstacle("BollardRed_3x1", 4, 0).Obstacle("BollardGreen_3x1", 8, 0);
        using var game = GameDriver.Playing(level);
        // Index 0 is the wall that WithIdler adds, so the bollards follow at 1 and 2.
        var (red, green) = (LevelObjectsSpawner.Obstacles[1], LevelObjectsSpawner.Obstacles[2]);

        // The turns checked are 0, 1, 2, 3, 4, 8, 11, 13 and 18. The larger groups change the turn
        // several times before the bollards can settle.
        foreach (var swipes in new[] { 0, 1, 1, 1, 1, 4, 3, 2, 5 })
        {
            for (var i = 0; i < swipes; i++)
            {
                game.Flick(game.Car(0), Direction.down);
                game.RunFor(pause);
            }

            game.RunFor(2.2);
            var turn = GameController.instance.turn;
            // The turn is on both sides only so that a failure shows it.
            Assert.Equal(
                (turn, BollardRule.IsRedRaised(turn), BollardRule.IsGreenRaised(turn)), (turn, red.IsBlocking, green.IsBlocking));
        }
    }

    /// <summary>
    /// The car stops under the wall in row 2 with its cells on rows 3 to 6, over the bollard in row
    /// 4, which must not rise there. Two more swipes pass a turn and send the car off, and the
    /// bollard must then stay down as the count asks.
    /// </summary>
    [Fact]
    public void A_bollard_stays_down_under_a_car_and_is_back_in_step_when_the_car_has_gone()
    {
        var level = Lots.Empty().WithIdler().Car(5, 10).Obstacle("BollardGreen_3x1", 5, 4).Obstacle("Wall_2x1", 5, 2);
        using var game = GameDriver.Playing(level);
        var green = LevelObjectsSpawner.Obstacles[1];

        game.Swipe(1, Direction.up);
        game.RunFor(2);
        Assert.False(green.IsBlocking);

        game.Swipe(0, Direction.down);
        game.Swipe(1, Direction.down);
        Assert.False(game.TryRunUntil(() => green.IsBlocking, 3));
    }

    /// <summary>
    /// The walls fix where each way ends: right against column 13 gives left 9, down against row 17
    /// gives top 13, and up against row 0 gives top 1. In the cramped case the wall in column 8
    /// leaves no room for 4 cells from column 5, so the car stops below the arrow at top 7.
    /// </summary>
    [Theory]
    [InlineData(90, false, 9, 5, 4, 2)]
    [InlineData(180, false, 5, 13, 2, 4)]
    [InlineData(0, false, 5, 1, 2, 4)]
    [InlineData(90, true, 5, 7, 2, 4)]
    public void An_arrow_sends_a_car_its_own_way_if_there_is_room(
        int angle, bool isCramped, int left, int top, int width, int height)
    {
        var level = Lots.Empty().Car(5, 11).Obstacle("Arrow_2x2", 5, 5, angle)
            .Obstacle("Wall_2x1", 5, 0).Obstacle("Wall_2x1", 5, 17).Obstacle("Wall_2x1", isCramped ? 8 : 13, 5, 90);
        using var game = GameDriver.Playing(level);

        game.Swipe(0, Direction.up);

        Assert.Equal(new Footprint(left, top, width, height), Lots.StandsOn(game.Car(0)));
    }

    [Fact]
    public void A_robot_turns_round_at_a_parked_car_and_at_the_road()
    {
        using var game = GameDriver.Playing(Lots.Empty().Car(2, 5).Obstacle("Robot_2x2", 8, 6, 90));
        var robot = LevelObjectsSpawner.GetAllRobots()[0];
        var places = new List<float>();
        // Notes the position at every step, because the turning points fall between the moments a
        // test could choose.
        game.Stepped += () => places.Add(robot.Position.X);

        game.RunFor(20);

        // The parked car fills columns 2 and 3, so a robot 2 wide has its middle at 5 when it
        // touches it, and at 13 when it touches the right edge. The ranges allow up to about half
        // a cell beyond.
        Assert.InRange(places.Min(), 4.5f, 5);
        Assert.InRange(places.Max(), 13, 13.6f);
        Assert.Empty(game.OpenPopups);
    }

    /// <summary>
    /// The delay changes where the robot is when the car comes. The extra wall in row 3 keeps the
    /// car from leaving if it gets past.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.3)]
    [InlineData(0.9)]
    public void A_thrown_car_is_put_back_after_a_video_and_drives_clear_of_the_robot(double delay)
    {
        using var game = GameDriver.Playing(RobotAisle.Obstacle("Wall_2x1", 6, 3));
        var (car, robot) = (game.Car(0), LevelObjectsSpawner.GetAllRobots()[0]);
        game.RunUntil(() => robot.Position.X < 6.1f);
        game.RunFor(delay);

        game.Flick(car, Direction.up);
        // A height above 2 means that the car is in the air, and only then is the video watched.
        game.RunUntil(() => car.Position.Y > 2, 3);
        Assert.False(car.IsInteractable);
        game.WatchVideo("WatchVideo");
        game.RunFor(4);

        Assert.Empty(game.OpenPopups);
        // The car ends against the wall in row 17 and not on its first cells, since it drives away
        // from the robot after it is put back.
        Assert.Equal((new Footprint(6, 13, 2, 4), 0), (Lots.StandsOn(car), car.Position.Y));
        Assert.True(robot.robotMoving);
    }

    [Fact]
    public void A_walking_robot_never_steps_onto_the_cells_of_a_car_that_crosses_its_way_or_stops_there()
    {
        var level = Lots.Empty().Car(8, 11).Obstacle("Robot_2x2", 5, 6, 90)
            .Obstacle("Planter_2x2", 3, 6).Obstacle("Planter_2x2", 12, 6).Obstacle("Wall_2x1", 8, 4);
        var trespasses = new List<int>();
        // Thirty starts, two frames apart, let the car meet the robot at different points of its
        // walk.
        for (var delay = 0; delay < 60; delay += 2)
        {
            using var game = GameDriver.Playing(level);
            var (car, robot) = (game.Car(0), LevelObjectsSpawner.GetAllRobots()[0]);
            game.Step(delay);
            game.Flick(car, Direction.up);
            game.Stepped += () =>
            {
                // A car that falls under gravity has been thrown and does not count, nor does one
                // that holds no cells. Each delay is noted once, so a failure lists the starts
                // that went wrong.
                if (!car.rb.UseGravity && car.Cells is { } held && held.Overlaps(robot.BodyCells) && !trespasses.Contains(delay))
                {
                    trespasses.Add(delay);
                }
            };
            game.RunFor(2);
        }

        Assert.Empty(trespasses);
    }

    [Fact]
    public void A_robot_that_is_attacking_stops_other_cars_at_its_cells_and_throws_only_the_first()
    {
        using var game = GameDriver.Playing(RobotAisle.Car(6, 0, 180));
        var (first, second, robot) = (game.Car(0), game.Car(1), LevelObjectsSpawner.GetAllRobots()[0]);
        game.RunUntil(() => robot.Position.X < 6.1f);

        game.Flick(first, Direction.up);
        // The second car is sent only when the robot has stopped for the first, so that it arrives
        // during the attack.
        game.RunUntil(() => !robot.robotMoving, 2);
        game.Flick(second, Direction.down);
        game.RunUntil(() => second.IsParked, 2);

        Assert.False(second.Cells!.Value.Overlaps(robot.BodyCells));
        // The second car comes from above and stops on rows 2 to 5, just before the robot's row 6,
        // without being thrown. The single popup then belongs to the first car.
        Assert.Equal((new Footprint(6, 2, 2, 4), false), (Lots.StandsOn(second), second.rb.UseGravity));
        game.RunUntil(() => game.OpenPopups.Count > 0, 5);
        Assert.Single(game.OpenPopups);
    }
}
