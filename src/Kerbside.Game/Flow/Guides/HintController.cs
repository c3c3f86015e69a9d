namespace Kerbside.Game.Flow.Guides;

/// <summary>The arrow that glides again and again along the swipe a hint has found.</summary>
public sealed class HintController : Component
{
    const float Height = 9;
    const float RoofHeight = 2;
    const float Reach = 2;
    const float GlideSeconds = 1;

    static readonly Vector3 Parked = new(0, 1000, 0);

    Vector3 glide = Vector3.UnitZ;
    MovableController? hinted;

    public static HintController Instance => World.Current.Locate<HintController>();

    /// <summary>A flat arrow that points along its +z.</summary>
    public required Node artwork { get; init; }

    public bool IsShowing => Node.Position != Parked;

    public void ShowHint(SolverAction solverAction)
    {
        Node.KillTweens();
        if (LevelObjectsSpawner.Movables.Find(car => car.Data.position == solverAction.movable.data.position) is not { } car)
        {
            StopShowHint();
            return;
        }

        hinted = car;
        var (centre, half) = (car.Position with { Y = Height }, solverAction.direction.ToWorld() * Reach);
        ShowHintAnimation(centre - half, centre + half);
    }

    public void ShowHintAnimation(Vector3 startPos, Vector3 endPos)
    {
        glide = endPos - startPos;
        Node.Position = startPos;
        Tween.Over(Node, GlideSeconds, t => Node.Position = Vector3.Lerp(startPos, endPos, t)).Eased(Ease.QuadOut).Looping();
    }

    public void StopShowHint()
    {
        Node.KillTweens();
        Node.Position = Parked;
        hinted = null;
    }

    protected override void OnUpdate()
    {
        // The magnet or a retry can take the car away without any swipe.
        if (hinted is { IsInteractable: false })
        {
            StopShowHint();
        }

        artwork.Active = IsShowing;
        if (IsShowing)
        {
            Node.LookAt(CameraController.MainCamera.Node.Position);

            // Seen from the camera's slant, an arrow at the full height would seem to belong to a car further back.
            artwork.Position = Node.Position with { Y = RoofHeight };
            artwork.Rotation = Maths.LookRotation(glide);
        }
    }
}
