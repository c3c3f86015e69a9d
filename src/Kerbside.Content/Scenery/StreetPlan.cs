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
    /// <summary>A node for the parts of the thing that move, and so cannot be in its mesh.</summary>
    public Node Frame() => new(Piece.ToString()) { LocalPosition = new(X, 0, Z), LocalScale = new(Scale) };
}

/// <summary>
/// Where things stand in every scenery. Each block reaches as far as the camera sees at the largest grid. Tall buildings keep
/// to the far side, where they hide no car.
/// </summary>
static class StreetPlan
{
    const float ShopLine = 5.3f;
    const float BuildingScale = 0.78f;
    const float Verge = 3.8f;
    const float TreeSpacing = 6.5f;
    const float HouseSpacing = 14;

    public static readonly Plot SignedShop = new(Piece.Shop, 5.8f, ShopLine, Scale: BuildingScale);
    public static readonly Plot Landmark = new(Piece.Landmark, 20, 8, Scale: 0.85f);

    /// <summary>Where the trees of the left verge leave room for a billboard: its left end.</summary>
    public static readonly Vector3 Clearing = new(-8.4f, 0, 34);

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
        new(Piece.Shop, 12.9f, ShopLine + 2.6f, Variant: 1, BuildingScale),
        Landmark,
        new(Piece.Shop, 26.2f, ShopLine, Variant: 2, BuildingScale),
        new(Piece.Shop, 33.2f, ShopLine, Variant: 3, BuildingScale),
        new(Piece.Shop, 40.2f, ShopLine, Variant: 1, BuildingScale),
        new(Piece.Lamp, 23, 0.9f),
        .. Row(Piece.Tree, new(Verge, 13.8f), new(9, 0), 5),
        .. Row(Piece.House, new(7.5f, 21.5f), new(HouseSpacing, 0), 3),
        .. Row(Piece.Tree, new(Verge, 29), new(10.5f, 0), 4),
        new(Piece.House, 7.5f, 37),
        new(Piece.Patch, 20, 36.5f),
        new(Piece.House, 33, 37),
        .. Row(Piece.Tree, new(Verge, 45), new(11, 0), 3),
        .. Row(Piece.House, new(7.5f, 53), new(HouseSpacing, 0), 2),
    ];

    static IEnumerable<Plot> Avenue() =>
    [
        .. Row(Piece.Tree, new(-4.9f, 4.5f), new(0, TreeSpacing), 14).Where(IsClearOfBillboards),
        .. Row(Piece.Shrub, new(-3.3f, 7.7f), new(0, TreeSpacing), 5).Where(IsClearOfBillboards),
        .. Row(Piece.Shrub, new(-8.4f, 21), new(0, 2 * TreeSpacing), 3),
        .. Row(Piece.House, new(-15, 27), new(0, 2 * HouseSpacing), 3),
        new(Piece.Patch, -15, 42),
        new(Piece.House, -15, 69),
        .. Row(Piece.Tree, new(-23.5f, 49), new(0, HouseSpacing), 4),
        .. Row(Piece.House, new(-31, 70), new(0, HouseSpacing), 2),
    ];

    static IEnumerable<Plot> RightVerge() =>
    [
        .. Row(Piece.Tree, new(Verge, -5), new(0, -9), 9),
        .. Row(Piece.Shrub, new(Verge - 0.4f, -9.5f), new(0, -9), 5),
        .. Row(Piece.Tree, new(12, -36), new(0, -11), 3),
    ];

    static IEnumerable<Plot> Green() =>
    [
        .. Row(Piece.Shrub, new(-3.6f, -3.4f), new(-7, 0), 5),
        .. Row(Piece.Tree, new(-7.2f, -5), new(-HouseSpacing, 0), 3),
        new(Piece.Patch, -14, -10.5f),
        new(Piece.Tree, -Verge, -11),
        new(Piece.Tree, -25, -14),
        .. Row(Piece.Shrub, new(-7, -17.5f), new(-7, 0), 3),
        .. Row(Piece.Tree, new(-Verge, -24), new(-9, 0), 3),
    ];

    static IEnumerable<Plot> Row(Piece piece, Vector2 first, Vector2 step, int count) =>
        Enumerable.Range(0, count).Select(i => new Plot(piece, first.X + i * step.X, first.Y + i * step.Y));

    static bool IsClearOfBillboards(Plot plot) => plot.Z - Clearing.Z is < -5 or > 2.5f;

    /// <summary>Lets houses and plants take turns with their variants, and sets plants a little out of line.</summary>
    static IEnumerable<Plot> Varied(Side side, IEnumerable<Plot> plots)
    {
        var chance = new SeededRandom((int)side);
        return plots.Select((plot, i) => plot.Piece switch
        {
            Piece.House => plot with { Variant = i % SceneryTheme.Variants, Scale = BuildingScale },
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
