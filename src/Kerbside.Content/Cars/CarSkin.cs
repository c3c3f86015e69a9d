using System.Collections.Concurrent;

namespace Kerbside.Content.Cars;

/// <summary>A look for every car type. Its meshes and pictures are made when first needed, and shared by all worlds.</summary>
public sealed class CarSkin
{
    readonly ConcurrentDictionary<(MovableObject Type, int Paint), Mesh> meshes = new();
    readonly ConcurrentDictionary<MovableObject, Sprite> icons = new();

    internal CarSkin(int id, string name, CarStyle style) => (Id, Name, Style) = (id, name, style);

    /// <summary>The product id.</summary>
    public int Id { get; }

    public string Name { get; }

    public Sprite Preview => Icon(Showpiece);

    internal CarStyle Style { get; }

    static MovableObject Showpiece => Catalogue.Cars[0];

    public Template<MovableController>[] Templates(IEnumerable<MovableObject> catalogue) =>
        [.. catalogue.Select(type => (Template<MovableController>)(() => CarTemplate.Build(type, this)))];

    public Sprite Icon(MovableObject type) =>
        icons.GetOrAdd(type, _ => new ModelSprite(() => MeshRenderer.NodeFor(type.name, Model(type, type.index))));

    /// <summary>The previewed car in the six pieces that the garage builds it from.</summary>
    public IReadOnlyList<Mesh> GaragePieces() => [.. new Coachwork(Showpiece, Style, Style.Colors[0]).Pieces.Select(Mesh.Build)];

    /// <param name="paint">Any number from 0 up; the skin's colours repeat.</param>
    public Mesh Model(MovableObject type, int paint) => meshes.GetOrAdd(
        (type, Coachwork.FixedPaint(type.kind) is null ? paint % Style.Colors.Length : 0),
        key => new Coachwork(key.Type, Style, Style.Colors[key.Paint]).ToMesh());
}
