namespace Kerbside.Content.Scenery;

/// <summary>The four blocks around the car park. Each is the last one turned by a quarter, clockwise from above.</summary>
enum Side
{
    Top,
    Right,
    Bottom,
    Left,
}

/// <summary>One thing in a block, measured from the block's street corner along the world's axes.</summary>
readonly record struct Plot(Piece Piece, float X, float Z, int Variant = 0, float Scale = 1)
{
    public Vector3 Position => new(X, 0, Z);
}

/// <summary>
/// Where things stand in every scenery. Each block reaches as far as the camera sees at the largest grid. Tall buildings keep
/// to the far side, where they hide no car.
/// </summary>
static class StreetPlan
{
    const float ShopLine = 7.3f;
    const float Verge = 4.9f;
    const float TreeSpacing = 6.5f;
    const float HouseSpacing = 14;

    public static readonly Plot SignedShop = new(Piece.Shop, 7.4f, ShopLine);
    public static readonly Plot Landmark = new(Piece.Landmark, 24, 10.5f);

    /// <summary>Where the trees of the left verge leave room for a billboard.</summary>
    public static readonly Vector3 NearClearing = new(-6.6f, 0, 34);

    /// <inheritdoc cref="NearClearing"/>
    public static readonly Vector3 FarClearing = new(-6.6f, 0, 60);

    public static IEnumerable<Plot> Of(Side side) => Varied(side, side switch
    {
        Side.Top => HighStreet(),
        Side.Right => RightVerge(),
        Side.Bottom => Green(),
        _ => Avenue(),
    });

    // The second shop stands back, which makes a forecourt for the billboards.
    static IEnumerable<Plot> HighStreet() =>
    [
        SignedShop,
        new(Piece.Shop, 16.3f, ShopLine + 2, Variant: 1),
        Landmark,
        new(Piece.Shop, 31.5f, ShopLine, Variant: 2),
        new(Piece.Shop, 40.4f, ShopLine, Variant: 3),
        new(Piece.Shrub, 22.4f, 5.4f),
        new(Piece.Shrub, 25.4f, 5.4f),
        new(Piece.Lamp, 12, 1.2f),
        new(Piece.Lamp, 27, 1.2f),
        .. Row(Piece.Tree, new(Verge, 15.5f), new(9, 0), 5),
        .. Row(Piece.House, new(8.5f, 24), new(HouseSpacing, 0), 3),
        .. Row(Piece.Tree, new(Verge, 32), new(10.5f, 0), 4),
        new(Piece.House, 8.5f, 40),
        new(Piece.Patch, 21, 39.5f),
        new(Piece.House, 34, 40),
        .. Row(Piece.Tree, new(Verge, 48), new(11, 0), 3),
        .. Row(Piece.House, new(8.5f, 56), new(HouseSpacing, 0), 2),
    ];

    static IEnumerable<Plot> Avenue() =>
    [
        .. Row(Piece.Tree, new(-6.4f, 4.5f), new(0, TreeSpacing), 16).Where(IsClearOfBillboards),
        .. Row(Piece.Shrub, new(-9.4f, 14), new(0, TreeSpacing), 10).Where(IsClearOfBillboards),
        .. Row(Piece.House, new(-16.5f, 27), new(0, 2 * HouseSpacing), 3),
        new(Piece.Patch, -16.5f, 42),
        new(Piece.House, -16.5f, 69),
        .. Row(Piece.Tree, new(-23.5f, 49), new(0, HouseSpacing), 4),
        .. Row(Piece.House, new(-31, 70), new(0, HouseSpacing), 2),
    ];

    static IEnumerable<Plot> RightVerge() =>
    [
        .. Row(Piece.Tree, new(Verge, -5), new(0, -9), 9),
        .. Row(Piece.Shrub, new(Verge - 0.6f, -9.5f), new(0, -9), 8),
        .. Row(Piece.Tree, new(12, -36), new(0, -11), 4),
    ];

    static IEnumerable<Plot> Green() =>
    [
        .. Row(Piece.Shrub, new(-4.4f, -4.2f), new(-7, 0), 5),
        .. Row(Piece.Tree, new(-8, -6), new(-HouseSpacing, 0), 3),
        new(Piece.Patch, -15, -11.5f),
        new(Piece.Tree, -4.9f, -12),
        new(Piece.Tree, -25, -14),
        .. Row(Piece.Shrub, new(-7, -17.5f), new(-7, 0), 3),
        .. Row(Piece.Tree, new(-Verge, -24), new(-9, 0), 3),
    ];

    static IEnumerable<Plot> Row(Piece piece, Vector2 first, Vector2 step, int count) =>
        Enumerable.Range(0, count).Select(i => new Plot(piece, first.X + i * step.X, first.Y + i * step.Y));

    static bool IsClearOfBillboards(Plot plot) =>
        new[] { NearClearing, FarClearing }.All(place => plot.Z - place.Z is < -5 or > 2.5f);

    /// <summary>Lets houses and plants take turns with their variants, and sets plants a little out of line.</summary>
    static IEnumerable<Plot> Varied(Side side, IEnumerable<Plot> plots)
    {
        var chance = new SeededRandom((int)side);
        return plots.Select((plot, i) => plot.Piece switch
        {
            Piece.House => plot with { Variant = i % SceneryTheme.Variants },
            Piece.Tree or Piece.Shrub => plot with
            {
                X = plot.X + chance.Range(-0.4f, 0.4f),
                Z = plot.Z + chance.Range(-0.4f, 0.4f),
                Variant = i % SceneryTheme.Variants,
                Scale = chance.Range(0.88f, 1.12f),
            },
            _ => plot,
        });
    }
}
