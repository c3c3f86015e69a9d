namespace Kerbside.Game.Board.Scenery.View;

// Straight on for the start screen and between levels; turned a little during play.
public sealed partial class CameraController
{
    const float MenuYaw = 0;
    const int MenuMargin = 5;
    const float GameYaw = -15;
    const float GameFocusAlongRows = 0.45f;
    const float GamePullToLeft = 0.95f;
    const float MoveSeconds = 0.5f;

    Vector3 destination;
    Routine? turn;

    /// <summary>Where the last move to the game or the menu angle ends.</summary>
    public static Vector3 finalPosition => instance.destination;

    /// <summary>
    /// The horizontal view, in radians, that the scene gave the camera. Framing keeps to it, so the wider view after
    /// the opening zoom is the margin around the grid.
    /// </summary>
    public float hfov { get; private set; }

    public static void Init(Level level) => instance.JumpTo(MenuPosition(level.Size), MenuYaw);

    public static void ChangeAngleToMenuPosition(Level level)
    {
        instance.destination = MenuPosition(level.Size);
        instance.GlideTo(finalPosition, MenuYaw);
    }

    public static void ChangeAngleToGamePosition(Level level, bool moveImmeadiately)
    {
        var (columns, rows) = level.Size;
        var focus = new Vector3(columns * 0.5f, 0, rows * GameFocusAlongRows);
        var position = GetCameraPosition(focus, WidthFactor(level.Size) * Diagonal(level.Size), ForwardAt(GameYaw));
        instance.destination = position with { X = position.X * GamePullToLeft };
        if (moveImmeadiately)
        {
            instance.JumpTo(finalPosition, GameYaw);
        }
        else
        {
            instance.GlideTo(finalPosition, GameYaw);
        }
    }

    /// <summary>Dormant: nothing calls it.</summary>
    public static void Move(Level level) => instance.Node
        .TweenPosition(GetCameraPosition(Middle(level.Size), Diagonal(level.Size) + 1, Forward), MoveSeconds)
        .Eased(Ease.SineInOut);

    /// <summary>The place from which a width fills the view, looking along forward at the centre point.</summary>
    public static Vector3 GetCameraPosition(Vector3 centerPoint, float width, Vector3 forward)
    {
        var distance = width / (2 * MathF.Tan(instance.hfov / 2));
        return centerPoint + forward * float.CopySign(distance, forward.Y);
    }

    public static IEnumerable<Wait> DoRotate(Vector3 finalRotation, float duration, Ease ease)
    {
        var start = Euler;
        if (start.Y > 180)
        {
            start.Y -= 360;
        }

        return Gradually.Over(duration, ease, progress => Euler = Vector3.Lerp(start, finalRotation, progress));
    }

    /// <summary>Long, narrow grids need less than their diagonal across the screen.</summary>
    static float WidthFactor(Point size) => size.Y switch
    {
        >= 30 when 10 * size.Y > 13 * size.X => 0.8f,
        >= 37 => 0.9f,
        _ => 1,
    };

    static float Diagonal(Point size) => float.Hypot(size.X, size.Y);

    static Vector3 Middle(Point size) => new(size.X * 0.5f, 0, size.Y * 0.5f);

    static Vector3 MenuPosition(Point size) => GetCameraPosition(Middle(size), size.X + MenuMargin, ForwardAt(MenuYaw));

    static Vector3 ForwardAt(float yaw) => Maths.Euler(Euler with { Y = yaw }).Turn(Vector3.UnitZ);

    void JumpTo(Vector3 position, float yaw)
    {
        StopMoving();
        Position = position;
        Euler = Euler with { Y = yaw };
    }

    void GlideTo(Vector3 position, float yaw)
    {
        StopMoving();
        Node.TweenPosition(position, MoveSeconds).Eased(Ease.SineInOut);
        turn = Run(DoRotate(Euler with { Y = yaw }, MoveSeconds, Ease.SineInOut));
    }

    void StopMoving()
    {
        Node.KillTweens();
        turn?.Stop();
    }
}
