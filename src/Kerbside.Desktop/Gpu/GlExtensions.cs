using Silk.NET.OpenGL;

namespace Kerbside.Desktop.Gpu;

static unsafe class GlExtensions
{
    /// <summary>Says that each vertex of the bound buffer is a run of attributes with so many floats each.</summary>
    public static void DescribeVertices(this GL gl, params int[] floatCounts)
    {
        var stride = (uint)(floatCounts.Sum() * sizeof(float));
        var offset = 0;
        for (var i = 0u; i < floatCounts.Length; i++)
        {
            gl.EnableVertexAttribArray(i);
            gl.VertexAttribPointer(i, floatCounts[i], VertexAttribPointerType.Float, false, stride, (void*)offset);
            offset += floatCounts[i] * sizeof(float);
        }
    }

    public static void Switch(this GL gl, EnableCap capability, bool on)
    {
        if (on)
        {
            gl.Enable(capability);
        }
        else
        {
            gl.Disable(capability);
        }
    }

    public static void Fill(this GL gl, uint framebuffer, Viewport view, Color color)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(view.X, view.Y, (uint)view.Width, (uint)view.Height);
        gl.ClearColor(color.R, color.G, color.B, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>Binds a framebuffer and draws into a part of it from now on.</summary>
    public static void DrawInto(this GL gl, uint framebuffer, Viewport view)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(view.X, view.Y, (uint)view.Width, (uint)view.Height);
    }
}
