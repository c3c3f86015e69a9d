/*
 * Lists the sceneries and turns each entry into a product for the shop. An entry holds one theme
 * object, which its preview, its scenery and its obstacle models all use, so they draw on the same
 * mesh cache. The scenery itself is built only when skinPrefab is called, and afresh on each call.
 */
using Kerbside.Content.Obstacles;
using Kerbside.Content.Scenery.Modelling;
using Kerbside.Content.Scenery.Themes;

namespace Kerbside.Content.Scenery;

/// <summary>The sceneries, as the shop's products.</summary>
public static class SceneryCatalogue
{
    const int TownId = 16;
    const int WinterId = 22;

    static readonly Entry[] Entries =
    [
        new(TownId, "Town", new Town()),
        new(17, "Seaside", new Seaside()),
        new(18, "Blossom", new Blossom()),
        new(WinterId, "Winter", new Winter()),
        new(32, "Desert", new Desert()),
        new(35, "Farm", new Farm()),
    ];

    /// <summary>
    /// Plots are measured from the island's centre and must stay within its radius of 7.2. The
    /// shop, 8 by 7 at scale 0.8, has its farthest corner at (-4.8, 4.2), about 6.4 out.
    /// </summary>
    static readonly Plot[] Sampler =
    [
        new(Piece.Shop, -1.6f, 1.4f, Variant: 2, Scale: 0.8f),
        new(Piece.Tree, 4, 0.4f, Scale: 1.1f),
        new(Piece.Shrub, 2.6f, -3.4f, Scale: 1.1f),
        new(Piece.Shrub, -1.6f, -4.3f, Variant: 1),
    ];

    /// <summary>
    /// The query is lazy, so each enumeration makes new product objects, though the entries and
    /// their previews stay the same.
    /// </summary>
    public static IEnumerable<EnvironmentSkinProduct> Products() => Entries.Select(entry => new EnvironmentSkinProduct
    {
        id = entry.Id,
        productName = entry.Name,
        previewSprite = entry.Preview,
        isDefault = entry.Id == TownId,
        isSpecial = entry.Id == WinterId,
        skinPrefab = () => SceneryTemplate.Build(entry.Look),
        obstacleModels = ObstacleTemplates.For(Catalogue.Obstacles, entry.Look.FixedObstacle),
    });

    /// <summary>A few of a theme's pieces on a round island.</summary>
    static Node Diorama(SceneryTheme theme) => theme.Part("Diorama", mesh =>
    {
        var earth = Color.Lerp(theme.Ground.Land, Gardening.Soil, 0.5f);
        mesh.Lathe(default, [new(6.6f, -1), new(7.2f, -0.7f), new(7.2f, 0)], earth, sides: 24);
        mesh.Disc(default, 7.2f, theme.Ground.Land, sides: 24);
        Neighbourhood.Build(mesh, theme, Sampler);
    });

    sealed record Entry(int Id, string Name, SceneryTheme Look)
    {
        public Sprite Preview { get; } = new ModelSprite(() => Diorama(Look)) { ViewAngles = new(26, -22, 0) };
    }
}
