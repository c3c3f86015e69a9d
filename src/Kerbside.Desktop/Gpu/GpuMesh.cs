/*
 * Uploads a mesh once into a vertex and an index buffer, and draws its solid part, its translucent
 * part or both with a single call. Needs a current GL context from construction to Dispose.
 */
using Silk.NET.OpenGL;

namespace Kerbside.Desktop.Gpu;

/// <summary>A mesh's buffers: its solid triangles, then its translucent ones.</summary>
sealed unsafe class GpuMesh : IGpuResource
{
    readonly GL gl;
    readonly uint array;
    readonly uint vertices;
    readonly uint indices;
    readonly int solidCount;
    readonly int translucentCount;

    public GpuMesh(GL gl, Mesh mesh)
    {
        this.gl = gl;
        (solidCount, translucentCount) = (mesh.Solid.Length, mesh.Translucent.Length);
        Bytes = (long)mesh.Vertices.Length * sizeof(Vertex) + (solidCount + translucentCount) * sizeof(int);
        // The vertex array is bound first because it records the index buffer and the attribute
        // layout set below.
        gl.BindVertexArray(array = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices = gl.GenBuffer());
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices = gl.GenBuffer());
        int[] all = [.. mesh.Solid, .. mesh.Translucent];
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, all, BufferUsageARB.StaticDraw);
        // Ten floats make a stride of 40 bytes, which must match the layout of Vertex.
        gl.DescribeVertices(3, 3, 4);
    }

    public long Bytes { get; }

    public void Draw(bool solid, bool translucent)
    {
        var count = (solid ? solidCount : 0) + (translucent ? translucentCount : 0);
        gl.BindVertexArray(array);
        // The offset is in bytes: with 300 solid indices, the translucent ones start at 1200.
        gl.DrawElements(
            PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(solid ? 0 : solidCount * sizeof(int)));
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }
}
