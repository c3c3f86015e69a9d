namespace Kerbside.Content.Scenery;

/// <summary>Where billboards may stand, facing -z. The two services never show at once, so they share ground.</summary>
sealed class BillboardPlaces(Node topBlock, Node leftBlock)
{
    /// <summary>Right beside the first shop, whose sign must stay in view to be tapped.</summary>
    static readonly Vector3 Forecourt = new(12, 0, 1.9f);

    static readonly Vector3 BeforeLandmark = new(19.4f, 0, 1.9f);

    public Node AllMaps { get; } = Place(topBlock, Forecourt);

    public Node SmallMaps { get; } = Place(topBlock, BeforeLandmark);

    public Node[] LargeMaps { get; } =
        [Place(topBlock, BeforeLandmark), Place(leftBlock, StreetPlan.NearClearing), Place(leftBlock, StreetPlan.FarClearing)];

    public Node Normal { get; } = Place(topBlock, Forecourt with { X = 12.4f });

    public Node Medium { get; } = Place(topBlock, Forecourt with { X = 13.6f });

    public Node Largest { get; } = Place(topBlock, Forecourt with { X = 14.8f });

    public Node Combined { get; } = Place(topBlock, new(-Streets.RoadWidth - 1.5f, 0, -4));

    static Node Place(Node block, Vector3 position) => block.Add(new Node("Billboard place") { LocalPosition = position });
}
