namespace Kerbside.Game.Board.Cars;

/// <summary>A car's swing round a point that lies to its right, or with a negative radius its left. Angles are radians.</summary>
readonly record struct Arc(Vector3 Start, float Heading, float Radius, float Sweep)
{
    public (Vector3 Position, Quaternion Rotation) At(float progress)
    {
        var heading = Heading + Sweep * progress;
        return (Start + Radius * (RightOf(Heading) - RightOf(heading)), Quaternion.CreateFromAxisAngle(Vector3.UnitY, heading));
    }

    /// <summary>The same swing again from where this one ends, round a point on the other side.</summary>
    public Arc BendingBack() => new(At(1).Position, Heading + Sweep, -Radius, Sweep);

    static Vector3 RightOf(float heading) => new(MathF.Cos(heading), 0, -MathF.Sin(heading));
}
