using System.Collections.Concurrent;
using Kerbside.Content.Scenery.Modelling;

namespace Kerbside.Content.Scenery;

/// <summary>The colours of everything flat in a scenery.</summary>
sealed record GroundColours(Color Land, Color Pavement, Color Kerb, Color Road, Color Marking, Color CarPark, Color Accent);

/// <summary>The kinds of thing that stand around the ring road.</summary>
enum Piece
{
    Shop,
    House,
    Tree,
    Shrub,
    Patch,
    Landmark,
    Lamp,
}

/// <summary>
/// One look for the world around the car park. <see cref="StreetPlan"/> says where things stand; a theme says what they are.
/// Every model stands on the origin and faces -z.
/// </summary>
abstract class SceneryTheme
{
    public const int Variants = 4;
    public const float ShopWidth = 8;
    public const float ShopDepth = 7;

    const float FootingMargin = 0.05f;
    const float FootingHeight = 0.08f;
    const float FootingRim = 0.16f;

    readonly ConcurrentDictionary<object, Mesh> meshes = new();

    public abstract GroundColours Ground { get; }

    /// <summary>A node that shows this theme's one mesh of that name, which is built on first use.</summary>
    public Node Part(string name, Action<MeshBuilder> build, Material? material = null) =>
        MeshRenderer.NodeFor(name, new Lazy<Mesh>(() => Shared(name, build)), material);

    public Mesh Model(Piece piece, int variant = 0) => Shared((piece, variant), piece switch
    {
        Piece.Shop => mesh => Shop(mesh, variant),
        Piece.House => mesh => House(mesh, variant),
        Piece.Tree => mesh => Tree(mesh, variant),
        Piece.Shrub => mesh => Shrub(mesh, variant),
        Piece.Patch => Patch,
        Piece.Landmark => Landmark,
        _ => Lamp,
    });

    public Mesh FixedObstacle(Obstacle obstacle) => Shared((obstacle.kind, obstacle.size), mesh =>
    {
        var size = obstacle.size;
        Footing(mesh, size);
        using var onFooting = mesh.At(
            Vector3.UnitY * FootingHeight, scale: new Vector3(Inset(size.X), 1, Inset(size.Y)));
        switch (obstacle.kind)
        {
            case ObstacleKind.Post:
                Post(mesh);
                break;
            case ObstacleKind.Wall:
                Wall(mesh, size.X);
                break;
            case ObstacleKind.Tree:
                PlantedTree(mesh, size);
                break;
            case ObstacleKind.Kiosk:
                mesh.RoundedBox(new(0, 0.15f, 0), new(size.X - 0.15f, 0.3f, size.Y - 0.15f), 0.12f, Ground.Pavement);
                Kiosk(mesh);
                break;
            default:
                Planter(mesh, size);
                break;
        }
    });

    /// <summary>
    /// A kerbed island painted on exactly the obstacle's cells, so that its extent reads whatever stands on it. The small
    /// margin keeps two obstacles end to end apart, and the colour is kept for what blocks: nothing else wears it.
    /// </summary>
    public static void Footing(MeshBuilder mesh, Point size) => mesh.Block(
        default, new(size.X - 2 * FootingMargin, FootingHeight, size.Y - 2 * FootingMargin), Palette.Blocking);

    /// <summary>What an obstacle's model is shrunk by along a side of this length, to leave the footing's rim in view.</summary>
    static float Inset(int length) => (length - 2 * FootingRim) / length;

    /// <summary>The part of the landmark that moves, if it has one.</summary>
    public virtual Node? LandmarkMotion() => null;

    /// <summary>Of the shop size above. Variant 0 keeps the middle of its upper front free for the sign.</summary>
    protected abstract void Shop(MeshBuilder mesh, int variant);

    /// <summary>At most 9 across.</summary>
    protected abstract void House(MeshBuilder mesh, int variant);

    /// <summary>About 3.5 across and 5 high.</summary>
    protected abstract void Tree(MeshBuilder mesh, int variant);

    /// <summary>Something low, at most 3 across.</summary>
    protected abstract void Shrub(MeshBuilder mesh, int variant);

    /// <summary>Something flat, 11 by 8.</summary>
    protected abstract void Patch(MeshBuilder mesh);

    /// <summary>Something tall, at most 6 across.</summary>
    protected abstract void Landmark(MeshBuilder mesh);

    protected abstract void Post(MeshBuilder mesh);

    /// <summary>Low, and exactly this long, because walls stand end to end.</summary>
    protected abstract void Wall(MeshBuilder mesh, int length);

    protected abstract void Planter(MeshBuilder mesh, Point size);

    /// <summary>Under 4 across, and low enough not to hide the car behind it.</summary>
    protected abstract void Kiosk(MeshBuilder mesh);

    Mesh Shared(object key, Action<MeshBuilder> build) => meshes.GetOrAdd(key, _ => Mesh.Build(build));

    void Lamp(MeshBuilder mesh)
    {
        mesh.Lathe(default, [new(0.26f, 0), new(0.1f, 0.6f), new(0.08f, 3)], Palette.Ink, sides: 5);
        mesh.Block(new(0, 3.55f, 0), new(0.8f, 0.3f, 0.8f), Ground.Accent, taper: 0.2f);
        using var glow = mesh.Glowing();
        mesh.Block(new(0, 3, 0), new(0.4f, 0.55f, 0.4f), Masonry.Lamplight, taper: 1.5f);
    }

    void PlantedTree(MeshBuilder mesh, Point size)
    {
        var foot = mesh.Bed(size, Ground.Kerb, Ground.Land).First();
        using var smaller = mesh.At(0, foot.Y, 0, scale: 0.66f);
        Tree(mesh, variant: 0);
    }
}
