namespace Kerbside.Platform.Rendering;

/// <summary>Shows a mesh at its node. The mesh is not built until it is first needed.</summary>
public sealed class MeshRenderer(Lazy<Mesh> mesh) : Component
{
    public MeshRenderer(Mesh mesh) : this(new Lazy<Mesh>(mesh))
    {
    }

    public Mesh Mesh
    {
        get => mesh.Value;
        set => mesh = new Lazy<Mesh>(value);
    }

    /// <summary>None gives the mesh's own colours under the scene's light.</summary>
    public Material? Material { get; set; }

    /// <summary>Whether any of the mesh is within the main camera's view.</summary>
    public bool IsVisible =>
        IsRunning && Camera.Main is { } camera && Camera.MaySee(Mesh.Bounds, Node.WorldMatrix * camera.ViewProjection);

    /// <summary>A node that shows a mesh.</summary>
    public static Node NodeFor(string name, Lazy<Mesh> mesh, Material? material = null) =>
        new Node(name).With(new MeshRenderer(mesh) { Material = material });

    /// <inheritdoc cref="NodeFor(string, Lazy{Mesh}, Material?)"/>
    public static Node NodeFor(string name, Mesh mesh, Material? material = null) =>
        NodeFor(name, new Lazy<Mesh>(mesh), material);

    internal override void Draw(DrawList list, in DrawState state) =>
        list.Add(new MeshDraw(Mesh, Material, Node.WorldMatrix, state.Outline));
}
