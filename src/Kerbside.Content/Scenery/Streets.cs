using Kerbside.Content.Scenery.Modelling;

namespace Kerbside.Content.Scenery;

/// <summary>
/// The flat parts of a block, in the frame that all four share: the street corner is the origin, the block's own road runs
/// along +x just below z = 0, and its neighbour's road along +z. Surfaces lie side by side, so few pixels are drawn twice.
/// </summary>
static class Streets
{
    /// <summary>Farther than the camera sees.</summary>
    public const float Reach = 150;

    public const float RoadWidth = EnvironmentController.RoadWidth;

    const float Apron = EnvironmentController.Apron;
    const float PavementWidth = 1.7f;
    const float KerbWidth = 0.3f;
    const float KerbHeight = 0.14f;
    const float CornerRadius = PavementWidth;
    const int CornerSteps = 5;
    const float DashSpacing = 3.4f;
    const float MarkedLength = 110;
    const float PavedLength = 45;
    const float RoadLevel = -0.06f;
    const float Coat = 0.018f;

    // The corners are of a piece with the border, so that nothing at the edge looks as if it stood on the grid.
    const float BorderHeight = 0.09f;

    // Blocks slide past one another; roads of one colour that overlap a little leave no crack between them.
    const float Lap = 0.1f;

    public static void Block(MeshBuilder mesh, GroundColours ground)
    {
        Area(mesh, new(-Lap, -RoadWidth), new(Reach, Lap), RoadLevel, ground.Road);
        Area(mesh, new(-Lap, Lap), new(CornerRadius, CornerRadius), RoadLevel, ground.Road);
        Area(mesh, new(-Lap, CornerRadius), new(Lap, Reach), RoadLevel, ground.Road);
        Area(mesh, new(PavementWidth), new(Reach), 0, ground.Land);
        Pavement(mesh, ground);
        Markings(mesh, ground);
        CarParkCorner(mesh);
    }

    /// <summary>One unit of the line round the car park.</summary>
    public static void Border(MeshBuilder mesh) =>
        mesh.Block(new(0, RoadLevel, 0), new(1, BorderHeight, Apron + Coat), Palette.White);

    /// <summary>One square unit of the car park, with its corner on the origin.</summary>
    public static void Parking(MeshBuilder mesh, GroundColours ground) =>
        Area(mesh, Vector2.Zero, Vector2.One, 0, ground.CarPark);

    static void Pavement(MeshBuilder mesh, GroundColours ground)
    {
        // The edge of the road, walked from far along one street, round the corner, and far up the other.
        var corner = new Vector3(CornerRadius, 0, CornerRadius);
        (Vector3 Point, Vector3 Inward)[] edge =
        [
            (new(Reach, 0, 0), Vector3.UnitZ),
            .. from step in Enumerable.Range(0, CornerSteps + 1)
               let inward = Maths.Euler(0, 90f * step / CornerSteps, 0).Turn(Vector3.UnitZ)
               select (corner - inward * CornerRadius, inward),
            (new(0, 0, Reach), Vector3.UnitX),
        ];
        foreach (var (from, to) in edge.Zip(edge.Skip(1)))
        {
            Strip(new(0, RoadLevel), new(0, KerbHeight), ground.Kerb);
            Strip(new(0, KerbHeight), new(KerbWidth, KerbHeight), ground.Kerb);
            Strip(new(KerbWidth, KerbHeight), new(KerbWidth, 0), ground.Kerb);
            Strip(new(KerbWidth, 0), new(PavementWidth, 0), ground.Pavement);

            // Between two points of the pavement's cross-section, each given as (distance from the road, height).
            void Strip(Vector2 outer, Vector2 inner, Color color)
            {
                var normal = Vector3.UnitY * (inner.X - outer.X) - from.Inward * (inner.Y - outer.Y);
                mesh.Face(normal, color, On(from, outer), On(to, outer), On(to, inner), On(from, inner));
            }
        }

        for (var along = PavementWidth; along < PavedLength; along += PavementWidth)
        {
            var joint = ground.Pavement.Darker(0.07f);
            Area(mesh, new(along, KerbWidth), new(along + 0.1f, PavementWidth), Coat, joint);
            Area(mesh, new(KerbWidth, along), new(PavementWidth, along + 0.1f), Coat, joint);
        }

        static Vector3 On((Vector3 Point, Vector3 Inward) at, Vector2 section) =>
            at.Point + at.Inward * section.X + Vector3.UnitY * section.Y;
    }

    static void Markings(MeshBuilder mesh, GroundColours ground)
    {
        for (var x = 1.2f; x < MarkedLength; x += DashSpacing)
        {
            mesh.Tile(new(x, RoadLevel + Coat, -RoadWidth / 2), new(DashSpacing / 2, 0.2f), ground.Marking);
        }

        // A zebra crossing over the neighbour's road, on a patch that covers whichever dash has slid there.
        var crossing = new Vector3(-RoadWidth / 2, RoadLevel + 2 * Coat, 3);
        mesh.Tile(crossing, new(0.4f, 4), ground.Road);
        foreach (var x in Masonry.Spread(5, RoadWidth - 0.4f))
        {
            mesh.Tile(crossing + new Vector3(x, Coat, 0), new(0.5f, 2.2f), ground.Marking);
        }
    }

    static void CarParkCorner(MeshBuilder mesh)
    {
        const float Arm = EnvironmentController.BorderInset;
        const float Width = Apron + Coat;
        using var atCorner = mesh.At(-Apron / 2, RoadLevel, Apron / 2 - RoadWidth);
        mesh.Block(new(Arm / 2, 0, 0), new(Arm + Width, BorderHeight, Width), Palette.White);
        mesh.Block(new(0, 0, -Arm / 2), new(Width, BorderHeight, Arm + Width), Palette.White);
    }

    static void Area(MeshBuilder mesh, Vector2 min, Vector2 max, float y, Color color) =>
        mesh.Tile(new((min.X + max.X) / 2, y, (min.Y + max.Y) / 2), max - min, color);
}
