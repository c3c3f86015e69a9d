/*
 * Builds a grid of vertices and two triangles for each cell, then hands the mesh to the node's
 * renderer, attaching one if there is none. BuildPlane does the work from the designer's settings;
 * VertexAt turns a share of the plane into a point, shifted so that the chosen anchor lies on the
 * node. A box collider with the mesh's bounds is optional.
 */
namespace Kerbside.Game.Board.Scenery.Helpers;

/// <summary>A designer's tool that gives its node's renderer a flat, segmented plane.</summary>
internal sealed class CreatePlaneScript : Component
{
    public enum Orientation
    {
        Horizontal,
        /// <summary>Dormant: a value that designer data or a saved record may hold.</summary>
        Vertical,
    }

    public enum AnchorPoint
    {
        TopLeft,
        TopHalf,
        TopRight,
        RightHalf,
        BottomRight,
        BottomHalf,
        BottomLeft,
        LeftHalf,
        Center,
    }

    /// <summary>
    /// Both segment counts must be at least 1, because BuildPlane divides by them.
    /// </summary>
    public int widthSegments { get; init; } = 1;
    public int lengthSegments { get; init; } = 1;
    public float width { get; init; } = 1;
    public float length { get; init; } = 1;
    public Orientation orientation { get; init; }
    public AnchorPoint anchor { get; init; } = AnchorPoint.Center;
    public bool addCollider { get; init; }

    /// <summary>The point of the plane that lies on the node, from (0, 0) to (1, 1).</summary>
    Vector2 Pivot => anchor switch
    {
        AnchorPoint.TopLeft => Anchor.TopLeft,
        AnchorPoint.TopHalf => Anchor.Top,
        AnchorPoint.TopRight => Anchor.TopRight,
        AnchorPoint.RightHalf => Anchor.Right,
        AnchorPoint.BottomRight => Anchor.BottomRight,
        AnchorPoint.BottomHalf => Anchor.Bottom,
        AnchorPoint.BottomLeft => Anchor.BottomLeft,
        AnchorPoint.LeftHalf => Anchor.Left,
        _ => Anchor.Centre,
    };

    public void BuildPlane()
    {
        // A row has one vertex more than it has segments. With 2 by 1 segments the stride is 3,
        // there are 6 vertices, and the first cell's triangles are 0, 3, 1 and 3, 4, 1.
        var stride = widthSegments + 1;
        var vertices =
            from row in Enumerable.Range(0, lengthSegments + 1)
            from column in Enumerable.Range(0, stride)
            select VertexAt(new Vector2((float)column / widthSegments, (float)row / lengthSegments));
        // The index order makes each triangle face along the normal that VertexAt gives; swapping
        // two steps would turn it over.
        var triangles =
            from row in Enumerable.Range(0, lengthSegments)
            from column in Enumerable.Range(0, widthSegments)
            from step in new[] { 0, stride, 1, stride, stride + 1, 1 }
            select row * stride + column + step;

        var mesh = new Mesh([.. vertices], [.. triangles], []);
        (Node.Find<MeshRenderer>() ?? Node.Attach(new MeshRenderer(mesh))).Mesh = mesh;
        if (addCollider)
        {
            Node.Attach(new BoxCollider { Center = mesh.Bounds.Centre, Size = mesh.Bounds.Size });
        }
    }

    /// <summary>
    /// With a centred anchor, width 4 and length 2, the share (1, 0) gives (2, -1): x = 2 and z =
    /// -1 when horizontal, x = 2 and y = -1 otherwise.
    /// </summary>
    Vertex VertexAt(Vector2 share)
    {
        var point = (share - Pivot) * new Vector2(width, length);
        return orientation == Orientation.Horizontal
            ? new Vertex(new Vector3(point.X, 0, point.Y), Vector3.UnitY, Color.White)
            : new Vertex(new Vector3(point, 0), -Vector3.UnitZ, Color.White);
    }
}
