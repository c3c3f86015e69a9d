/*
 * Draws a frame's mesh list in passes, uploading meshes and building shader programs when first
 * needed. Each pass calls Begin to set the GL state, then Prepare for each mesh, which loads the
 * material and returns the buffers to draw. The fields program and material remember what is
 * loaded, so that neighbouring draws with equal materials skip the work. DrawInDepth and DrawOnTop
 * come first, then EndFrame.
 */
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Kerbside.Desktop.Gpu;

/// <summary>Draws the meshes of a list: the solid ones, their outlines, the translucent ones, and those that go on top.</summary>
sealed class MeshPainter(GL gl)
{
    const long BudgetBytes = 16 << 20;

    static readonly Material Plain = new();

    readonly GpuCache<Mesh, GpuMesh> meshes = new(BudgetBytes);
    /// <summary>
    /// Keeps one welded copy per mesh, so the buffer cache can find the same hull again next frame.
    /// The table's weak keys do not keep a mesh alive.
    /// </summary>
    readonly ConditionalWeakTable<Mesh, Mesh> hulls = [];
    readonly Dictionary<string, ShaderProgram> programs = [];
    ShaderProgram? program;
    Material? material;

    public void DrawInDepth(DrawList list)
    {
        Begin(testsDepth: true, blends: false);
        foreach (var draw in list.Meshes)
        {
            if (draw.Material is not ({ IsTranslucent: true } or { IsOnTop: true }) && draw.Mesh.Solid.Length > 0)
            {
                Prepare(list, draw).Draw(solid: true, translucent: false);
            }
        }

        DrawOutlines(list);
        Begin(testsDepth: true, blends: true);
        foreach (var draw in list.Meshes)
        {
            var isAllTranslucent = draw.Material is { IsTranslucent: true };
            // A mesh with a translucent material draws all its triangles here; any other draws
            // only its translucent ones, as its solid ones are already down.
            if (draw.Material is not { IsOnTop: true } && (isAllTranslucent || draw.Mesh.Translucent.Length > 0))
            {
                Prepare(list, draw).Draw(solid: isAllTranslucent, translucent: true);
            }
        }
    }

    public void DrawOnTop(DrawList list)
    {
        Begin(testsDepth: false, blends: true);
        foreach (var draw in list.Meshes)
        {
            if (draw.Material is { IsOnTop: true })
            {
                Prepare(list, draw).Draw(solid: true, translucent: true);
            }
        }
    }

    /// <summary>
    /// Call it after the frame's last draw, since meshes drawn since the previous call are spared
    /// from eviction.
    /// </summary>
    public void EndFrame() => meshes.EndFrame();

    // An outline is a slightly swollen copy, drawn everywhere but on the mesh itself, which the stencil marks.
    void DrawOutlines(DrawList list)
    {
        var mark = 0;
        foreach (var draw in list.Meshes)
        {
            if (draw.Outline is not { } outline)
            {
                continue;
            }

            // Marks run from 1 to 255 and then start again at 1, so neighbouring outlines differ
            // and 0 is never used.
            mark = mark % byte.MaxValue + 1;
            gl.Enable(EnableCap.StencilTest);
            gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);
            gl.StencilFunc(StencilFunction.Always, mark, byte.MaxValue);
            Prepare(list, draw).Draw(solid: true, translucent: false);

            gl.StencilFunc(StencilFunction.Notequal, mark, byte.MaxValue);
            gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Keep);
            var hull = Prepare(list, draw with { Mesh = hulls.GetValue(draw.Mesh, mesh => mesh.Welded()), Material = null });
            program!.Set("paint", outline.Color);
            program.Set("surface", new Vector4(0, outline.Width, 0, 0));
            // The hull has overwritten paint and surface, so the next Prepare must load its
            // material afresh, even if it is Plain again.
            material = null;
            hull.Draw(solid: true, translucent: false);
        }

        gl.Disable(EnableCap.StencilTest);
    }

    /// <summary>
    /// Forgetting the program makes the first Prepare of a pass send the list's camera and lighting
    /// again.
    /// </summary>
    void Begin(bool testsDepth, bool blends)
    {
        (program, material) = (null, null);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.Enable(EnableCap.CullFace);
        gl.Switch(EnableCap.DepthTest, testsDepth);
        gl.Switch(EnableCap.Blend, blends);
        // Equal depth has to pass, because the outline step draws a mesh again over itself to set
        // the stencil.
        gl.DepthFunc(DepthFunction.Lequal);
        // Blended passes leave the depth buffer alone, so one translucent surface does not hide
        // another drawn later behind it.
        gl.DepthMask(!blends);
        gl.BlendFuncSeparate(
            BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    GpuMesh Prepare(DrawList list, in MeshDraw draw)
    {
        var wanted = draw.Material ?? Plain;
        if (wanted != material)
        {
            Use(wanted, list);
        }

        program!.Set("model", draw.Transform);
        return meshes.Find(draw.Mesh) ?? meshes.Add(draw.Mesh, new GpuMesh(gl, draw.Mesh));
    }

    void Use(Material wanted, DrawList list)
    {
        if (!programs.TryGetValue(wanted.Shader, out var next))
        {
            programs[wanted.Shader] = next = new ShaderProgram(gl, "mesh", wanted.Shader);
        }

        // Camera and lighting are set once per switch of program; the material's own values below
        // are set each time.
        if (next != program)
        {
            next.Use();
            next.Set("viewProjection", list.ViewProjection);
            next.Set("sky", list.Lighting.Sky);
            next.Set("ground", list.Lighting.Ground);
            next.Set("sun", list.Lighting.Sun);
            next.Set("sunDirection", new Vector4(list.Lighting.SunDirection, 0));
        }

        (program, material) = (next, wanted);
        next.Set("tint", wanted.Tint);
        next.Set("paint", wanted.Paint);
        next.Set("surface", new Vector4(wanted.IsUnlit ? 0 : 1, 0, 0, 0));
        foreach (var (name, value) in wanted.Floats)
        {
            next.Set(name, value);
        }

        foreach (var (name, value) in wanted.Vectors)
        {
            next.Set(name, value);
        }
    }
}
