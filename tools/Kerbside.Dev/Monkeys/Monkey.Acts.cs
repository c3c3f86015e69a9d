/*
 * Turns random draws into input for the game. PlayProperly looks for cars with a free run through
 * WaysOut and HasFreeRun, and otherwise falls back on TryFlickAsTaught, which the recovery code
 * uses as well; both routes end in TryFlick, which tells whether the game answered. The draws
 * share one seeded generator, so adding or reordering one changes everything that a seed does
 * after it.
 */
namespace Kerbside.Dev.Monkeys;

// The things that a monkey does.
sealed partial class Monkey
{
    /// <summary>
    /// Keyed by the button's text, so a count outlives the widget, and buttons with the same text
    /// share one.
    /// </summary>
    readonly Dictionary<string, int> presses = [];

    /// <summary>
    /// Each read draws a new point.
    /// </summary>
    Vector2 Anywhere => new Vector2(random.Value, random.Value) * Screen.Size;

    /// <summary>Of two buttons drawn by chance, the one pressed less often, so that the far corners are reached too.</summary>
    void PressAButton()
    {
        if (ZAZaviveDarAduzaro.isShowingFullScreenAds && random.Value < 0.7f)
        {
            Note("sits through the ad");
            game.TryRunUntil(() => !ZAZaviveDarAduzaro.isShowingFullScreenAds, seconds: 7);
        }

        var buttons = game.LiveWidgets.OfType<Button>().Where(button => button.Name != "Banner" && game.CanTap(button)).ToList();
        if (buttons.Count == 0)
        {
            Thrash();
            return;
        }

        // With 5 presses against 1, the second is chosen. Both draws may hit the same button, so a
        // much-pressed one still gets its turn.
        var button = new[] { random.Pick(buttons), random.Pick(buttons) }.MinBy(b => presses.GetValueOrDefault(b.ToString()))!;
        presses[button.ToString()] = presses.GetValueOrDefault(button.ToString()) + 1;
        // The spot is fixed before the first tap, so a second tap lands there even if the button
        // has gone by then.
        var (spot, times) = (button.ScreenArea.Centre, random.Value < 0.15f ? 2 : 1);
        Note($"presses {button} x{times}");
        for (var i = 0; i < times; i++)
        {
            game.TapAt(spot);
        }
    }

    void Thrash()
    {
        var (here, there) = (Anywhere, Anywhere);
        switch (random.Range(0, 12))
        {
            // On an empty board there is no car to pick, so a draw below 5 ends up in the next
            // case, as a drag.
            case < 5 when !LevelObjectsSpawner.IsMovablesEmpty:
                var car = random.Pick(LevelObjectsSpawner.Movables);
                Note($"swipes at {car.Node.Name} at {car.Position}");
                game.Drag(CameraController.MainCamera.WorldToScreen(car.Position + Vector3.UnitY), there);
                break;
            case < 7:
                Note($"drags from {here} to {there}");
                game.Drag(here, there);
                break;
            case < 10:
                Note($"taps {game.World.Pointer.WidgetAt(here)}");
                game.TapAt(here);
                break;
            case < 11:
                game.World.Pointer.Wheel(here, random.Range(-8, 4));
                break;
            default:
                Note("presses Escape");
                game.World.Keyboard.Release(Key.Escape);
                game.Step();
                break;
        }
    }

    void Interrupt()
    {
        // From 36 seconds (0.01 hours) to more than 16 days (400 hours). Idling does not use it.
        var away = TimeSpan.FromHours(random.Pick([0.01, 1, 9, 24, 80, 400]));
        var how = random.Pick(["leaves", "leaves", "closes the game", "kills the game", "idles"]);
        Note($"{how} ({away})");
        switch (how)
        {
            case "leaves":
                game.LeaveFor(away);
                break;
            case "idles":
                game.RunFor(random.Range(5, 90));
                break;
            default:
                game.Restart(away, killed: how == "kills the game");
                break;
        }
    }

