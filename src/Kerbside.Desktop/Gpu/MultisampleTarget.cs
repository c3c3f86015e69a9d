/*
 * Renders into an off-screen framebuffer with four samples per pixel, then resolves the result
 * into an ordinary one. Begin binds, sizes and clears the buffers, the caller draws, and
 * ResolveInto copies the colour out. Both steps rely on the size kept by the last Begin, so they
 * must be called in that order.
 */
using Silk.NET.OpenGL;

namespace Kerbside.Desktop.Gpu;

/// <summary>Where meshes are drawn, with depth and smooth edges, before they are copied to their place.</summary>
sealed class MultisampleTarget(GL gl)
{
    const uint Samples = 4;

    readonly uint framebuffer = gl.GenFramebuffer();
    readonly uint colour = gl.GenRenderbuffer();
    readonly uint depth = gl.GenRenderbuffer();
    (int Width, int Height) size;

    public void Begin(int width, int height, Color background)
    {
        // This comes before Allocate, which attaches its buffers to whichever framebuffer is
        // bound.
        gl.DrawInto(framebuffer, new Viewport(0, 0, width, height));
        if (size != (width, height))
        {
            size = (width, height);
            Allocate(colour, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
            Allocate(depth, InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment);
        }

        // A clear obeys the depth mask, and QuadPainter leaves it off, so without this the old
        // depths would survive.
        gl.DepthMask(true);
        gl.ClearColor(background.R, background.G, background.B, background.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    public void ResolveInto(uint target, Viewport view)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, target);
        // A multisampled blit may not scale, so only the position of the view is used, and its
        // size should equal that given to Begin.
        gl.BlitFramebuffer(
            0, 0, size.Width, size.Height,
            view.X, view.Y, view.X + size.Width, view.Y + size.Height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    void Allocate(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, Samples, format, (uint)size.Width, (uint)size.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
