using System.Collections.Concurrent;
using Kerbside.Content.Flow;

namespace Kerbside.Content.Cars;

/// <summary>Puts a car together: its body, shadow, collider, sparks and exhaust.</summary>
static class CarTemplate
{
    const int LongCarLength = 6;
    const float Mass = 3.4f;
    const float FootprintMargin = 0.05f;
    const float FootprintBlur = 0.05f;
    const float FootprintStrength = 0.5f;

    /// <summary>A box as high as the roof would take presses that are meant for the car behind it.</summary>
    const float RoofRounding = 0.25f;

    static readonly ConcurrentDictionary<Point, Mesh> Shadows = new();

    public static MovableController Build(MovableObject type, CarSkin skin)
    {
        var size = BoardTuning.ColliderSize(type.size, new Coachwork(type, skin.Style, default).Roof.Y - RoofRounding);
        var body = new MeshRenderer(new Lazy<Mesh>(() => skin.Model(type, 0)));
        var node = new Node(type.name) { Layer = Layers.Cars }.With(
            new Node("Shadow").With(new MeshRenderer(new Lazy<Mesh>(() => Shadows.GetOrAdd(type.size, Shadow))))
                .With(new GroundShadow()),
            new Node("Body").With(new Node("Springs").With(body)).As(out var bodyNode),
            new Node("Sparks") { LocalPosition = new Vector3(0, 0.9f, size.Z / 2) }.As(out var sparks),
            new Node("Exhaust") { LocalPosition = new Vector3(0, 0.5f, -size.Z / 2) }.As(out var exhaust));

        if (type.isAmbulance)
        {
            node.Add(AmbulanceBar.Create());
        }

        var car = node.Attach(new MovableController
        {
            acceleration = BoardTuning.Acceleration,
            maxSpeed = BoardTuning.TopSpeed,
            isAmbulance = type.isAmbulance,
            isVipCar = type.isVIP,
            isLongCar = type.size.Y >= LongCarLength,
            movableRenderer = body,
            moveAnimator = node.Attach(PullAway.For(body)),
            collidablePart = bodyNode,
            collider = node.Attach(new BoxCollider { Size = size, Center = Vector3.UnitY * size.Y / 2 }),
            rb = node.Attach(new RigidBody { Mass = Mass, Constraints = BodyConstraints.FreezeAll }),
            hitParticle = sparks.Attach(new ParticleSystem(BoardEffects.Sparks)),
            exhaustParticle = exhaust.Attach(new ParticleSystem(BoardEffects.Dust)),
            outline = type.isVIP ? null : bodyNode.Attach(new Outline { Enabled = false }),
        });
        car.Placed += placement => body.Mesh = skin.Model(type, PaintPlan.For(placement, skin.Style.Colors.Length));
        return car;
    }

    // Crisp and just inside the car's cells, so that its place, and the gap to a car end to end with it, read from above.
    static Mesh Shadow(Point size) => Mesh.Build(mesh => mesh.Shadow(
        Vector3.UnitY * BoardTuning.ShadowHeight,
        new Vector2(size.X, size.Y) - new Vector2(2 * (FootprintMargin + FootprintBlur)),
        FootprintBlur,
        FootprintStrength));

    /// <summary>Hides the shadow of a car that has left the ground, as it would go up with it.</summary>
    sealed class GroundShadow : Component
    {
        const float HighestContact = 0.3f;

        MeshRenderer? shadow;

        protected override void OnUpdate()
        {
            shadow ??= Node.Get<MeshRenderer>();
            if (shadow.Enabled != Node.Parent!.LocalPosition.Y < HighestContact)
            {
                shadow.Enabled = !shadow.Enabled;
            }
        }
    }
}
