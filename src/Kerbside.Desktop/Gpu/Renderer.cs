using Kerbside.Desktop.Raster;
using Silk.NET.OpenGL;

namespace Kerbside.Desktop.Gpu;

/// <summary>Draws a world: its scene with smooth edges, and its screen canvases over that.</summary>
public sealed class Renderer
{
    static readonly Matrix4x4 ScreenProjection = Matrix4x4.CreateOrthographicOffCenterLeftHanded(
        0, Screen.Width, 0, Screen.Height, -1, 1);
    static readonly Color Letterbox = Color.Hex(0x161E2E);

    readonly GL gl;
    readonly MultisampleTarget scene;
    readonly MeshPainter meshes;
    readonly QuadPainter quads;
    readonly PictureStore pictures;
    readonly QuadBatch worldQuads;
    readonly QuadBatch floatingQuads;
    readonly QuadBatch screenQuads;

    internal Renderer(GL gl)
    {
        this.gl = gl;
        scene = new MultisampleTarget(gl);
        meshes = new MeshPainter(gl);
        quads = new QuadPainter(gl);
        pictures = new PictureStore(gl, meshes, Lettering);
        worldQuads = new QuadBatch(pictures, isInWorld: true);
        floatingQuads = new QuadBatch(pictures, isInWorld: true);
        screenQuads = new QuadBatch(pictures, isInWorld: false);
    }

    public TextRasteriser Lettering { get; } = new();

    /// <summary>What the last frame showed.</summary>
    public DrawList List { get; } = new();

    /// <summary>Draws a frame into the window.</summary>
    public void Draw(World world, Viewport view)
    {
        if (view is not { X: 0, Y: 0 })
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
            gl.ClearColor(Letterbox.R, Letterbox.G, Letterbox.B, 1);
            gl.Clear(ClearBufferMask.ColorBufferBit);
        }

        List.Collect(world);
        Draw(framebuffer: 0, view);
    }

    /// <summary>Draws a frame into memory, with every picture in it complete.</summary>
    public Bitmap Snapshot(World world, int width, int height, bool withScreenCanvases = true)
    {
        List.Collect(world);
        if (!withScreenCanvases)
        {
            List.ScreenQuads.Clear();
        }

        using var picture = new Picture(gl, width, height);
        pictures.IsPatient = true;
        Draw(picture.Framebuffer, picture.Whole);
        pictures.IsPatient = false;
        return picture.Read();
    }

    /// <summary>Letters a label as it would be at one pixel to a unit, to find out whether it fits.</summary>
    public RasterText Proof(Label label) => Lettering.Draw(PictureStore.Request(label, pixelsPerUnit: 1));

    /// <summary>Returns once the GPU has done all that it has been asked to.</summary>
    public void Finish() => gl.Finish();

    void Draw(uint framebuffer, Viewport view)
    {
        var isSceneCovered = List.DropWhatIsCovered();

        // Pictures come first, because making one may draw into a target of its own.
        worldQuads.Fill(List.WorldQuads, view.PixelsPerUnit);
        floatingQuads.Fill(List.FloatingQuads, view.PixelsPerUnit);
        screenQuads.Fill(List.ScreenQuads, view.PixelsPerUnit);

        if (isSceneCovered)
        {
            gl.Fill(framebuffer, view, List.Background);
        }
        else
        {
            scene.Begin(view.Width, view.Height, List.Background);
            meshes.DrawInDepth(List);
            quads.Draw(worldQuads, List.ViewProjection, view with { X = 0, Y = 0 }, testsDepth: true);
            meshes.DrawOnTop(List);
            scene.ResolveInto(framebuffer, view);
        }

        gl.DrawInto(framebuffer, view);
        quads.Draw(floatingQuads, List.ViewProjection, view, testsDepth: false);
        quads.Draw(screenQuads, ScreenProjection, view, testsDepth: false);
        meshes.EndFrame();
        pictures.EndFrame();
    }
}
