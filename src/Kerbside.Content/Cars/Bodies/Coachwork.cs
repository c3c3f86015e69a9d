namespace Kerbside.Content.Cars.Bodies;

/// <summary>
/// One car type in one style and colour: its measures, and the pieces that make its model. The nose points along
/// +z.
/// </summary>
sealed partial class Coachwork
{
    /// <summary>How far a marking floats over the panel it is painted on.</summary>
    public const float Film = 0.02f;

    const float SideMargin = 0.15f;
    const float EndMargin = 0.17f;
    const float RoofThickness = 0.13f;

    readonly BodyPlan plan;
    readonly CarStyle style;

    /// <summary>The rings in which the windows begin and end.</summary>
    readonly Panel sill;
    readonly Panel eaves;

    public Coachwork(MovableObject type, CarStyle style, Color paint)
    {
        (Kind, this.style, plan) = (type.kind, style, BodyPlan.Of(type.kind));
        Paint = FixedPaint(Kind) ?? paint;
        Body = new Panel(
            plan.Waist + style.Lift, type.size.X / 2f - SideMargin, EndMargin - type.size.Y / 2f, type.size.Y / 2f - EndMargin);

        var windscreen = Body.Front - plan.Bonnet;
        sill = new Panel(Body.Y - 0.04f, Body.HalfWidth - 0.1f, windscreen - plan.Cabin, windscreen);
        eaves = new Panel(
            Body.Y + plan.Glass * style.Headroom, sill.HalfWidth - 0.12f, sill.Back + plan.RearRake, windscreen - plan.Rake);
    }

    public CarKind Kind { get; }

    public Color Paint { get; }

    /// <summary>The lower body at its widest and longest, at the height of the bonnet.</summary>
    public Panel Body { get; }

    /// <summary>The flat of the bonnet. A bus or a lorry has none to speak of.</summary>
    public Panel? Bonnet => plan.Bonnet > 0.6f ? Body.Inset(Shoulder) with { Back = sill.Front } : null;

    /// <summary>The flat of the largest roof.</summary>
    public Panel Roof => plan.Load > 0 ? Load.Inset(LoadBevel) : CabinRoof;

    /// <summary>The flat on which something at the tail can stand.</summary>
    public Panel Tail => Kind is CarKind.Saloon or CarKind.Taxi or CarKind.Limousine or CarKind.Pickup
        ? Body.Inset(Shoulder) with { Front = sill.Back }
        : Roof;

    /// <summary>The height of the middle of the body's upright sides.</summary>
    public float Flank => (Floor + Body.Y - Shoulder) / 2 + 0.08f;

    /// <summary>The height of the underside.</summary>
    public float Floor => 0.24f + MathF.Max(-0.08f, style.Lift);

    /// <summary>The radius of the body's corners, seen from above.</summary>
    public float Corner => 0.08f + 0.42f * style.Roundness;

    /// <summary>The model in the order in which the garage hands it out.</summary>
    public Action<MeshBuilder>[] Pieces => [Wheels, LowerBody, Lamps, Windows, Roofs, Extras];

    float Shoulder => 0.05f + 0.17f * style.Roundness;

    float CabinCorner => 0.04f + 0.24f * style.Roundness;

    float LoadBevel => Kind == CarKind.Lorry ? 0.08f : Shoulder;

    Panel CabinRoof => eaves.Inset(0.07f).Raised(RoofThickness);

    /// <summary>A lorry's box stands clear of its cab; a van's grows out of it.</summary>
    Panel Load => new(Body.Y + plan.Load, Body.HalfWidth, Body.Back + 0.02f, sill.Back + (Kind == CarKind.Lorry ? -0.1f : 0.4f));

    Color RoofPaint => FixedPaint(Kind) ?? style.Roof ?? (Kind is CarKind.Hatchback or CarKind.Bus ? Paints.White : Paint);

    /// <summary>The colour of the kinds that are known by it in every skin.</summary>
    public static Color? FixedPaint(CarKind kind) => kind switch
    {
        CarKind.Taxi => Paints.Yellow,
        CarKind.Ambulance => Paints.White,
        CarKind.Limousine => Color.Hex(0x262433),
        _ => null,
    };

    public Mesh ToMesh() => Mesh.Build(mesh => Array.ForEach(Pieces, piece => piece(mesh)));

    /// <summary>Paints a rectangle on both sides of the car.</summary>
    public void SideBand(
        MeshBuilder mesh, float y, float height, Color color, float? back = null, float? front = null, int layer = 1)
    {
        var (x, from, to) = (Body.HalfWidth + Film * layer, back ?? Body.Back + Corner, front ?? Body.Front - Corner);
        var (low, high) = (y - height / 2, y + height / 2);
        mesh.Mirrored(() =>
            mesh.Face(Vector3.UnitX, color, new(x, low, from), new(x, high, from), new(x, high, to), new(x, low, to)));
    }

    void Extras(MeshBuilder mesh)
    {
        KindMarks(mesh);
        style.Trim?.Invoke(this, mesh);
        if (FixedPaint(Kind) is null)
        {
            (style.RoofTrim ?? PlainRoofTrim)(this, mesh);
        }
    }
}
