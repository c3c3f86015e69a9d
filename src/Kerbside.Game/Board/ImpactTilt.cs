namespace Kerbside.Game.Board;

/// <summary>The rocking of a parked car or an obstacle that a car has run into.</summary>
static class ImpactTilt
{
    /// <summary>
    /// Which ways about x and z a thing with this heading rocks under a blow along <paramref name="direction"/>.
    /// </summary>
    public static Vector3 Axis(float heading, Vector3 direction) =>
        new(heading is 90 or 270 ? direction.Z : -direction.Z, 0, heading is 0 or 180 ? direction.X : -direction.X);

    /// <summary>Rocks an upright part about an axis of its own, and leaves it upright.</summary>
    public static IEnumerable<Wait> Rock(Node part, Vector3 axis)
    {
        var from = Vector3.Zero;
        foreach (var step in GameController.GameConfigurations.collisionData)
        {
            var to = axis * step.offset;
            for (var time = 0f; time < step.duration;)
            {
                yield return Wait.NextFrame;
                time += GameTime.Delta;
                part.LocalEulerAngles = Vector3.Lerp(from, to, step.easeFunction.At(MathF.Min(1, time / step.duration)));
            }

            from = to;
        }

        part.LocalRotation = Quaternion.Identity;
    }
}
