namespace Kerbside.Game.Board.Obstacles;

/// <summary>Throws particles off an obstacle the way that the car was driving.</summary>
public sealed class ObstacleCollisionParticle : Component
{
    Vector3 initialRotation;

    public required ParticleSystem particle { get; init; }

    public bool changeRotation { get; init; } = true;

    public void Collide(Vector3 rotation)
    {
        if (changeRotation)
        {
            particle.Node.EulerAngles = initialRotation + rotation;
        }

        particle.Play();
    }

    protected override void OnCreate() => initialRotation = particle.Node.LocalEulerAngles;
}
