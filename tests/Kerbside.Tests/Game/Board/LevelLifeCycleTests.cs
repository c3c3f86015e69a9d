/*
 * Checks that cars, obstacles and robots survive the change from one level to the next when it
 * comes at an awkward moment. Each test disturbs a running level, loads again through
 * LevelController or GameController, and runs the game until the transition is over. The things in
 * a level are pooled, so what matters is that the same objects come back with their old state
 * cleared.
 */
namespace Kerbside.Tests.Game.Board;

public class LevelLifeCycleTests
{
    static readonly Level FourCars = Lots.Empty().Car(0, 6).Car(3, 6).Car(6, 6).Car(9, 6).Obstacle("Robot_2x2", 2, 0, 90);

    /// <summary>
    /// The pool is noted before the levels change and one car is still driving then. A single log
    /// line shows that the second call starts no other load, and the equal lists that no car was
    /// added to the pool.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Finishing_twice_at_once_loads_one_level_from_the_same_pooled_cars(bool quickly)
    {
        using var game = GameDriver.Playing(FourCars);
        var pooled = game.World.Root.FindAll<MovableController>().ToList();
        game.Flick(game.Car(0), Direction.down);

        LevelController.FinishLevel(loadNextLevel: true, quickly);
        LevelController.FinishLevel(loadNextLevel: true, quickly);
        Assert.False(UITouchHandler.Enabled);
        game.RunUntil(() => UITouchHandler.Enabled, 5);

        Assert.Single(game.LogLines, line => line.Text == "Level InitLevelWithTransition");
        Assert.Equal(pooled, game.World.Root.FindAll<MovableController>());
        Assert.Equal(
            FourCars.movableObjects.Select(car => car.Footprint), pooled.Where(car => car.IsRunning).Select(Lots.StandsOn));
    }

    /// <summary>
    /// A tenth of a second in, the things are still shrinking away. If the old bounce ran on after
    /// the load, it would hide or shrink the four cars and the robot that the new level has just
    /// placed.
    /// </summary>
    [Fact]
    public void A_level_loaded_in_the_middle_of_a_bounce_out_keeps_its_cars_and_obstacles()
    {
        using var game = GameDriver.Playing(FourCars);
        LevelController.instance.Run(LevelObjectsSpawner.HideBounceCars());
        LevelController.instance.Run(LevelObjectsSpawner.HideBounceObstacles());
        game.RunFor(0.1);

        GameController.instance.LoadLevel(withTransition: true);
        game.RunFor(4);

        Component[] things = [.. LevelObjectsSpawner.Movables, .. LevelObjectsSpawner.Obstacles];
        Assert.Equal(5, things.Count(thing => thing.IsRunning && thing.Node.LocalScale == Vector3.One));
    }

    [Fact]
    public void A_robot_that_was_stopped_in_one_level_walks_in_the_next()
    {
        using var game = GameDriver.Playing(FourCars);
        var robot = LevelObjectsSpawner.GetAllRobots()[0];
        robot.RobotSetMoving(false);

        LevelController.FinishLevel(loadNextLevel: true, quickHideCurrentLevel: true);
        game.RunFor(3);

        // It has to be the same pooled robot, or its walking would not show that the stop was
        // undone.
        Assert.Same(robot, LevelObjectsSpawner.GetAllRobots()[0]);
        Assert.NotEqual(robot.originalPosition, robot.Position);
    }
}
