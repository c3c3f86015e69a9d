namespace Kerbside.Platform.Rendering.Effects;

/// <summary>The look and motion of an effect's particles. Lengths are world units, or screen units below a widget.</summary>
public sealed record ParticleStyle
{
    /// <summary>None gives plain squares.</summary>
    public Sprite? Sprite { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Particles let go at once when the effect is played.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second from then on, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;

    public (float Min, float Max) Lifetime { get; init; } = (1, 1);

    public (float Min, float Max) Size { get; init; } = (1, 1);

    /// <summary>The size at the end of a particle's life, as a share of its first.</summary>
    public float EndScale { get; init; } = 1;

    /// <summary>The share of its life after which a particle fades out.</summary>
    public float FadeFrom { get; init; } = 0.5f;

    /// <summary>The box around the node in which particles appear.</summary>
    public Vector3 Area { get; init; }

    /// <summary>The starting velocity, in the node's frame.</summary>
    public Vector3 Velocity { get; init; }

    /// <summary>The most that chance adds to or takes from the velocity, along each axis.</summary>
    public Vector3 Scatter { get; init; }

    public Vector3 Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; init; }

    /// <summary>The fastest turn, in degrees a second either way.</summary>
    public float Spin { get; init; }

    /// <summary>Particles tumble like paper.</summary>
    public bool Flutters { get; init; }
}
