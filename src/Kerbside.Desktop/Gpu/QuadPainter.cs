/*
 * Uploads a batch's vertices in one go and draws them run by run, each with its own texture and
 * scissor rectangle. Runs are drawn in list order because blending depends on it. The caller binds
 * the target framebuffer and viewport first. Draw leaves blending on and depth writes off, so
 * later drawing must set what it needs.
 */
using Silk.NET.OpenGL;

namespace Kerbside.Desktop.Gpu;

/// <summary>Draws batches of quads, blended in their order.</summary>
sealed class QuadPainter
{
    readonly GL gl;
    readonly ShaderProgram program;
    readonly uint array;
    readonly uint buffer;

    public QuadPainter(GL gl)
    {
        this.gl = gl;
        program = new ShaderProgram(gl, "quad", "quad");
        gl.BindVertexArray(array = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer = gl.GenBuffer());
        // Three floats of position, two of texture coordinates and four of colour, in the order of
        // QuadVertex's fields; change them together.
        gl.DescribeVertices(3, 2, 4);
    }

    public void Draw(QuadBatch batch, Matrix4x4 viewProjection, Viewport view, bool testsDepth)
    {
        if (batch.Runs.IsEmpty)
        {
            return;
        }

        program.Use();
        program.Set("viewProjection", viewProjection);
        gl.Disable(EnableCap.CullFace);
        gl.Switch(EnableCap.DepthTest, testsDepth);
        gl.DepthMask(false);
        gl.Enable(EnableCap.Blend);
        // Colours are already multiplied by their alpha, so the source is added whole.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, batch.Vertices, BufferUsageARB.StreamDraw);
        gl.Enable(EnableCap.ScissorTest);
        var start = 0;
        foreach (var run in batch.Runs)
        {
            var scale = new Vector2(view.Width, view.Height) / Screen.Size;
            // Rounding the edges, not the size, lets neighbouring clips meet without a gap.
            var (min, max) = (Vector2.Round(run.Clip.Min * scale), Vector2.Round(run.Clip.Max * scale));
            gl.Scissor(view.X + (int)min.X, view.Y + (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
            gl.BindTexture(TextureTarget.Texture2D, run.Picture.Handle);
            gl.DrawArrays(PrimitiveType.Triangles, start, (uint)(run.End - start));
            // End is exclusive: runs ending at 6 and 18 draw 6 vertices from 0, then 12 from 6.
            start = run.End;
        }

        // Left on, the scissor would also cut later clears and blits.
        gl.Disable(EnableCap.ScissorTest);
    }
}
