namespace Kerbside.Content.Cars;

/// <summary>A car's answer to a swipe: it flashes, and rears on its springs.</summary>
static class PullAway
{
    const float Duration = 0.4f;
    const float Shine = 0.35f;

    /// <summary>How far the leading end lifts, whatever the length of the car.</summary>
    const float Rearing = 0.16f;

    public static Animator For(MeshRenderer body)
    {
        var shine = new Material();
        void Pose(float strength)
        {
            var isReversing = strength > 0 && body.Node.FindInParents<MovableController>() is { isMovingBackwards: true };
            var pitch = strength > 0 ? strength * Rearing / body.Mesh.Bounds.Max.Z : 0;
            body.Node.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, isReversing ? pitch : -pitch);
            shine.Paint = Color.White.WithAlpha(Shine * strength);
            body.Material = strength > 0 ? shine : null;
        }

        return new Animator(
            new AnimationClip("Move", Duration, progress => Pose(MathF.Sin(MathF.Sqrt(progress) * MathF.PI))),
            new AnimationClip("Idle", 0, _ => Pose(0)))
        {
            DefaultState = "Idle",
        };
    }
}
