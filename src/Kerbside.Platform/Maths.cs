namespace Kerbside.Platform;

/// <summary>Angles and vectors in the left-handed world: x right, y up, z away, and a heading of 90° faces +x.</summary>
public static class Maths
{
    const float EqualDistanceSquared = 1e-10f;

    /// <summary>A rotation by angles in degrees, applied about z, then x, then y.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    /// <inheritdoc cref="Euler(float, float, float)"/>
    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    /// <summary>The angles of a rotation, each from 0 up to 360, with whole degrees reported exactly.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        var looksAlongY = MathF.Abs(m.M32) > 0.999999f;
        var yaw = looksAlongY ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33);
        var roll = looksAlongY ? 0 : MathF.Atan2(m.M12, m.M22);
        return new Vector3(Degrees(pitch), Degrees(yaw), Degrees(roll));

        static float Degrees(float radians) => (MathF.Round(float.RadiansToDegrees(radians), 3) + 360) % 360;
    }

    /// <summary>The upright rotation that faces along <paramref name="forward"/>.</summary>
    public static Quaternion LookRotation(Vector3 forward)
    {
        var level = MathF.Sqrt(forward.X * forward.X + forward.Z * forward.Z);
        return Quaternion.CreateFromYawPitchRoll(MathF.Atan2(forward.X, forward.Z), MathF.Atan2(-forward.Y, level), 0);
    }

    public static Vector3 Turn(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    public static bool IsAbout(this Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < EqualDistanceSquared;

    /// <summary>The vector at length 1; zero stays zero.</summary>
    public static Vector3 Normalised(this Vector3 vector) =>
        vector.LengthSquared() < 1e-14f ? default : Vector3.Normalize(vector);

    public static Vector3 MoveTowards(this Vector3 from, Vector3 target, float maxDistance) =>
        Vector3.Distance(from, target) <= maxDistance ? target : from + (target - from).Normalised() * maxDistance;

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);
}
