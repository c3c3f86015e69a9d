namespace Kerbside.Platform.Rendering.Meshes;

/// <summary>Gathers coloured shapes into one mesh. A colour with an alpha below 1 makes its shape translucent.</summary>
public sealed partial class MeshBuilder
{
    readonly List<Vertex> vertices = [];
    readonly List<Vector3> facings = [];
    readonly List<int> solid = [];
    readonly List<int> translucent = [];
    Frame frame = new(Matrix4x4.Identity, Matrix4x4.Identity, Glows: false);

    /// <summary>
    /// Until the scope is disposed, shapes are scaled, turned by angles in degrees, and moved. A negative scale mirrors.
    /// </summary>
    public Scope At(Vector3 position, Vector3 angles = default, Vector3? scale = null) =>
        At(Matrix4x4.CreateScale(scale ?? Vector3.One)
            * Matrix4x4.CreateFromQuaternion(Maths.Euler(angles))
            * Matrix4x4.CreateTranslation(position));

    /// <summary>Until the scope is disposed, shapes are transformed by a matrix.</summary>
    public Scope At(Matrix4x4 transform)
    {
        var points = transform * frame.Points;
        Matrix4x4.Invert(points, out var inverse);
        return Enter(frame with { Points = points, Normals = Matrix4x4.Transpose(inverse) });
    }

    /// <inheritdoc cref="At(Vector3, Vector3, Vector3?)"/>
    public Scope At(float x, float y, float z, float yaw = 0, float scale = 1) => At(new(x, y, z), new(0, yaw, 0), new(scale));

    /// <summary>Until the scope is disposed, shapes keep their full colour in any light, as lamps do.</summary>
    public Scope Glowing() => Enter(frame with { Glows = true });

    /// <summary>Builds something as it is, and again mirrored across x = 0.</summary>
    public void Mirrored(Action build)
    {
        build();
        using (At(default, scale: new Vector3(-1, 1, 1)))
        {
            build();
        }
    }

    public void Append(Mesh mesh)
    {
        var first = vertices.Count;
        foreach (var vertex in mesh.Vertices)
        {
            AddVertex(vertex.Position, vertex.Normal, vertex.Color);
        }

        var isMirrored = frame.Points.GetDeterminant() < 0;
        solid.AddRange((isMirrored ? Enumerable.Reverse(mesh.Solid) : mesh.Solid).Select(index => first + index));
        translucent.AddRange(
            (isMirrored ? Enumerable.Reverse(mesh.Translucent) : mesh.Translucent).Select(index => first + index));
    }

    /// <summary>Adds a vertex and gives its index, for <see cref="AddTriangle"/>.</summary>
    public int AddVertex(Vector3 position, Vector3 normal, Color color)
    {
        var facing = Vector3.TransformNormal(normal, frame.Normals).Normalised();
        facings.Add(facing);
        vertices.Add(new Vertex(Vector3.Transform(position, frame.Points), frame.Glows ? default : facing, color));
        return vertices.Count - 1;
    }

    /// <summary>Joins three vertices, in any order: the triangle faces the way their normals do.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        var front = Vector3.Cross(vertices[b].Position - vertices[a].Position, vertices[c].Position - vertices[a].Position);
        if (front.LengthSquared() < 1e-14f)
        {
            return;
        }

        var isBackwards = Vector3.Dot(front, facings[a] + facings[b] + facings[c]) < 0;
        var isSolid = vertices[a].Color.A >= 1 && vertices[b].Color.A >= 1 && vertices[c].Color.A >= 1;
        (isSolid ? solid : translucent).AddRange(a, isBackwards ? c : b, isBackwards ? b : c);
    }

    public Mesh ToMesh() => new([.. vertices], [.. solid], [.. translucent]);

    Scope Enter(Frame inner)
    {
        var outer = frame;
        frame = inner;
        return new Scope(() => frame = outer);
    }

    /// <summary>Joins two closed rings of vertices, each numbered upwards from its first.</summary>
    void JoinRings(int lower, int upper, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var next = (i + 1) % count;
            AddTriangle(lower + i, lower + next, upper + next);
            AddTriangle(lower + i, upper + next, upper + i);
        }
    }

    void Fan(int first, int count)
    {
        for (var i = 2; i < count; i++)
        {
            AddTriangle(first, first + i - 1, first + i);
        }
    }

    public readonly struct Scope(Action leave) : IDisposable
    {
        public void Dispose() => leave();
    }

    readonly record struct Frame(Matrix4x4 Points, Matrix4x4 Normals, bool Glows);
}
