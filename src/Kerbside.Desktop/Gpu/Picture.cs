/*
 * Wraps one RGBA texture, either uploaded from a bitmap or left empty to be drawn into. An empty
 * picture is rendered through Framebuffer, which is made on first use, and can be copied back to
 * memory with Read. The two kinds store their rows in opposite order, which IsBottomUp tells to
 * whoever maps texture coordinates. The creator owns the picture and must dispose of it while the
 * context is alive.
 */
using Kerbside.Desktop.Raster;
using Silk.NET.OpenGL;

namespace Kerbside.Desktop.Gpu;

/// <summary>A texture with premultiplied alpha.</summary>
sealed unsafe class Picture : IGpuResource
{
    readonly GL gl;
    /// <summary>
    /// Zero until Framebuffer is first read.
    /// </summary>
    uint framebuffer;

    /// <summary>An empty picture, to be drawn into.</summary>
    public Picture(GL gl, int width, int height) : this(gl, width, height, pixels: null) => IsBottomUp = true;

    public Picture(GL gl, Bitmap bitmap) : this(gl, bitmap.Width, bitmap.Height, bitmap.Pixels)
    {
    }

    Picture(GL gl, int width, int height, byte[]? pixels)
    {
        (this.gl, Width, Height) = (gl, width, height);
        gl.BindTexture(TextureTarget.Texture2D, Handle = gl.GenTexture());
        // Pinning a null array gives a null pointer, for which OpenGL reserves the storage but
        // leaves its contents undefined.
        fixed (byte* data = pixels)
        {
            gl.TexImage2D(
                TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba,
                PixelType.UnsignedByte, data);
        }

        // The default filter expects mipmaps, and without them the texture would be incomplete and
        // sample as black.
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
    }

    public uint Handle { get; }

    public int Width { get; }

    public int Height { get; }

    public bool IsBottomUp { get; }

    /// <summary>For lettering: from the top left of its box to the top left of its ink, in pixels across and down.</summary>
    public Vector2 Inset { get; init; }

    /// <summary>
    /// The long factor keeps the product from overflowing an int. Mipmaps are not counted.
    /// </summary>
    public long Bytes => 4L * Width * Height;

    public Viewport Whole => new(0, 0, Width, Height);

    /// <summary>
    /// The first read also leaves the new framebuffer bound, so read this before binding the target
    /// you mean to draw into.
    /// </summary>
    public uint Framebuffer
    {
        get
        {
            if (framebuffer == 0)
            {
                gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer = gl.GenFramebuffer());
                gl.FramebufferTexture2D(
                    FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Handle, 0);
            }

            return framebuffer;
        }
    }

    /// <summary>Keeps the picture from sparkling when it is shown much smaller than it is.</summary>
    public void AddMipmaps()
    {
        gl.BindTexture(TextureTarget.Texture2D, Handle);
        gl.GenerateMipmap(TextureTarget.Texture2D);
        Set(TextureParameterName.TextureMinFilter, GLEnum.LinearMipmapNearest);
    }

    /// <summary>Reads back what has been drawn into the picture.</summary>
    public Bitmap Read()
    {
        var row = Width * 4;
        var upsideDown = new byte[Bytes];
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.ReadPixels<byte>(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, upsideDown);
        var pixels = new byte[Bytes];
        for (var y = 0; y < Height; y++)
        {
            // OpenGL gives the bottom row first and a Bitmap starts at the top: with a height of
            // 3, row 0 goes to row 2.
            upsideDown.AsSpan(y * row, row).CopyTo(pixels.AsSpan((Height - 1 - y) * row));
        }

        return new Bitmap(Width, Height, pixels);
    }

    public void Dispose()
    {
        // Deleting framebuffer 0 is silently ignored, so a picture never drawn into needs no
        // check.
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(Handle);
    }

    void Set(TextureParameterName name, GLEnum value) => gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
}
