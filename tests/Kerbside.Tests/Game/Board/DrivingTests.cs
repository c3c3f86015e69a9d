/*
 * Plays small car parks through GameDriver to check how a car drives, bumps, waits, leaves and
 * comes back from the pool. The driver sends the swipes and runs the time, and the results are
 * read from the cars, from GameController.instance and from LevelObjectsSpawner. Those two are
 * reached statically, so each test starts its own game and disposes of it. Several tests interrupt
 * a car in mid-drive, and there the time run between the calls is part of the case.
 */
namespace Kerbside.Tests.Game.Board;

public class DrivingTests
{
    /// <summary>
    /// The heading depends on the side the car leaves by and not on its parking angle: swiped up,
    /// cars parked at 0 and at 180 both end at 90.
    /// </summary>
    [Theory]
    [InlineData(0, Direction.up, 90)]
    [InlineData(180, Direction.up, 90)]
    [InlineData(90, Direction.right, 180)]
    [InlineData(-90, Direction.right, 180)]
    [InlineData(0, Direction.down, 270)]
    [InlineData(270, Direction.left, 0)]
    public void A_car_leaves_nose_first_with_the_traffic_whichever_way_it_was_parked(
        int angle, Direction swipe, int headingOnRoad)
    {
        using var game = GameDriver.Playing(Lots.Empty().Car(5, 6, angle));
        var car = game.Car(0);

        game.Swipe(0, swipe);
        game.RunUntil(() => GameController.instance.isGameEnded, 5);

        // Rounding comes before the remainder, so that a heading of 359.9 becomes 360 and then 0,
        // as the last row expects.
        Assert.Equal(headingOnRoad, MathF.Round(car.Euler.Y) % 360);
        Assert.False(car.IsRunning);
    }

    [Fact]
    public void A_car_stops_on_the_cells_before_another_and_rocks_it()
    {
        // The second car lies across rows 2 and 3, so the first, 4 long, must stop with its top at
        // row 4.
        using var game = GameDriver.Playing(Lots.Empty().Car(5, 13).Car(4, 2, 90));

        game.Flick(game.Car(0), Direction.up);
        // The rocking has to be caught while it happens; a second later the car that was hit must
        // be upright again.
        game.RunUntil(() => game.Car(1).IsTilting, 2);
        Assert.True(game.Car(0).hitParticle.Count > 0);
        game.RunFor(1);

        Assert.Equal(new Footprint(5, 4, 2, 4), Lots.StandsOn(game.Car(0)));
        Assert.Equal(new Footprint(4, 2, 4, 2), Lots.StandsOn(game.Car(1)));
        Assert.Equal(Quaternion.Identity, game.Car(1).collidablePart.LocalRotation);
    }

    [Fact]
    public void A_car_that_runs_into_another_bounces_back_to_rest_and_can_then_leave()
    {
        using var game = GameDriver.Playing(Lots.Empty().Car(5, 13).Car(4, 2, 90));
        var car = game.Car(0);
        // Holds each motion once per change, starting with the parked car, and is filled by Saw
        // while the game runs.
        List<CarMotion> seen = [car.Motion];

        game.Flick(car, Direction.up);
        // Saw comes first so that it records at every check; after the other test it would be
        // skipped whenever that one was false. It also keeps the wait from ending at once, while
        // the car is still parked from the start.
        game.RunUntil(() => Saw() && car.Motion == CarMotion.Parked, 3);
        game.Flick(car, Direction.down);
        game.RunUntil(() => Saw() && !car.IsRunning, 5);

        CarMotion[] expected =
        [
            CarMotion.Parked, CarMotion.Driving, CarMotion.Stopping, CarMotion.Bumping, CarMotion.Parked,
            CarMotion.Driving, CarMotion.Leaving, CarMotion.Parked,
        ];
        Assert.Equal(expected, seen);

        // Adds the motion only if it differs from the last one seen, and tells whether the car has
        // moved on from its first.
        bool Saw()
        {
            if (seen[^1] != car.Motion)
            {
                seen.Add(car.Motion);
            }

            return seen.Count > 1;
        }
    }

    /// <summary>
    /// Exactly 50 is still no move, and a drag of 400 is not counted as several.
    /// </summary>
    [Theory]
    [InlineData(50, 0)]
    [InlineData(51, 1)]
    [InlineData(400, 1)]
    public void A_press_makes_one_move_once_it_has_gone_further_than_50(float distance, int moves)
    {
        using var game = GameDriver.Playing(Lots.Empty().Car(5, 6));
        // Whole numbers keep the sum exact, so that the case of 50 does not go over the limit by a
        // rounding error.
        var grip = Vector2.Round(game.GripOn(game.Car(0)));

        game.Drag(grip, grip + Vector2.UnitY * distance);

        Assert.Equal(moves, GameController.instance.moveUsed);
    }

    /// <summary>
    /// Both cars stand at the top edge and the traffic there runs from the first towards the
    /// second, so the second must let it pass. The last line shows that the wait comes to an end.
    /// </summary>
    [Fact]
    public void A_car_waits_for_one_that_is_already_on_its_road()
    {
        using var game = GameDriver.Playing(Lots.Empty().Car(1, 0).Car(8, 0));
        var (first, second) = (game.Car(0), game.Car(1));

        game.Swipe(0, Direction.up);
        game.Swipe(1, Direction.up);

        Assert.True(second.IsWaitingForOtherCarToPass);
        Assert.False(first.IsWaitingForOtherCarToPass);
        game.RunUntil(() => LevelObjectsSpawner.IsMovablesEmpty, 5);
    }

