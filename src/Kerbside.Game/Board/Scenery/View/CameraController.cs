/*
 * Gives static access to the camera of the current world and plays its opening zoom. OnCreate
 * registers the camera and measures the horizontal view that framing depends on; OnStart then
 * narrows the view and runs FovAnimation, which widens it and brings up the start panel. The
 * static members go through instance, so they need a camera in the current world.
 */
namespace Kerbside.Game.Board.Scenery.View;

/// <summary>The game's one camera, which opens with a zoom and frames the car park.</summary>
public sealed partial class CameraController : Component
{
    const float OpeningFieldOfView = 45;
    const float FinalFieldOfView = 50;
    const float OpeningDelay = 0.01f;
    const float OpeningSeconds = 1.5f;

    public static CameraController instance => World.Current.Locate<CameraController>();

    public static Camera MainCamera => instance.Node.Get<Camera>();

    public static Vector3 Position
    {
        get => instance.Node.Position;
        set => instance.Node.Position = value;
    }

    /// <summary>Dormant: nothing calls it.</summary>
    public static Quaternion Rotation
    {
        get => instance.Node.Rotation;
        set => instance.Node.Rotation = value;
    }

    public static Vector3 Euler
    {
        get => instance.Node.EulerAngles;
        set => instance.Node.EulerAngles = value;
    }

    public static Vector3 Forward => instance.Node.Forward;

    internal static RenderSettings URP => instance.urp;

    internal RenderSettings urp { get; init; } = new();

    /// <summary>
    /// Nothing moves until the routine is run. BackOut takes the view slightly beyond 50 degrees
    /// before it ends on exactly 50, and only then is the action called.
    /// </summary>
    public static IEnumerable<Wait> FovAnimation(Action? action)
    {
        yield return Wait.For(Gradually.Over(OpeningSeconds, Ease.BackOut,
            progress => MainCamera.FieldOfView = float.Lerp(OpeningFieldOfView, FinalFieldOfView, progress)));
        action?.Invoke();
    }

    /// <summary>Dormant: nothing calls it.</summary>
    public static IEnumerable<Wait> DoShadowDistance(float finalDistance, float duration, Ease ease)
    {
        // Read when the method is called, not at the first step, so later changes to the distance
        // don't shift the starting point.
        var start = URP.shadowDistance;
        return Gradually.Over(duration, ease, progress => URP.shadowDistance = float.Lerp(start, finalDistance, progress));
    }

    // At creation, so that the first level can be framed whichever of the two controllers starts first.
    protected override void OnCreate()
    {
        World.Current.Set(this);
        // Must be taken before OnStart overwrites the field of view. A vertical view of 50° on a
        // screen half as wide as it is high gives about 26°, or 0.46 radians.
        hfov = 2 * MathF.Atan(MathF.Tan(float.DegreesToRadians(MainCamera.FieldOfView) / 2) * Screen.Aspect);
    }

    protected override void OnStart()
    {
        MainCamera.FieldOfView = OpeningFieldOfView;
        // The environment is looked up when the zoom ends, and the panel is skipped if there is
        // none.
        this.Invoke(() => Run(FovAnimation(() => LevelController.Environment?.ShowStartPanel())), OpeningDelay);
    }
}
