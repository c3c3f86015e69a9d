namespace Kerbside.Platform.Rendering;

public readonly record struct Ray(Vector3 Origin, Vector3 Direction);

/// <summary>A view of the scene along its node's forward axis. The one enabled last is the one on screen.</summary>
public sealed class Camera : Component
{
    public static Camera? Main => World.Current.Cameras is [.., var last] ? last : null;

    /// <summary>The vertical angle of view in degrees.</summary>
    public float FieldOfView { get; set; } = 50;

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height of an orthographic view.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float Near { get; set; } = 2;

    public float Far { get; set; } = 400;

    public Color Background { get; set; } = Color.Black;

    /// <summary>Light of this camera's own, in place of the world's.</summary>
    public Lighting? Lighting { get; set; }

    public Matrix4x4 ViewProjection =>
        Matrix4x4.CreateLookToLeftHanded(Node.Position, Node.Forward, Node.Rotation.Turn(Vector3.UnitY)) * Projection;

    Matrix4x4 Projection => IsOrthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(2 * OrthographicSize * Screen.Aspect, 2 * OrthographicSize, Near, Far)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), Screen.Aspect, Near, Far);

    public Vector2 WorldToScreen(Vector3 point)
    {
        var clip = Vector4.Transform(point, ViewProjection);
        return (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2 * Screen.Size;
    }

    public Ray ScreenPointToRay(Vector2 point)
    {
        var offCentre = (point / Screen.Size * 2 - Vector2.One) * new Vector2(Screen.Aspect, 1);
        if (IsOrthographic)
        {
            return new Ray(Node.Position + Node.Rotation.Turn(new Vector3(offCentre * OrthographicSize, 0)), Node.Forward);
        }

        var spread = MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
        return new Ray(Node.Position, Node.Rotation.Turn(new Vector3(offCentre * spread, 1)).Normalised());
    }

    /// <summary>Whether any of a box may be in view, given the matrix from its frame to clip space.</summary>
    internal static bool MaySee(in Bounds bounds, in Matrix4x4 toClip)
    {
        var beyondSides = 0b1111;
        for (var i = 0; i < 8 && beyondSides != 0; i++)
        {
            var p = Vector4.Transform(bounds.Corner(i), toClip);
            beyondSides &= (p.X < -p.W ? 1 : 0) | (p.X > p.W ? 2 : 0) | (p.Y < -p.W ? 4 : 0) | (p.Y > p.W ? 8 : 0);
        }

        return beyondSides == 0;
    }

    protected override void OnEnable() => World.Current.Cameras.Add(this);

    protected override void OnDisable() => World.Current.Cameras.Remove(this);
}
