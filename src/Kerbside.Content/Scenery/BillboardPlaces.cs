namespace Kerbside.Content.Scenery;

/// <summary>
/// Where billboards may stand, facing -z, each with its left end on its place. The two services never show at once, so they
/// share ground. On the smallest grid only two spots are in view and clear of the buttons, and both are narrow.
/// </summary>
sealed class BillboardPlaces
{
    const float BoxWidth = 3.2f;
    const float PairScale = 0.85f;

    /// <summary>Right of the first shop's sign, which must stay in view to be tapped.</summary>
    static readonly Vector3 Forecourt = new(7.6f, 0, 0.5f);

    static readonly Vector3 LeftKerb = new(-Streets.RoadWidth - 0.1f, 0, -5.5f);

    public BillboardPlaces(Node topBlock, Node leftBlock)
    {
        var posterRow = Place(topBlock, Forecourt).With(new GrowsWithGrid(topBlock));
        var besideFirst = new Vector3(BoxWidth * PairScale + 0.15f, 0, 0);
        AllMaps = Place(posterRow, default, PairScale);
        SmallMaps = Place(posterRow, besideFirst, PairScale);
        LargeMaps = [Place(posterRow, besideFirst, scale: 1.5f), Place(leftBlock, StreetPlan.Clearing, scale: 1.3f)];
        Playback = Place(topBlock, Forecourt);
        Combined = Place(Place(topBlock, LeftKerb).With(new GrowsWithGrid(topBlock)), new(-BoxWidth, 0, 0));
    }

    public Node AllMaps { get; }

    public Node SmallMaps { get; }

    public Node[] LargeMaps { get; }

    /// <summary>For all three placements of the second service, which the scenery itself sizes to the grid.</summary>
    public Node Playback { get; }

    public Node Combined { get; }

    static Node Place(Node parent, Vector3 position, float scale = 1) =>
        parent.Add(new Node("Billboard place") { LocalPosition = position, LocalScale = new(scale) });

    /// <summary>Keeps a board about the same size on the screen. The top block lies as far off as the grid is long.</summary>
    sealed class GrowsWithGrid(Node topBlock) : Component
    {
        const float ScalePerUnit = 0.035f;

        /// <summary>Any larger, and a board on the left pavement would reach into the trees.</summary>
        const float LargestScale = 1.1f;

        protected override void OnUpdate() => Node.LocalScale = new(MathF.Min(topBlock.Position.Z * ScalePerUnit, LargestScale));
    }
}
