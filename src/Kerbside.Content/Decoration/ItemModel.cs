namespace Kerbside.Content.Decoration;

/// <summary>
/// One design in one colour scheme: its mesh, its picture and its template. Nothing is built until it is shown.
/// </summary>
sealed class ItemModel
{
    /// <summary>What stands lower than this, in metres, is what darkens the floor.</summary>
    const float ShadowReach = 1.1f;

    const float AboveRugs = 0.045f;

    static readonly Vector3 FromTheFront = new(20, 205, 0);
    static readonly Vector3 FromAbove = new(38, 225, 0);

    /// <summary>Whole walls would make too small a picture of their pattern.</summary>
    static readonly Bounds WallCorner = new(new(-3.5f, 0.6f, -3.5f), new(-1.8f, 2.8f, -1.8f));

    readonly Lazy<Mesh> mesh;
    readonly Lazy<Mesh>? shadow;
    readonly bool isSurface;

    public ItemModel(Design design, Colours colours, SlotPlan slot, int slotIndex)
    {
        (Name, isSurface) = (design.Name, slotIndex <= DecorationRoomInfo.FloorSlot);
        mesh = Sketch.MeshOf(s => design.Draw(s, colours));
        shadow = slot.CastsShadow ? ShadowOf(mesh) : null;
        Picture = new ModelSprite(() => MeshRenderer.NodeFor(Name, mesh))
        {
            ViewAngles = slot.CastsShadow || slot.Position.Y > 0 ? FromTheFront : FromAbove,
            Lighting = RoomStage.Light,
            Frame = slotIndex == DecorationRoomInfo.WallSlot ? WallCorner : null,
        };
    }

    public string Name { get; }

    public Sprite Picture { get; }

    /// <summary>A soft patch on the floor under a model.</summary>
    public static Lazy<Mesh> ShadowOf(Lazy<Mesh> model) => Mesh.Lazy(builder =>
    {
        var low = model.Value.Vertices.Where(vertex => vertex.Position.Y < ShadowReach);
        var bounds = low.Aggregate(Bounds.Empty, (all, vertex) => all.Including(vertex.Position));
        var size = Vector2.Max(new Vector2(bounds.Size.X, bounds.Size.Z) * 0.85f - new Vector2(0.3f), new Vector2(0.05f));
        builder.Shadow(bounds.Centre with { Y = AboveRugs }, size, blur: 0.36f, strength: 0.2f);
    });

    public DecorationItemController Build()
    {
        var model = MeshRenderer.NodeFor("Model", mesh);
        var part = new Node("Part").With(model);
        if (isSurface)
        {
            // The change effect expects walls and floors to have their z pointing up.
            part.LocalRotation = Maths.Euler(-90, 0, 0);
            model.LocalRotation = Quaternion.Inverse(part.LocalRotation);
        }

        var item = new Node(Name).With(part).Attach(new DecorationItemController { buttonPrefab = RoomCells.FloatingButton });
        item.GetMeshFilters();
        item.GetOldMaterials();
        return shadow is null ? item : item.Node.With(MeshRenderer.NodeFor("Shadow", shadow)).Get<DecorationItemController>();
    }
}
