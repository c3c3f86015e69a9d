namespace Kerbside.Content.Scenery;

/// <summary>Where billboards may stand, facing -z. The two services never show at once, so they share ground.</summary>
sealed class BillboardPlaces(Node topBlock, Node leftBlock)
{
    /// <summary>The pavement before the first shop: the one spot that the smallest grids leave in view.</summary>
    static readonly Vector3 Pavement = new(7.2f, 0, 1.1f);

    static readonly Vector3 Forecourt = new(16, 0, 2.4f);

    public Node AllMaps { get; } = Place(topBlock, Pavement);

    public Node SmallMaps { get; } = Place(topBlock, Forecourt);

    public Node[] LargeMaps { get; } =
        [Place(topBlock, Forecourt), Place(leftBlock, StreetPlan.NearClearing), Place(leftBlock, StreetPlan.FarClearing)];

    public Node Normal { get; } = Place(topBlock, Pavement);

    public Node Medium { get; } = Place(topBlock, Forecourt);

    public Node Largest { get; } = Place(topBlock, Forecourt with { X = 18.2f });

    public Node Combined { get; } = Place(topBlock, new(-Streets.RoadWidth - 1.8f, 0, -4));

    static Node Place(Node block, Vector3 position) => block.Add(new Node("Billboard place") { LocalPosition = position });
}
