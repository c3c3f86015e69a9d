using Kerbside.Content.Cars;

namespace Kerbside.Content.Obstacles;

/// <summary>
/// The obstacles of a scenery. It supplies the look of the fixed ones; those that act look the same everywhere.
/// </summary>
public static class ObstacleTemplates
{
    const float ColliderHeight = 1.2f;
    const float SquashDuration = 0.3f;

    /// <param name="fixedMesh">
    /// Centred on the footprint, standing on y = 0. It is not asked for until the obstacle is drawn.
    /// </param>
    public static ObstacleModels[] For(IReadOnlyList<Obstacle> catalogue, Func<Obstacle, Mesh> fixedMesh) =>
    [
        .. catalogue.Select(type => new ObstacleModels(() => type switch
        {
            { isRobot: true } => RobotTemplate.Build(type),
            { isRedirectingArrow: true } => ArrowTemplate.Build(type),
            { IsBollard: true } => BollardTemplate.Build(type),
            _ => Fixed(type, new Lazy<Mesh>(() => fixedMesh(type))),
        })),
    ];

    internal static BoxCollider Collider(Obstacle type, bool isTrigger = false) => new()
    {
        Size = BoardTuning.ColliderSize(type.size, ColliderHeight),
        Center = Vector3.UnitY * ColliderHeight / 2,
        IsTrigger = isTrigger,
    };

    internal static ObstacleCollisionParticle Dust(Node obstacle) => obstacle.Attach(new ObstacleCollisionParticle
    {
        particle =
            obstacle.Add(new Node("Dust") { LocalPosition = Vector3.UnitY * 0.6f }).Attach(new ParticleSystem(BoardEffects.Dust)),
    });

    static ObstacleController Fixed(Obstacle type, Lazy<Mesh> mesh)
    {
        var node = new Node(type.name) { Layer = Layers.Obstacle };
        var model = node.Add(MeshRenderer.NodeFor("Model", mesh));
        node.Attach(new Animator([.. ObstacleCollisionAnimation.Triggers.Select(hit => Squash(model, hit.Side, hit.Trigger))]));
        return node.Attach(new ObstacleController
        {
            collidablePart = model,
            blockingCollider = node.Attach(Collider(type)),
            collisionAnimation = node.Attach(new ObstacleCollisionAnimation()),
            collisionParticle = Dust(node),
        });
    }

    /// <summary>The model gives way along the blow and stretches upwards.</summary>
    static AnimationClip Squash(Node model, Vector3 side, string name) => new(name, SquashDuration, progress =>
        model.LocalScale =
            Vector3.One + (Vector3.UnitY - Vector3.Abs(side) / 2) * 0.2f * MathF.Sin(progress * MathF.Tau) * (1 - progress));
}
