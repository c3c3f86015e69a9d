namespace Kerbside.Dev.Autoplay;

/// <param name="Seconds">The game time from the first chance to swipe until the win.</param>
/// <param name="Failure">Why the level was not won, if it was not.</param>
public sealed record Outcome(string Level, double Seconds, string? Failure = null)
{
    public bool IsWon => Failure is null;

    public override string ToString() => IsWon ? $"{Level}: won in {Seconds:0.0} s" : $"{Level}: NOT WON: {Failure}";
}

/// <summary>Plays a level's solution by pointer, making each swipe once the board is at rest and the car's way is safe.</summary>
public sealed class Autoplayer(GameDriver game)
{
    const double PatienceSeconds = 30;

    readonly Lookout lookout = new(game);

    /// <summary>No car is moving in the car park, and the red and green bollards have caught up with the turn count.</summary>
    public static bool IsBoardAtRest =>
        LevelObjectsSpawner.Movables.TrueForAll(car => car.IsParked || HasLeftTheGrid(car))
        && LevelObjectsSpawner.Obstacles.TrueForAll(obstacle => !obstacle.isRedGreenBollard || HasCaughtUp(obstacle));

    static bool IsWon => GameController.instance.isGameEnded;

    public static Outcome Play(Level level)
    {
        try
        {
            using var game = GameDriver.Playing(level);
            var start = GameTime.Now;
            new Autoplayer(game).PlaySolution(level);
            return new Outcome(level.name, GameTime.Now - start);
        }
        catch (DrivingException failure)
        {
            return new Outcome(level.name, 0, failure.Message);
        }
    }

    /// <summary>Makes swipes of a solution, and stops early if the level is won.</summary>
    public void Swipe(Level level, IEnumerable<SolutionStep> steps)
    {
        foreach (var (index, step) in steps.Index())
        {
            var what = $"swipe {index + 1} (car {step.Car} {step.Direction})";
            game.RunUntil(() => IsWon || IsBoardAtRest, PatienceSeconds, $"the board to come to rest before {what}");
            if (IsWon)
            {
                return;
            }

            var car = CarFor(level, step, what);
            game.TryRunUntil(() => lookout.IsSafe(car, step.Direction), PatienceSeconds);

            var movesBefore = GameController.instance.moveUsed;
            game.Flick(car, step.Direction);
            if (GameController.instance.moveUsed == movesBefore)
            {
                throw new DrivingException($"The game did not take {what}.");
            }
        }
    }

    /// <summary>Fails with a <see cref="DrivingException"/> unless the solution wins the level that is on the board.</summary>
    public void PlaySolution(Level level)
    {
        Swipe(level, level.solution);
        game.TryRunUntil(() => IsWon || LevelObjectsSpawner.Movables.TrueForAll(car => car.IsParked), PatienceSeconds);
        if (!IsWon)
        {
            throw new DrivingException($"The solution leaves {LevelObjectsSpawner.MovablesCount} of the cars in the car park.");
        }

        if (level.HaveTimeLimit && GameController.instance.timeLeft <= 0)
        {
            throw new DrivingException("The time ran out first.");
        }
    }

    static MovableController CarFor(Level level, SolutionStep step, string what)
    {
        if (step.Car < 0 || step.Car >= level.movableObjects.Length)
        {
            throw new DrivingException($"The level has no car for {what}.");
        }

        var car = LevelObjectsSpawner.Movables.Find(car => car.Data == level.movableObjects[step.Car] && car.IsParked)
            ?? throw new DrivingException($"The car of {what} has left already.");

        // The game would drive it one way or the other, and a wrong solution might win by luck.
        return GridRule.Forward(car.Heading).IsHorizontal() == step.Direction.IsHorizontal()
            ? car
            : throw new DrivingException($"The car of {what} does not lie that way.");
    }

    static bool HasLeftTheGrid(MovableController car)
    {
        var (bounds, grid) = (car.collider.Bounds, LevelController.CurrentLevel.size);
        return car.solved && (bounds.Max.X < 0 || bounds.Max.Z < 0 || bounds.Min.X > grid.X || bounds.Min.Z > grid.Y);
    }

    static bool HasCaughtUp(ObstacleController bollard)
    {
        var turn = GameController.instance.turn;
        var isDueUp = bollard.Data.obstacle.kind == ObstacleKind.BollardRed
            ? BollardRule.IsRedRaised(turn)
            : BollardRule.IsGreenRaised(turn);
        return bollard.IsBlocking == isDueUp || (isDueUp && Occupancy.FindCar(bollard.Cells) is not null);
    }
}
