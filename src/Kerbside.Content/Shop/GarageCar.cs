/*
 * Makes the models for the garage: a turntable that turns by itself, a live picture of it, and
 * cars built from separate pieces. The node from Turntable is handed to PictureOf, whose fixed
 * frame covers the whole table, so the view keeps its size while the table turns. Build gives each
 * car its own renderers and materials.
 */
namespace Kerbside.Content.Shop;

/// <summary>The model of a car in the garage, piece by piece, and the turntable it stands on.</summary>
static class GarageCar
{
    public const int PieceCount = 6;

    const float Radius = 2.7f;
    const float DegreesPerSecond = 24;

    static readonly Lazy<Mesh> Platform = Mesh.Lazy(mesh =>
    {
        mesh.Cylinder(new Vector3(0, -0.26f, 0), Radius, 0.2f, Palette.Road, sides: 40);
        mesh.Cylinder(new Vector3(0, -0.06f, 0), Radius - 0.14f, 0.04f, Palette.CarPark, sides: 40);
    });

    public static Node Turntable()
    {
        var table = MeshRenderer.NodeFor("Turntable", Platform);
        // One turn takes 360 / 24 = 15 seconds. Naming the clip as the default state lets it start
        // without being asked for.
        var turn =
            new AnimationClip("Turn", 360 / DegreesPerSecond, t => table.LocalEulerAngles = new(0, 360 * t, 0), Loops: true);
        return table.With(new Animator(turn) { DefaultState = turn.Name });
    }

    public static Sprite PictureOf(Node turntable) => new ModelSprite(() => turntable)
    {
        IsAnimated = true,
        ViewAngles = new Vector3(22, 180, 0),
        Frame = new Bounds(new Vector3(-Radius, -0.3f, -Radius), new Vector3(Radius, 1.4f, Radius)),
    };

    public static CarSkinInGarageController Build(IEnumerable<Mesh> pieces)
    {
        // Kept in an array because the nodes are used twice, as children and for their renderers;
        // a lazy query would make two sets.
        Node[] nodes = [.. pieces.Select(piece => MeshRenderer.NodeFor("Piece", piece))];
        return new Node("GarageCar").With(nodes).Attach(new CarSkinInGarageController
        {
            pieces = [.. nodes.Select(node => node.Get<MeshRenderer>())],
            carMaterial = new Material(),
            glassMaterial = new Material { Shader = "glass", IsTranslucent = true },
        });
    }
}
