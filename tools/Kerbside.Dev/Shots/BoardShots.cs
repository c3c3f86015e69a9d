/*
 * Plays one made-up level and photographs passing moments: outlines, a bump, a car turning out,
 * the magnet and a robot's attack. Take waits for a condition on the cars or the robot and shoots
 * with little or no settling time, since the moment would pass. All scenes share one game, so each
 * starts from the board that the ones before it left, and their order cannot be changed freely.
 */
using Kerbside.Dev.Autoplay;

namespace Kerbside.Dev.Shots;

/// <summary>Things happening on the board, each caught in the middle.</summary>
sealed class BoardShots : ShotSeries
{
    /// <summary>
    /// Take picks cars by their place in this list, counted from 0: 1 is the estate that gets
    /// bumped, 3 the taxi, 5 the van for the magnet. Inserting or reordering cars changes who acts.
    /// </summary>
    static readonly Level Showground = new()
    {
        name = "showground",
        size = new Point(14, 18),
        movableObjects =
        [
            Car("Saloon_2x4", 1, 12, 0),
            Car("Estate_2x5", 4, 7, 90),
            Car("Hatchback_2x4", 7, 12, 0),
            Car("Taxi_2x4", 11, 1, 0),
            Car("Pickup_2x5", 11, 16, 180),
            Car("Van_3x5", 3, 12, 0),
        ],
        obstacles =
        [
            Obstacle("Bollard_3x1", 0, 0, 0),
            Obstacle("BollardRed_3x1", 4, 0, 0),
            Obstacle("BollardGreen_3x1", 8, 0, 0),
            Obstacle("Arrow_2x2", 5, 3, 90),
            Obstacle("Robot_2x2", 8, 8, 90),
        ],
    };

    public override void Take(Studio studio)
    {
        using var game = GameDriver.Playing(Showground, studio.Options);
        LevelObjectsSpawner.Movables.ForEach(car => car.EnableOutline());
        studio.Shoot("board-outlines", game, settleSeconds: 0);
        LevelObjectsSpawner.Movables.ForEach(car => car.DisableOutline());

        game.Flick(game.Car(0), Direction.up);
        game.RunUntil(() => game.Car(1).IsTilting);
        studio.Shoot("board-bump", game, settleSeconds: 0.08);

        var taxi = game.Car(3);
        game.Swipe(3, Direction.up);
        game.RunUntil(() => taxi.Euler.Y > 45);
        studio.Shoot("board-turning-out", game, settleSeconds: 0);

        // Lets the taxi's drive finish, so that it does not get into the magnet's picture.
        game.RunUntil(() => Autoplayer.IsBoardAtRest);
        game.Car(5).RemoveByMagnet();
        studio.Shoot("board-magnet", game, settleSeconds: 1.95);

        var (car, robot) = (game.Car(2), LevelObjectsSpawner.GetAllRobots()[0]);
        // The robot must be within half a unit of the car's column before the car sets off, or the
        // two would not meet.
        game.RunUntil(() => MathF.Abs(robot.Position.X - car.Position.X) < 0.5f);
        game.Flick(car, Direction.up);
        game.RunUntil(() => car.Position.Y > 2);
        studio.Shoot("board-robot-attack", game, settleSeconds: 0);
    }

    static MovableObjectData Car(string type, int column, int row, int angle) =>
        new(Catalogue.Car(type), new(column, row), angle);

    static ObstacleData Obstacle(string type, int column, int row, int angle) =>
        new(Catalogue.Obstacle(type), new(column, row), angle);
}
