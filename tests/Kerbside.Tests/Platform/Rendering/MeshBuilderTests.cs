/*
 * Builds solids with MeshBuilder and compares the volume their triangles enclose with the volume
 * known from geometry. Solids pairs a build action with its volume, and the test looks both up by
 * name. One sum over the triangles covers the shape and its mirror image together.
 */
namespace Kerbside.Tests.Platform.Rendering;

public class MeshBuilderTests
{
    /// <summary>
    /// An L of area 3, which extruded by 2 gives the volume of 6 below.
    /// </summary>
    static readonly Vector2[] Ell = [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)];

    static readonly Dictionary<string, (Action<MeshBuilder> Build, double Volume)> Solids = new()
    {
        ["box"] = (mesh => mesh.Box(Vector3.One, new(1, 2, 3), Color.White), 6),
        ["rounded box"] = (mesh => mesh.RoundedBox(default, new(1, 2, 3), 0.05f, Color.White), 6),
        ["cone"] = (mesh => mesh.Cylinder(default, 1, 3, Color.White, sides: 64, topRadius: 0), Math.PI),
        ["rod"] = (mesh => mesh.Rod(default, new(1, 2, 2), 1, Color.White, sides: 64), 3 * Math.PI),
        ["sphere"] = (mesh => mesh.Sphere(default, 1, Color.White, sides: 64), 4 * Math.PI / 3),
        ["concave outline"] =
            (mesh => mesh.Extrude(default, Ell, 2, Color.White), 6),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    // A hole, or a triangle that faces inwards, changes the signed volume.
    [Theory]
    [MemberData(nameof(Names))]
    public void A_solid_and_its_mirror_image_are_closed_and_face_outwards(string name)
    {
        var (build, volume) = Solids[name];
        var mesh = Mesh.Build(builder => builder.Mirrored(() =>
        {
            // Moves the solid off the origin and turns it, so that triangles missing from any side
            // would change the sum.
            using var moved = builder.At(3, 4, 5, yaw: 30);
            build(builder);
        }));

        var corners = mesh.Solid.Select(index => mesh.Vertices[index].Position).Chunk(3);
        // Each triangle spans a signed tetrahedron with the origin. A mirror image left with its
        // old winding would cancel the original instead of doubling it. The tolerance covers flat
        // facets: the 64-sided rod falls about 0.03 short.
        Assert.Equal(2 * volume, corners.Sum(t => Vector3.Dot(t[0], Vector3.Cross(t[1], t[2])) / 6), 0.1);
    }
}
