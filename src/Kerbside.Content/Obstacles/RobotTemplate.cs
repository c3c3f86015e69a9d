/*
 * Builds the walking robot: a trunk that carries two arms, two legs under the same enlarged model,
 * and a shadow outside that model. Build makes the nodes first, because its local function Pose
 * turns them according to two numbers, stride and lift. Two clips drive Pose: Idle gives it a
 * stride while the rigid body moves, and Attack gives it a lift. The ObstacleController receives
 * the body, the animator and the attack clip.
 */
using Kerbside.Content.Cars;

namespace Kerbside.Content.Obstacles;

/// <summary>The car park's warden: a tin robot that stomps along, and flips a car with both fists.</summary>
static class RobotTemplate
{
    const float Speed = 3;
    const float Stature = 1.2f;
    const float StrideDuration = 0.55f;
    const float AttackDuration = 0.8f;

    /// <summary>The share of the attack after which the fists are up. The car is thrown about then.</summary>
    const float Strike = 0.2f;

    /// <summary>
    /// Joints are in the model's own units, before Stature enlarges them. The leg mesh hangs 0.74
    /// below its joint, so a hip at 0.75 puts the soles just about on the ground.
    /// </summary>
    static readonly Vector3 Hip = new(0.34f, 0.75f, 0);
    static readonly Vector3 Shoulder = new(0.76f, 1.6f, 0);

    static readonly Lazy<Mesh> Trunk = Mesh.Lazy(mesh =>
    {
        mesh.RoundedBox(new Vector3(0, 1.25f, 0), new Vector3(1.25f, 1.15f, 1), 0.2f, Paints.Orange, topScale: new Vector2(1.1f));
        mesh.RoundedBox(new Vector3(0, 1.25f, -0.55f), new Vector3(0.8f, 0.75f, 0.35f), 0.1f, Paints.Steel);
        mesh.RoundedBox(new Vector3(0, 2.25f, 0.05f), new Vector3(1.15f, 0.82f, 0.95f), 0.22f, Paints.White, steps: 2);
        mesh.RoundedBox(new Vector3(0, 2.3f, 0.38f), new Vector3(0.92f, 0.5f, 0.4f), 0.14f, Paints.Ink);
        mesh.Rod(new Vector3(-0.68f, 2.25f, 0), new Vector3(0.68f, 2.25f, 0), 0.18f, Paints.Orange);
        mesh.Cylinder(new Vector3(0, 2.6f, -0.05f), 0.05f, 0.35f, Paints.Steel, sides: 5);
        // Shapes from here to the end of the lambda glow, so dull ones belong above this line.
        using var glow = mesh.Glowing();
        mesh.Sphere(new Vector3(0, 3, -0.05f), 0.17f, Paints.Signal, sides: 8);
        mesh.Box(new Vector3(0, 1.3f, 0.52f), new Vector3(0.55f, 0.32f, 0.08f), Paints.Headlamp);
        mesh.Mirrored(() =>
            mesh.Sphere(new Vector3(0.21f, 2.34f, 0.55f), new Vector3(0.12f, 0.14f, 0.08f), Color.Hex(0x7DF9FF), sides: 6));
    });

    static readonly Lazy<Mesh> Arm = Mesh.Lazy(mesh =>
    {
        mesh.Sphere(default, 0.24f, Paints.White, sides: 8);
        mesh.Rod(default, new Vector3(0, -0.6f, 0.1f), 0.12f, Paints.Steel, sides: 6);
        mesh.Sphere(new Vector3(0, -0.72f, 0.12f), 0.3f, Paints.Signal, sides: 8);
    });

    static readonly Lazy<Mesh> Leg = Mesh.Lazy(mesh =>
    {
        mesh.Rod(default, new Vector3(0, -0.55f, 0), 0.15f, Paints.Steel, sides: 6);
        mesh.RoundedBox(new Vector3(0, -0.58f, 0.1f), new Vector3(0.5f, 0.32f, 0.75f), 0.12f, Paints.Ink);
    });

