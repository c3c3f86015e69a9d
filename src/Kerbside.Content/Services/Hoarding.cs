namespace Kerbside.Content.Services;

/// <summary>
/// One design of billboard: a framed face on two legs, leaning back towards the camera above. It faces -z, and its origin is
/// under its left end, so that it grows to the right when it is scaled.
/// </summary>
sealed class Hoarding
{
    const float LegHeight = 0.6f;
    const float LeanDegrees = 28;
    const float Rim = 0.2f;
    const float Depth = 0.3f;

    readonly Vector2 face;
    readonly Lazy<Mesh> frame;

    /// <param name="face">The size of the picture in world units.</param>
    public Hoarding(Vector2 face, Color trim)
    {
        this.face = face;
        frame = new Lazy<Mesh>(() => BuildFrame(trim));
    }

    static Vector3 Lean => new(LeanDegrees, 0, 0);

    Vector3 Middle => new((face.X / 2) + Rim, 0, 0);

    Vector3 FaceCentre => new Vector3(0, LegHeight, 0) + Maths.Euler(Lean).Turn(new Vector3(0, (face.Y / 2) + Rim, 0));

    /// <summary>The frame, unseen until an ad arrives.</summary>
    public MeshRenderer Frame() =>
        new Node("Frame") { LocalPosition = Middle }.Attach(new MeshRenderer(frame) { Enabled = false });

    /// <summary>The face, switched off, on a node to which a service's surface is to be attached.</summary>
    public AdRenderer Face()
    {
        const float InFrontOfBacking = -0.06f;
        var canvas = new WorldCanvas("Picture") { Size = face * WorldCanvas.UnitsPerWorldUnit };
        canvas.LocalPosition = new Vector3(0, 0, InFrontOfBacking);
        var surface = new Node("Surface") { LocalPosition = Middle + FaceCentre, LocalEulerAngles = Lean };
        return surface.Hidden().With(canvas.Hidden()).Attach(new AdRenderer(canvas) { Enabled = false });
    }

    Mesh BuildFrame(Color trim)
    {
        var mesh = new MeshBuilder();
        var outer = face + new Vector2(2 * Rim);
        var (legX, propZ) = (face.X * 0.33f, FaceCentre.Z * 2);
        mesh.Shadow(new Vector3(0, 0.03f, FaceCentre.Z), new Vector2(outer.X, propZ + 0.4f), strength: 0.22f);
        mesh.Mirrored(() =>
        {
            mesh.Box(new Vector3(legX, 0.1f, 0), new Vector3(0.6f, 0.2f, 0.6f), Palette.CarPark);
            mesh.Rod(new Vector3(legX, 0, 0), new Vector3(legX, LegHeight + 0.05f, 0), 0.15f, Palette.Ink, sides: 6);
            mesh.Rod(new Vector3(legX, 0, propZ), FaceCentre + new Vector3(legX, 0, Depth), 0.1f, Palette.Ink, sides: 6);
        });
        using (mesh.At(FaceCentre, Lean))
        {
            mesh.Box(new Vector3(0, 0, Depth / 4), new Vector3(face, Depth / 2), Palette.Ink);
            foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            {
                mesh.Box(new Vector3(side * (face.X + Rim) / 2, 0, 0), new Vector3(Rim, face.Y, Depth), trim);
                mesh.Box(new Vector3(0, side * (face.Y + Rim) / 2, 0), new Vector3(outer.X, Rim, Depth), trim);
            }
        }

        return mesh.ToMesh();
    }
}
