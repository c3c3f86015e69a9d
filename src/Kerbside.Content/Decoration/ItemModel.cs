namespace Kerbside.Content.Decoration;

/// <summary>One design in one colour scheme: its mesh, its picture and its template. Nothing is built until it is shown.</summary>
sealed class ItemModel
{
    /// <summary>What stands lower than this, in metres, is what darkens the floor.</summary>
    const float ShadowReach = 1.1f;

    const float AboveRugs = 0.045f;

    readonly Lazy<Mesh> mesh;
    readonly Lazy<Mesh>? shadow;
    readonly bool isSurface;

    public ItemModel(Design design, Colours colours, SlotPlan slot, bool isSurface)
    {
        (Name, this.isSurface) = (design.Name, isSurface);
        mesh = Sketch.MeshOf(s => design.Draw(s, colours));
        shadow = slot.CastsShadow ? ShadowOf(mesh) : null;
        var isFlat = !slot.CastsShadow && slot.Position.Y == 0;
        Picture = new ModelSprite(() => MeshRenderer.NodeFor(Name, mesh)) { ViewAngles = isFlat ? new(38, 225, 0) : new(20, 205, 0) };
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