    const float FootprintMargin = 0.1f;
    const float FootprintBlur = 0.05f;
    const float FootprintStrength = 0.5f;

    public static ObstacleController Build(Obstacle type)
    {
        var node = new Node(type.name) { Layer = Layers.MovingObstacle }.With(MeshRenderer.NodeFor("Shadow", Footprint(type.size)));
        var model = node.Add(new Node("Model") { LocalScale = new Vector3(Stature) });
        var trunk = model.Add(MeshRenderer.NodeFor("Trunk", Trunk));
        var (arms, legs) = (Pair(trunk, "Arm", Arm, Shoulder), Pair(model, "Leg", Leg, Hip));
        var body = node.Attach(new RigidBody());

        // Stride runs from -1 to 1; lift is 0 at rest and 1 with the fists up. An arm swings
        // against the leg on its own side, and the trunk bobs twice per loop because it takes the
        // absolute stride. The arms are children of the trunk and lean with it, while the legs are
        // not and keep their joints in place.
        void Pose(float stride, float lift)
        {
            trunk.LocalPosition = Vector3.UnitY * (0.08f * MathF.Abs(stride) + 0.3f * lift);
            trunk.LocalEulerAngles = new Vector3(-14 * lift, 0, 4 * stride);
            for (var side = 0; side < 2; side++)
            {
                var swing = side == 0 ? stride : -stride;
                legs[side].LocalEulerAngles = Vector3.UnitX * 32 * swing;
                arms[side].LocalEulerAngles = Vector3.UnitX * (-35 * swing - 165 * lift);
            }
        }

        // Velocity is read at each sample, so one clip serves for both standing and walking.
        var idle = new AnimationClip(
            "Idle", StrideDuration, t => Pose(body.Velocity == default ? 0 : MathF.Sin(t * MathF.Tau), 0), Loops: true);
        // Lift reaches 1 at t = 0.2, which is 0.16 seconds in, and both branches agree there, so
        // the arms do not jump. BackIn first dips below zero, which draws the fists back before
        // the blow. The fall starts slowly: at t = 0.6 lift is still 0.875.
        var attack = new AnimationClip("Attack", AttackDuration, t =>
            Pose(0, t < Strike ? Ease.BackIn.At(t / Strike) : 1 - Ease.CubicIn.At((t - Strike) / (1 - Strike))));
        return node.Attach(new ObstacleController
        {
            isRobot = true,
            robotSpeed = Speed,
            rb = body,
            collidablePart = model,
            blockingCollider = node.Attach(ObstacleTemplates.Collider(type)),
            robotAnimator = node.Attach(new Animator(idle, attack) { DefaultState = idle.Name }),
            robotAttackAnimation = attack,
        });
    }

    // The robot is narrower than the cells it keeps cars out of: a crisp shadow of all of them goes with it wherever it walks.
    static Mesh Footprint(Point size) => Mesh.Build(mesh => mesh.Shadow(
        Vector3.UnitY * BoardTuning.ShadowHeight,
        new Vector2(size.X, size.Y) - new Vector2(2 * FootprintMargin),
        FootprintBlur,
        FootprintStrength));

    /// <summary>
    /// Both nodes use one mesh, unmirrored, so it has to be symmetric in x. Index 0 is the joint at
    /// positive x; Pose relies on arms and legs sharing that order.
    /// </summary>
    static Node[] Pair(Node parent, string name, Lazy<Mesh> mesh, Vector3 rightJoint)
    {
        Node[] pair = [parent.Add(MeshRenderer.NodeFor(name, mesh)), parent.Add(MeshRenderer.NodeFor(name, mesh))];
        (pair[0].LocalPosition, pair[1].LocalPosition) = (rightJoint, rightJoint with { X = -rightJoint.X });
        return pair;
    }
}