    /// <summary>
    /// Drives out what is free, or else tries the stored solution's next swipe, until the level ends or patience does.
    /// </summary>
    void PlayProperly()
    {
        Note($"plays {LevelController.CurrentLevel}");
        // Now and then lets the countdown run out first, with a margin for the wait: 60 s left
        // allows 60 * 1.1 + 2 = 68 s.
        if (GameController.instance.countingTime && random.Value < 0.3f)
        {
            game.TryRunUntil(() => !GameController.instance.countingTime, GameController.instance.timeLeft * 1.1 + 2);
        }

        // Patience is eight shunts. Driving out a free car costs nothing if the game answers; an
        // unanswered flick costs one, and so does each swipe from the solution, answered or not.
        for (var shunts = 0; shunts < 8 && game.BoardTakesSwipes && IsBoardUncovered;)
        {
            var parked = LevelObjectsSpawner.Movables.FindAll(car => car.IsParked);
            var free = parked.SelectMany(WaysOut).ToList();
            // During a tutorial free cars are passed over, so that the swipe follows the step
            // being taught.
            if (free.Count > 0 && !TutorialController.Active)
            {
                var (car, direction) = random.Pick(free);
                shunts += TryFlick(car, direction) ? 0 : 1;
            }
            else if (parked.Count > 0)
            {
                shunts++;
                TryFlickAsTaught(parked);
            }

            game.RunFor(random.Range(0.2f, 0.7f));
        }

        if (GameController.instance.isGameEnded || LevelObjectsSpawner.Movables.TrueForAll(car => car.IsFinishing))
        {
            game.RunFor(random.Range(0, 10));
        }
    }

    /// <summary>
    /// Keeps the two directions along the car's length: there the dot product is near 1 or -1, and
    /// across the car it is near 0.
    /// </summary>
    static IEnumerable<(MovableController, Direction)> WaysOut(MovableController car) =>
        from direction in Enum.GetValues<Direction>()
        where MathF.Abs(Vector3.Dot(direction.ToWorld(), car.Node.Forward)) > 0.5f && HasFreeRun(car, direction)
        select (car, direction);

    /// <summary>
    /// Moves the car's cells on by a step at a time until they leave the grid, and fails at the
    /// first parked car or blocking obstacle. Cars on the move do not count, and a car without
    /// cells passes at once.
    /// </summary>
    static bool HasFreeRun(MovableController car, Direction direction)
    {
        var grid = LevelController.CurrentLevel.size;
        for (var cells = car.Cells; cells is { } at && at.IsInside(grid); cells = at.Moved(direction.Step()))
        {
            if (LevelObjectsSpawner.Movables.Exists(other => other != car && other.IsParked && other.Cells?.Overlaps(at) == true)
                || LevelObjectsSpawner.Obstacles.Exists(obstacle => obstacle.IsBlocking && obstacle.Cells.Overlaps(at)))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// The list must not be empty, since the last resort picks from it. Steps whose car is no
    /// longer parked are skipped. Outside a tutorial a step that fits is taken with a chance of
    /// 0.7, so the second such step is reached and taken with 0.3 * 0.7 = 0.21.
    /// </summary>
    bool TryFlickAsTaught(List<MovableController> parked)
    {
        var level = LevelController.CurrentLevel;
        foreach (var step in level.solution.Skip(TutorialController.Active ? TutorialController.CurrentStepId : 0))
        {
            if (parked.Find(car => car.Data == level.movableObjects[step.Car]) is { } car
                && (TutorialController.Active || random.Value < 0.7f))
            {
                return TryFlick(car, step.Direction);
            }
        }

        return TryFlick(random.Pick(parked), random.Pick(Enum.GetValues<Direction>()));
    }

    /// <summary>Whether the game answered the swipe: with a move, the magnet or a lose panel.</summary>
    bool TryFlick(MovableController car, Direction direction)
    {
        if (game.FindGripOn(car) is null)
        {
            return false;
        }

        var movesBefore = GameController.instance.moveUsed;
        game.Flick(car, direction);
        return GameController.instance.moveUsed != movesBefore || car.IsFinishing
            || game.OpenPopups.OfType<LosePanelController>().Any();
    }
}
