namespace Kerbside.Dev.Driving;

// Getting into a level, and playing it.
public partial class GameDriver
{
    const float SwipeLength = 120;

    /// <summary>The cars of the level as it was placed, so that an index keeps its meaning while cars leave.</summary>
    public MovableController Car(int index)
    {
        World.MakeCurrent();
        var placement = LevelController.CurrentLevel.movableObjects[index];
        return LevelObjectsSpawner.Movables.Find(car => car.Data == placement)
            ?? throw new DrivingException($"Car {index} has left.");
    }

    public IReadOnlyList<PopupBaseController> OpenPopups =>
        [.. World.Root.FindAll<PopupBaseController>().Where(popup => popup.IsRunning)];

    /// <summary>A level is laid out, and a press on it would be heard.</summary>
    public bool BoardTakesSwipes =>
        UITouchHandler.Enabled && !GameController.StartStage && !LevelController.isReplaying
            && !GameController.instance.isGameEnded
        && !LevelObjectsSpawner.IsMovablesEmpty
        && LevelObjectsSpawner.Movables.TrueForAll(car => car.Node.LocalScale == Vector3.One);

    /// <summary>A game that is past its start screen, with its first level ready to be played.</summary>
    public static GameDriver Playing(GameOptions options)
    {
        var game = new GameDriver(options);
        game.TapToPlay();
        return game;
    }

    /// <summary>Plays a level of one's own in place of the normal list.</summary>
    public static GameDriver Playing(Level level, GameOptions? options = null) => Playing((options ?? new()).WithLevels(level));

    public void TapToPlay()
    {
        RunUntil(() => UITouchHandler.Enabled);
        TapAt(Screen.Area.Centre);
        RunUntil(() => BoardTakesSwipes);
    }

    /// <summary>Swipes a car where it stands, and returns at once.</summary>
    public void Flick(MovableController car, Direction direction)
    {
        var from = GripOn(car);
        var heading = CameraController.MainCamera.WorldToScreen(car.Position + direction.ToWorld())
            - CameraController.MainCamera.WorldToScreen(car.Position);
        Drag(from, from + Vector2.Normalize(heading) * SwipeLength);
    }

    /// <summary>Swipes a car, and waits until it has come to rest or reached the road.</summary>
    public void Swipe(int car, Direction direction)
    {
        var swiped = Car(car);
        Flick(swiped, direction);
        RunUntil(() => swiped.IsParked || swiped.IsFinishing || !swiped.IsRunning || OpenPopups.Count > 0);
    }

    /// <summary>A point of the screen at which a press takes hold of the car, and not of a neighbour or a button.</summary>
    public Vector2 GripOn(MovableController car) =>
        FindGripOn(car) ?? throw new DrivingException($"No part of {car.Node.Name} at {car.Position} can be pressed.");

    /// <inheritdoc cref="GripOn"/>
    public Vector2? FindGripOn(MovableController car)
    {
        foreach (var along in (ReadOnlySpan<float>)[0.5f, 0.3f, 0.7f, 0.1f, 0.9f])
        {
            var point = CameraController.MainCamera.WorldToScreen(
                Vector3.Lerp(car.BackPosition, car.ForwardPosition, along) + Vector3.UnitY * 1.5f);
            if (UITouchHandler.CarAt(point) == car && World.Pointer.WidgetAt(point)?.Find<UITouchHandler>() is not null)
            {
                return point;
            }
        }

        return null;
    }
}