    /// <summary>
    /// The idler stays behind, so the level does not end when the other three have gone.
    /// </summary>
    [Fact]
    public void A_car_on_its_way_out_or_under_the_magnet_takes_neither_a_swipe_nor_the_magnet()
    {
        using var game = GameDriver.Playing(Lots.Empty().Car(3, 0).Car(6, 6).Car(9, 6).WithIdler());
        MovableController[] leaving = [game.Car(0), game.Car(1), game.Car(2)];
        game.Swipe(0, Direction.up);
        leaving[1].RemoveByMagnet();
        leaving[2].RemoveByMagnet();

        foreach (var car in leaving)
        {
            // Calls the cars directly, as each is already leaving or under the magnet, and none of
            // these calls may count.
            car.TryMove(Vector2.UnitY * 100);
            car.RemoveByMagnet();
        }

        game.RunFor(12);
        // One move for the single swipe, three cars freed once each, and the idler left over. A
        // magnet that counted twice would give more than three.
        Assert.Equal(
            (1, 3, 1), (GameController.instance.moveUsed, GameController.instance.carFreed, LevelObjectsSpawner.MovablesCount));
    }

    /// <summary>
    /// The wall in row 0 keeps the limousine from leaving, so the game must not end while it
    /// drives, even though the other car has gone.
    /// </summary>
    [Fact]
    public void A_vip_car_that_is_only_moving_has_not_left()
    {
        using var game = GameDriver.Playing(Lots.Empty().Car(3, 12, 0, "Limousine_2x6").Car(8, 0).Obstacle("Wall_2x1", 3, 0));

        game.Flick(game.Car(0), Direction.up);
        game.Swipe(1, Direction.up);

        Assert.True(game.Car(0).isMoving);
        Assert.False(GameController.instance.isGameEnded);
    }

    /// <summary>
    /// The car has to keep its drive through three seconds without scenery, and still reach the
    /// road and end the game once the scenery is back.
    /// </summary>
    [Fact]
    public void A_driving_car_stands_still_while_the_scenery_is_hidden_and_then_finds_its_road()
    {
        using var game = GameDriver.Playing(Lots.Empty().Car(5, 12));
        game.Flick(game.Car(0), Direction.up);

        LevelController.Environment.Node.Active = false;
        game.RunFor(3);
        LevelController.Environment.Node.Active = true;

        game.RunUntil(() => GameController.instance.isGameEnded, 5);
    }

    /// <summary>
    /// The three cars are caught in different states: on the way out, driving inside the car park
    /// and under the magnet. Each must come back to its first cells, parked and ready for a swipe.
    /// </summary>
    [Fact]
    public void A_replay_reuses_cars_that_were_caught_in_mid_drive_and_under_the_magnet()
    {
        var level = Lots.Empty().Car(2, 0).Car(6, 12).Car(10, 6);
        using var game = GameDriver.Playing(level);
        game.Swipe(0, Direction.up);
        game.Flick(game.Car(1), Direction.up);
        game.Car(2).RemoveByMagnet();

        GameController.instance.ReplayLevel();
        game.RunFor(6);

        Assert.Equal(level.movableObjects.Select(car => car.Footprint), LevelObjectsSpawner.Movables.Select(Lots.StandsOn));
        Assert.All(
            LevelObjectsSpawner.Movables, car => Assert.True(car is { IsParked: true, IsInteractable: true, solved: false }));
        // Searches the whole tree and not just the spawner's list, so a car that was left running
        // from before the replay would be counted too.
        Assert.Equal(3, game.World.Root.FindAll<MovableController>().Count(car => car.IsRunning));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Leaving_at_any_moment_of_a_replay_brings_cars_that_take_a_swipe(bool quickHide)
    {
        using var game = GameDriver.Playing(Lots.Empty().Car(2, 0).Car(6, 12).Car(10, 6));
        // Tries a new moment of the replay every 0.05 seconds, all in one game, so damage from one
        // round would show in the next.
        for (var seconds = 0.05; seconds < 1.5; seconds += 0.05)
        {
            GameController.instance.ReplayLevel();
            game.RunFor(seconds);
            LevelController.FinishLevel(loadNextLevel: true, quickHide);
            game.RunFor(6);

            Assert.Equal(3, LevelObjectsSpawner.Movables.Count(car => car.IsInteractable));
        }
    }

    /// <summary>
    /// Both cars are moving when they are saved. Three seconds later the first has gone and the
    /// second has driven on to the wall in row 1, so its top is at row 2.
    /// </summary>
    [Fact]
    public void Cars_that_are_saved_and_restored_carry_on()
    {
        using var game = GameDriver.Playing(Lots.Empty().Car(2, 0).Car(6, 12).Obstacle("Wall_2x1", 6, 1));
        game.Swipe(0, Direction.up);
        game.Flick(game.Car(1), Direction.up);

        LevelObjectsSpawner.SaveCars();
        LevelObjectsSpawner.RestoreCarsFromSave();
        game.RunFor(3);

        Assert.Equal(new Footprint(6, 2, 2, 4), Lots.StandsOn(Assert.Single(LevelObjectsSpawner.Movables)));
    }
}
