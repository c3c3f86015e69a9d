/*
 * Emits particles into a list, ages and moves them once a frame, and draws each as a quad. Play
 * starts the burst and the countdown for steady emission, then makes sure one Simulate routine is
 * running; that routine calls Advance until nothing is being emitted and no particle is left.
 * Particles keep their own position after Emit, which is why later moves of the node do not carry
 * them along.
 */
using System.Runtime.InteropServices;

namespace Kerbside.Platform.Rendering.Effects;

/// <summary>
/// Lets go small pictures that face the viewer and stay behind when the node moves on. It costs nothing at rest.
/// </summary>
public sealed class ParticleSystem(ParticleStyle style) : Component
{
    /// <summary>
    /// The side of each quad before scaling. Draw divides by it, so a particle of size 2 still
    /// comes out 2 units wide.
    /// </summary>
    const float PictureSize = 96;

    readonly List<Particle> particles = [];
    Routine? simulation;
    float emitting;
    /// <summary>
    /// The fraction of a particle carried over between frames: 30 a second at 60 frames a second
    /// adds 0.5, so one appears every second frame.
    /// </summary>
    float owed;

    public bool PlaysOnEnable { get; init; }

    public bool IsEmitting => emitting > 0;

    public int Count => particles.Count;

    public void Play()
    {
        if (!Node.IsLive)
        {
            return;
        }

        // Room for the burst and for those emitted within one lifetime: a burst of 5 and a rate of
        // 20 for up to 2 seconds give 46. It is no upper limit.
        particles.EnsureCapacity(style.Burst + (int)(style.Rate * MathF.Min(style.Lifetime.Max, style.Duration)) + 1);
        // Without a rate this must be 0, since the default endless duration would keep the
        // simulation running for nothing.
        emitting = style.Rate > 0 ? style.Duration : 0;
        for (var i = 0; i < style.Burst; i++)
        {
            Emit();
        }

        // A second routine would advance the same particles twice a frame.
        if (simulation is not { IsRunning: true })
        {
            simulation = Run(Simulate());
        }
    }

    /// <summary>Lets no more particles go. Those in the air live on.</summary>
    public void Stop() => emitting = 0;

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable()
    {
        Stop();
        particles.Clear();
    }

    internal override void Draw(DrawList list, in DrawState state)
    {
        if (particles.Count == 0)
        {
            return;
        }

        // Screen quads already face the viewer; those in the scene are turned with the camera.
        var facing = state.Quads == list.ScreenQuads ? Matrix4x4.Identity : Matrix4x4.CreateFromQuaternion(list.ViewRotation);
        foreach (var particle in particles)
        {
            var life = particle.Age / particle.Lifetime;
            var size = particle.Size * float.Lerp(1, style.EndScale, life) / PictureSize;
            // The height swings between 0.6 and -0.6 of the width, and the lifetime shifts the
            // phase so that particles do not tumble in unison.
            var tumble = style.Flutters ? MathF.Cos(particle.Age * 9 + particle.Lifetime * 100) * 0.6f : 1;
            var transform = Matrix4x4.CreateScale(size, size * tumble, 1) * Matrix4x4.CreateRotationZ(particle.Angle) * facing;
            transform.Translation = particle.Position;
            // With FadeFrom 0.5, a particle at 0.75 of its life has alpha 0.5. With FadeFrom 1 the
            // first branch applies throughout, which avoids a division by zero.
            var fade = life <= style.FadeFrom ? 1 : (1 - life) / (1 - style.FadeFrom);
            var tint = particle.Color * state.Tint * Color.White.WithAlpha(fade);
            state.Quads.Add(
                new QuadDraw(style.Sprite, null, Rect.Around(default, new(PictureSize)), transform, tint, state.Clip));
        }
    }

    static Vector3 Within(Vector3 reach) => reach * new Vector3(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), Rng.Range(-1f, 1f));

    IEnumerable<Wait> Simulate()
    {
        while (IsEmitting || particles.Count > 0)
        {
            yield return Wait.NextFrame;
            Advance(GameTime.Delta);
        }
    }

    void Advance(float seconds)
    {
        // Particles are structs, so they are changed by reference inside the list. The list must
        // not grow or shrink during this loop; removal and emission come after it.
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += seconds;
            particle.Velocity += (style.Gravity - particle.Velocity * style.Drag) * seconds;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
        if (IsEmitting)
        {
            // An infinite duration stays infinite here and ends only through Stop.
            emitting -= seconds;
            for (owed += style.Rate * seconds; owed >= 1; owed--)
            {
                Emit();
            }
        }
    }

    /// <summary>
    /// Area is a full size and is halved to reach either way from the node, while Scatter is
    /// already a reach. Both are turned with the node.
    /// </summary>
    void Emit() => particles.Add(new Particle
    {
        Position = Node.Position + Node.Rotation.Turn(Within(style.Area / 2)),
        Velocity = Node.Rotation.Turn(style.Velocity + Within(style.Scatter)),
        Color = Rng.Pick(style.Colors),
        Size = Rng.Range(style.Size.Min, style.Size.Max),
        Lifetime = Rng.Range(style.Lifetime.Min, style.Lifetime.Max),
        Spin = float.DegreesToRadians(Rng.Range(-style.Spin, style.Spin)),
    });

    struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public Color Color;
        public float Size;
        public float Age;
        public float Lifetime;
        public float Angle;
        public float Spin;
    }
}
