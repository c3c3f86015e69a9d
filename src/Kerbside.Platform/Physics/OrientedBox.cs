namespace Kerbside.Platform.Physics;

/// <summary>A box in the world: its centre, and the vectors from there to the middles of three faces.</summary>
readonly record struct OrientedBox(Vector3 Centre, Vector3 X, Vector3 Y, Vector3 Z)
{
    /// <summary>Half the size of the axis-aligned box around this one.</summary>
    public Vector3 Reach { get; } = Vector3.Abs(X) + Vector3.Abs(Y) + Vector3.Abs(Z);

    public static OrientedBox Of(Vector3 centre, Vector3 halfSize, in Matrix4x4 frame) => new(
        Vector3.Transform(centre, frame),
        Vector3.TransformNormal(Vector3.UnitX * halfSize, frame),
        Vector3.TransformNormal(Vector3.UnitY * halfSize, frame),
        Vector3.TransformNormal(Vector3.UnitZ * halfSize, frame));

    /// <summary>Exact for boxes that share an axis, as upright ones do. A box shrunk to nothing overlaps nothing.</summary>
    public bool Overlaps(in OrientedBox other) =>
        Vector3.LessThanAll(Vector3.Abs(other.Centre - Centre), Reach + other.Reach)
        && MeetsAlong(X, other) && MeetsAlong(Y, other) && MeetsAlong(Z, other)
        && MeetsAlong(other.X, other) && MeetsAlong(other.Y, other) && MeetsAlong(other.Z, other);

    /// <summary>How far a ray goes before it is inside the box; infinity if it never is.</summary>
    public float DistanceAlong(in Ray ray)
    {
        var (enter, leave) = (0f, float.PositiveInfinity);
        foreach (var axis in (ReadOnlySpan<Vector3>)[X, Y, Z])
        {
            var start = Vector3.Dot(ray.Origin - Centre, axis);
            var pace = Vector3.Dot(ray.Direction, axis);
            var limit = axis.LengthSquared();
            if (pace != 0)
            {
                var (near, far) = ((-limit - start) / pace, (limit - start) / pace);
                (enter, leave) = (MathF.Max(enter, MathF.Min(near, far)), MathF.Min(leave, MathF.Max(near, far)));
            }
            else if (MathF.Abs(start) >= limit)
            {
                return float.PositiveInfinity;
            }
        }

        return enter <= leave ? enter : float.PositiveInfinity;
    }

    bool MeetsAlong(Vector3 axis, in OrientedBox other) =>
        MathF.Abs(Vector3.Dot(other.Centre - Centre, axis)) < ReachAlong(axis) + other.ReachAlong(axis);

    float ReachAlong(Vector3 axis) =>
        MathF.Abs(Vector3.Dot(X, axis)) + MathF.Abs(Vector3.Dot(Y, axis)) + MathF.Abs(Vector3.Dot(Z, axis));
}
