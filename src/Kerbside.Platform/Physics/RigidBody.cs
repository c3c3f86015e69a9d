namespace Kerbside.Platform.Physics;

public enum BodyConstraints
{
    /// <summary>The body moves freely, and turns about the vertical axis only.</summary>
    FreezeTilt,
    FreezeAll,
}

/// <summary>
/// Moves its node by a velocity in every physics step. Under gravity it comes down on the ground or on a solid box.
/// </summary>
public sealed class RigidBody : Component
{
    const float Gravity = 40;

    public Vector3 Velocity { get; set; }

    public float Mass { get; init; } = 1;

    public bool UseGravity { get; set; }

    /// <summary>A kinematic body is moved by its owner alone.</summary>
    public bool IsKinematic { get; set; }

    public BodyConstraints Constraints { get; set; }

    /// <summary>Pushes the body for the length of one physics step.</summary>
    public void AddForce(Vector3 force) => Velocity += force / Mass * GameTime.FixedDelta;

    protected override void OnFixedUpdate()
    {
        if (IsKinematic || Constraints == BodyConstraints.FreezeAll)
        {
            Velocity = default;
            return;
        }

        if (UseGravity)
        {
            Velocity -= Vector3.UnitY * Gravity * GameTime.FixedDelta;
        }

        var next = Node.Position + Velocity * GameTime.FixedDelta;
        if (UseGravity && Velocity.Y < 0 && SupportHeight() is var support && next.Y <= support)
        {
            next = Node.Position with { Y = support };
            Velocity = default;
        }

        Node.Position = next;
    }

    float SupportHeight() => Node.Find<BoxCollider>() is { } own ? World.Current.Physics.HeightBelow(own) : 0;
}
