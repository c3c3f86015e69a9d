namespace Kerbside.Game.Board.Cars;

// The two ways of turning onto the road.
public sealed partial class MovableController
{
    const float TurnRadius = 2.5f;
    const float ReversingBraking = 400;
    const float QuarterTurn = MathF.PI / 2;

    /// <summary>A quarter circle to the right.</summary>
    IEnumerable<Wait> MoveInCircle() => Arc(TurnRadius, QuarterTurn, TurnRadius * QuarterTurn / speed, Ease.Linear);

    /// <summary>
    /// Brakes to a stop on one eighth of a circle and pulls away on another, the nose swinging left throughout.
    /// </summary>
    IEnumerable<Wait> BeckwardsCircle()
    {
        const float Sweep = QuarterTurn / 2;
        var duration = speed / ReversingBraking;
        var radius = ReversingBraking * duration * duration / 2 / Sweep;
        yield return Wait.For(Arc(radius, -Sweep, duration, Ease.QuadOut));
        yield return Wait.For(Arc(-radius, -Sweep, duration, Ease.QuadIn));
    }

    /// <summary>
    /// Swings the car by an angle in radians round a point that lies to its right, or with a negative radius its
    /// left.
    /// </summary>
    IEnumerable<Wait> Arc(float radius, float sweep, float duration, Ease ease)
    {
        var start = float.DegreesToRadians(Euler.Y);
        var centre = Position + radius * RightOf(start);
        for (var time = 0f; time < duration;)
        {
            yield return Wait.NextFrame;
            time += GameTime.Delta;
            var heading = start + sweep * ease.At(MathF.Min(1, time / duration));
            Position = centre - radius * RightOf(heading);
            Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, heading);
        }

        static Vector3 RightOf(float heading) => new(MathF.Cos(heading), 0, -MathF.Sin(heading));
    }
}
