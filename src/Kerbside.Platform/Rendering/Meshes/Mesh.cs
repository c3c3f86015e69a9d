namespace Kerbside.Platform.Rendering.Meshes;

/// <param name="Normal">Zero for a surface that glows: light does not change its colour.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color);

/// <summary>Coloured triangles with clockwise fronts. A mesh never changes, so worlds may share it.</summary>
/// <param name="solid">Three vertex indices for each solid triangle.</param>
/// <param name="translucent">The same for the triangles that are blended in afterwards, such as shadows and glass.</param>
public sealed class Mesh(Vertex[] vertices, int[] solid, int[] translucent)
{
    public Vertex[] Vertices => vertices;

    public int[] Solid => solid;

    public int[] Translucent => translucent;

    public int TriangleCount => (solid.Length + translucent.Length) / 3;

    public Bounds Bounds { get; } = BoundsOf(vertices);

    /// <summary>A mesh that is built when it is first needed.</summary>
    public static Lazy<Mesh> Lazy(Action<MeshBuilder> build) => new(() => Build(build));

    /// <summary>A copy whose corners each have one normal, so that its faces stay joined when they are pushed outwards.</summary>
    public Mesh Welded()
    {
        const float Precision = 1000;
        var corners = vertices.ToLookup(vertex => Vector3.Round(vertex.Position * Precision), vertex => vertex.Normal);
        return new Mesh([.. vertices.Select(vertex => vertex with { Normal = SharedNormal(vertex) })], solid, []);

        Vector3 SharedNormal(Vertex vertex) =>
            corners[Vector3.Round(vertex.Position * Precision)].Distinct().Aggregate(Vector3.Add) is var sum
            && sum.Length() > 1 / Precision ? Vector3.Normalize(sum) : default;
    }

    public static Mesh Build(Action<MeshBuilder> build)
    {
        var builder = new MeshBuilder();
        build(builder);
        return builder.ToMesh();
    }

    static Bounds BoundsOf(Vertex[] vertices)
    {
        var bounds = vertices.Length == 0 ? default : Bounds.Empty;
        foreach (var vertex in vertices)
        {
            bounds = bounds.Including(vertex.Position);
        }

        return bounds;
    }
}
