namespace Kerbside.Content.Decoration.Kit;

/// <summary>
/// A terse way to model furniture and pets, in centimetres, with y up and the front towards +z. A sketch is a set of places:
/// each shape is drawn once in every one, so <c>s.Corners.Box(...)</c> is four legs.
/// </summary>
sealed partial class Sketch
{
    public const float MetresPerUnit = 0.01f;

    readonly MeshBuilder builder;
    readonly Matrix4x4[] places;
    readonly float detail;

    Sketch(MeshBuilder builder, Matrix4x4[] places, float detail) =>
        (this.builder, this.places, this.detail) = (builder, places, detail);

    public Sketch Mirrored => In(Matrix4x4.CreateScale(-1, 1, 1));

    /// <summary>Here, and mirrored left to right.</summary>
    public Sketch Pair => In(Matrix4x4.Identity, Matrix4x4.CreateScale(-1, 1, 1));

    /// <summary>Mirrored left to right and front to back.</summary>
    public Sketch Corners => Pair.In(Matrix4x4.Identity, Matrix4x4.CreateScale(1, 1, -1));

    /// <param name="detail">Above 1 makes curves smoother, for what is seen close up.</param>
    public static Lazy<Mesh> MeshOf(Action<Sketch> draw, float detail = 1) =>
        Mesh.Lazy(builder => draw(new Sketch(builder, [Matrix4x4.CreateScale(MetresPerUnit)], detail)));

    public static Vector3 InMetres(Cm point) => Vector(point) * MetresPerUnit;

    public Sketch At(float x, float y, float z) => In(Matrix4x4.CreateTranslation(x, y, z));

    public Sketch Scaled(float factor) => In(Matrix4x4.CreateScale(factor));

    /// <summary>The front swings towards +x.</summary>
    public Sketch Turn(float degrees) => In(Matrix4x4.CreateRotationY(float.DegreesToRadians(degrees)));

    /// <summary>The top tips forwards.</summary>
    public Sketch Tilt(float degrees) => In(Matrix4x4.CreateRotationX(float.DegreesToRadians(degrees)));

    /// <summary>The top tips towards -x.</summary>
    public Sketch Lean(float degrees) => In(Matrix4x4.CreateRotationZ(float.DegreesToRadians(degrees)));

    /// <summary>Copies a step apart, with the middle of the row here.</summary>
    public Sketch Row(int count, Cm step) =>
        Repeat(count, i => Matrix4x4.CreateTranslation(Vector(step) * (i - (count - 1) / 2f)));

    /// <summary>Copies in a circle about the upright axis.</summary>
    public Sketch Around(int count) => Repeat(count, i => Matrix4x4.CreateRotationY(i * MathF.Tau / count));

    /// <summary>Copies in a circle that faces the front.</summary>
    public Sketch Spokes(int count) => Repeat(count, i => Matrix4x4.CreateRotationZ(i * MathF.Tau / count));

    static Vector3 Vector(Cm point) => new(point.X, point.Y, point.Z);

    Sketch Repeat(int count, Func<int, Matrix4x4> place) => In([.. Enumerable.Range(0, count).Select(place)]);

    Sketch In(params Matrix4x4[] inner) =>
        new(builder, [.. places.SelectMany(outer => inner.Select(place => place * outer))], detail);

    void Draw(Color colour, Action shape)
    {
        foreach (var place in places)
        {
            using var placed = builder.At(place);
            using var lit = colour == Paint.Glow ? builder.Glowing() : builder.At(Matrix4x4.Identity);
            shape();
        }
    }
}
