namespace Kerbside.Platform.Rendering;

public readonly record struct MeshDraw(Mesh Mesh, Material? Material, Matrix4x4 Transform, Outline? Outline);

/// <summary>A flat piece of a frame: a sprite, a label's text, or with neither, a rectangle of plain colour.</summary>
/// <param name="Area">
/// In the frame of <paramref name="Transform"/>. Its size decides how finely the picture is rasterised.
/// </param>
/// <param name="Clip">The part of the screen that may be drawn on.</param>
public readonly record struct QuadDraw(Sprite? Sprite, Label? Label, Rect Area, Matrix4x4 Transform, Color Tint, Rect Clip);

/// <summary>What a node hands down to those below it while a frame is collected.</summary>
readonly record struct DrawState(Color Tint, Rect Clip, List<QuadDraw> Quads, Outline? Outline = null);

/// <summary>Everything that one frame shows, in the order of its passes. The lists are reused from frame to frame.</summary>
public sealed class DrawList
{
    readonly Lighting modelLighting = new();
    bool culls;
    bool takesMeshes;

    public Matrix4x4 ViewProjection { get; private set; }

    public Quaternion ViewRotation { get; private set; }

    public Color Background { get; private set; }

    public Lighting Lighting { get; private set; } = new();

    public List<MeshDraw> Meshes { get; } = [];

    /// <summary>Quads that stand in the scene, hidden by what is in front of them.</summary>
    public List<QuadDraw> WorldQuads { get; } = [];

    /// <summary>Quads placed in the scene but drawn over it.</summary>
    public List<QuadDraw> FloatingQuads { get; } = [];

    public List<QuadDraw> ScreenQuads { get; } = [];

    /// <summary>Collects what the main camera sees, and the screen canvases over it.</summary>
    public void Collect(World world)
    {
        world.MakeCurrent();
        Clear();
        if (Camera.Main is { } camera)
        {
            (ViewProjection, ViewRotation, Background) = (camera.ViewProjection, camera.Node.Rotation, camera.Background);
            Lighting = camera.Lighting ?? world.Lighting;
            (culls, takesMeshes) = (true, true);
            world.Root.Draw(this, new DrawState(Color.White, Screen.Area, WorldQuads));
        }

        takesMeshes = false;
        foreach (var canvas in world.Canvases)
        {
            canvas.DrawOnScreen(this);
        }
    }

    /// <summary>Collects a model alone, seen so that it fills a picture of the given shape.</summary>
    public void Collect(ModelSprite sprite, float aspect)
    {
        Clear();
        (culls, takesMeshes) = (false, true);
        var model = sprite.Model;
        model.Draw(this, new DrawState(Color.White, Screen.Area, WorldQuads));
        if (model.Parent is { } parent && Matrix4x4.Invert(parent.WorldMatrix, out var toParent))
        {
            for (var i = 0; i < Meshes.Count; i++)
            {
                Meshes[i] = Meshes[i] with { Transform = Meshes[i].Transform * toParent };
            }
        }

        (ViewRotation, Background) = (Maths.Euler(sprite.ViewAngles), Color.Clear);
        modelLighting.SunDirection = ViewRotation.Turn(new Vector3(0.45f, -0.55f, 0.7f)).Normalised();
        Lighting = sprite.Lighting ?? modelLighting;
        ViewProjection = FittedView(sprite.Frame, aspect);
    }

    /// <summary>
    /// Drops all that lies under a plain colour covering the whole screen, and makes that colour the background.
    /// </summary>
    /// <returns>Whether there was such a cover, so that no scene is left.</returns>
    public bool DropWhatIsCovered()
    {
        var cover = ScreenQuads.FindLastIndex(static quad =>
            quad is { Sprite: null, Label: null, Tint.A: >= 1, Transform: { M11: 1, M22: 1 } }
            && quad.Clip == Screen.Area
            && Rect.Around(Vector2.Transform(quad.Area.Centre, quad.Transform), quad.Area.Size) == Screen.Area);
        if (cover >= 0)
        {
            Background = ScreenQuads[cover].Tint;
            ScreenQuads.RemoveRange(0, cover + 1);
            Meshes.Clear();
            WorldQuads.Clear();
            FloatingQuads.Clear();
        }

        return cover >= 0;
    }

    internal void Add(in MeshDraw draw)
    {
        if (takesMeshes && (!culls || Camera.MaySee(draw.Mesh.Bounds, draw.Transform * ViewProjection)))
        {
            Meshes.Add(draw);
        }
    }

    Matrix4x4 FittedView(Bounds? frame, float aspect)
    {
        const float Margin = 1.04f;
        var view = Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(ViewRotation));
        var points = frame is { } box
            ? Enumerable.Range(0, 8).Select(box.Corner)
            : Meshes.SelectMany(draw => draw.Mesh.Vertices.Select(vertex => Vector3.Transform(vertex.Position, draw.Transform)));
        var seen = points.Aggregate(Bounds.Empty, (bounds, point) => bounds.Including(Vector3.Transform(point, view)));
        var height = MathF.Max(seen.Size.Y, seen.Size.X / aspect) * Margin;
        var depth = seen.Size.Length();
        return view * Matrix4x4.CreateTranslation(-seen.Centre) * Matrix4x4.CreateOrthographicLeftHanded(
            height * aspect, height, -depth, depth);
    }

    void Clear()
    {
        Background = Color.Black;
        Meshes.Clear();
        WorldQuads.Clear();
        FloatingQuads.Clear();
        ScreenQuads.Clear();
    }
}
