/*
 * Builds a bollard as a fixed plate with three posts that travel between Up and Down. Build picks
 * a post mesh and a list of movement steps by the obstacle's kind and gives both to the
 * ObstacleController. Red and green wait for the same turns but move in opposite order, and
 * another kind goes by the clock. The meshes are static and lazy, so bollards of a kind share
 * them.
 */
using Kerbside.Content.Cars;

namespace Kerbside.Content.Obstacles;

/// <summary>A row of posts that sink into a plate. Red ones are square, green ones round, and the plain ones striped.</summary>
public static class BollardTemplate
{
    /// <summary>How long the plain bollard stands, and how long it lets cars through.</summary>
    public const float SecondsUp = 2;
    public const float SecondsDown = 3.5f;

    const int Posts = 3;
    const float Height = 1.35f;
    const float PlateHeight = 0.09f;
    const float MoveDuration = 0.25f;

    /// <summary>
    /// Up and Down must stay above Rise and Sink: static fields are set in the order they are
    /// written, and a step made earlier would copy a zero vector, so Sink would not sink.
    /// </summary>
    static readonly Vector3 Up = default;

    /// <summary>Sunk posts still show their caps, so that the player can tell which kind will rise there.</summary>
    static readonly Vector3 Down = new(0, PlateHeight + 0.02f - Height, 0);

    static readonly MovementData Rise = new(Ease.BackOut, MoveDuration, Up, isInteractable: true);
    static readonly MovementData Sink = new(Ease.QuadOut, MoveDuration, Down, isInteractable: false);

    static readonly Lazy<Mesh> Plate = Mesh.Lazy(mesh =>
        Shell.Block(mesh, new Panel(PlateHeight, Posts / 2f - 0.03f, -0.47f, 0.47f), 0, 0.2f, 0.03f, Paints.Steel.Darker(0.2f)));

    static readonly Lazy<Mesh> StripedPosts = Row(mesh =>
    {
        const int Bands = 5;
        for (var band = 0; band < Bands; band++)
        {
            // Five bands of 0.27 each. Bands 0, 2 and 4 are yellow, so the post is yellow at both
            // ends.
            Vector2[] profile = [new(0.3f, Height * band / Bands), new(0.3f, Height * (band + 1) / Bands)];
            mesh.Lathe(default, profile, band % 2 == 0 ? Paints.Yellow : Paints.Ink, sides: 10);
        }

        mesh.Disc(Vector3.UnitY * Height, 0.3f, Paints.Yellow, sides: 10);
    });

    static readonly Lazy<Mesh> RedPosts = Row(mesh =>
    {
        mesh.Box(Vector3.UnitY * Height / 2, new Vector3(0.66f, Height, 0.66f), Paints.Signal);
        mesh.Box(Vector3.UnitY * Height * 0.65f, new Vector3(0.69f, 0.24f, 0.69f), Paints.White);
        mesh.Tile(Vector3.UnitY * (Height + Coachwork.Film), new Vector2(0.44f, 0.15f), Paints.White);
    });

    static readonly Lazy<Mesh> GreenPosts = Row(mesh =>
    {
        var green = Color.Hex(0x22B84E);
        mesh.Cylinder(default, 0.37f, Height, green, sides: 12);
        mesh.Lathe(default, [new(0.385f, Height * 0.56f), new(0.385f, Height * 0.74f)], Paints.White, sides: 12);
        mesh.Disc(Vector3.UnitY * (Height + Coachwork.Film), 0.15f, Paints.White, sides: 8);
    });

    internal static ObstacleController Build(Obstacle type)
    {
        var (posts, steps) = type.kind switch
        {
            ObstacleKind.BollardRed => (RedPosts, ByTurns(Rise, Sink)),
            ObstacleKind.BollardGreen => (GreenPosts, ByTurns(Sink, Rise)),
            _ => (StripedPosts, ByClock()),
        };
        // The hinge lies between the node and the posts, so a change to it adds to the posts' own
        // rise and fall. The plate hangs outside it and stays put.
        var node = new Node(type.name) { Layer = Layers.MovingObstacle }.With(
            MeshRenderer.NodeFor("Plate", Plate),
            new Node("Hinge").With(MeshRenderer.NodeFor("Posts", posts).As(out var movablePart)).As(out var hinge));
        return node.Attach(new ObstacleController
        {
            collidablePart = hinge,
            movablePart = movablePart,
            movementData = steps,
            isRedGreenBollard = type.IsRedGreenBollard,
            blockingCollider = node.Attach(ObstacleTemplates.Collider(type)),
            collisionParticle = ObstacleTemplates.Dust(node),
        });
    }

    /// <summary>As <see cref="BollardRule"/> has it: the first step covers turns 3 and 0, the second turns 1 and 2.</summary>
    static MovementData[] ByTurns(MovementData first, MovementData second) =>
    [
        first with { durationType = MovementDurationType.waitForTurn1 },
        second with { durationType = MovementDurationType.waitForTurn3 },
    ];

    /// <summary>
    /// Each move is followed by a hold, which is the same step again for the time left over: 0.25 +
    /// 1.75 seconds up, then 0.25 + 3.25 down, a cycle of 5.5 seconds. Both public durations
    /// therefore have to be longer than MoveDuration.
    /// </summary>
    static MovementData[] ByClock() =>
        [Rise, Rise with { duration = SecondsUp - MoveDuration }, Sink, Sink with { duration = SecondsDown - MoveDuration }];

    static Lazy<Mesh> Row(Action<MeshBuilder> post) => Mesh.Lazy(mesh =>
    {
        for (var i = 0; i < Posts; i++)
        {
            // Offsets of -1, 0 and 1 for three posts. Leaving the scope undoes the shift before
            // the next post.
            using var place = mesh.At(i - (Posts - 1) / 2f, 0, 0);
            post(mesh);
        }
    });
}
