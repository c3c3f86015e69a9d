/*
 * Sets up the separate scene in which a room is shown: a hidden root node at Site, holding an
 * orthographic camera and an empty Container. The constructor joins them, with the backdrop fixed
 * to the camera's node so that it fills the view from behind the room. Container stays at the
 * root's origin, the point the camera faces. ChangeEffect stands apart and gives out loose
 * particle nodes.
 */
namespace Kerbside.Content.Decoration;

/// <summary>Where the rooms are shown: far from the car park, under a camera and a light of their own.</summary>
sealed class RoomStage
{
    /// <summary>
    /// The view is 11 units wide at any screen shape; the backdrop is 12 wide, so its side edges
    /// stay out of sight.
    /// </summary>
    const float ViewWidth = 11;
    const float CameraDistance = 24;
    const float BackdropDistance = 44;

    static readonly Vector3 Site = new(0, -300, 0);
    static readonly Quaternion View = Maths.Euler(32, 225, 0);
    /// <summary>
    /// Must stay above Light, since static fields are set in textual order and Light reads this
    /// one.
    /// </summary>
    static readonly Color Ambient = new(0.78431f, 0.78431f, 0.78431f);

    /// <summary>Also lights the pictures of furniture and pets, so that they look as they will in the room.</summary>
    public static readonly Lighting Light = new()
    {
        Sky = Ambient,
        Ground = Ambient.Lighter(0.1f),
        Sun = new Color(0.31f, 0.3f, 0.28f),
        SunDirection = Vector3.Normalize(new Vector3(-0.38f, -0.66f, -0.66f)),
    };

    static readonly Lazy<Mesh> Backdrop = Mesh.Lazy(builder =>
    {
        using var glow = builder.Glowing();
        int Corner(float x, float y) =>
            builder.AddVertex(
                new Vector3(x * 6, y * 10, 0), -Vector3.UnitZ, y > 0 ? Palette.Blue.Lighter(0.2f) : Palette.Teal.Lighter(0.6f));
        builder.AddTriangle(Corner(-1, -1), Corner(-1, 1), Corner(1, 1));
        builder.AddTriangle(Corner(-1, -1), Corner(1, 1), Corner(1, -1));
    });

    /// <summary>
    /// Gravity slows the sparkles but does not turn them within their life: before scatter, 4.4 - 3
    /// × 0.95 still leaves 1.55 upwards.
    /// </summary>
    static readonly ParticleStyle Sparkles = new()
    {
        Sprite = Icons.Sparkle,
        Colors = [Palette.Yellow, Palette.Orange, Palette.Gold, Palette.Teal],
        Burst = 26,
        Lifetime = (0.55f, 0.95f),
        Size = (0.45f, 0.9f),
        EndScale = 0.3f,
        Area = new Vector3(1.6f, 0.6f, 1.6f),
        Velocity = new Vector3(0, 4.4f, 0),
        Scatter = new Vector3(3, 2, 3),
        Gravity = new Vector3(0, -3, 0),
        Spin = 160,
    };

    public RoomStage()
    {
        // Stepping back along its own line of sight keeps the camera aimed at the stage's origin,
        // whatever View is.
        var eye = new Node("RoomCamera") { LocalRotation = View, LocalPosition = View.Turn(-Vector3.UnitZ) * CameraDistance };
        eye.Add(MeshRenderer.NodeFor("Backdrop", Backdrop)).LocalPosition = Vector3.UnitZ * BackdropDistance;
        Node = new Node("RoomStage") { LocalPosition = Site }.With(eye.With(Camera), Container).Hidden();
    }

    public Node Node { get; }

    public Node Container { get; } = new("RoomContainer");

    /// <summary>
    /// OrthographicSize is half the view's height: at an aspect of 0.5 it is 11 / 0.5 / 2 = 11. It
    /// is worked out once, on construction. Far lies one unit beyond the backdrop, which would
    /// otherwise be clipped.
    /// </summary>
    public Camera Camera { get; } = new()
    {
        IsOrthographic = true,
        OrthographicSize = ViewWidth / Screen.Aspect / 2,
        Far = BackdropDistance + 1,
        Lighting = Light,
    };

    public static ParticleSystem ChangeEffect() => new Node("Sparkles").Attach(new ParticleSystem(Sparkles));
}
