namespace Kerbside.Content.Scenery;

/// <summary>Where billboards may stand, facing -z. The two services never show at once, so they share ground.</summary>
sealed class BillboardPlaces(Node topBlock, Node leftBlock)
{
    const float Forecourt = 3.2f;

    /// <summary>Has room for a board 7 wide, like the other places of the first service.</summary>
    public Node AllMaps { get; } = Place(topBlock, new(16.3f, 0, Forecourt));

    public Node SmallMaps { get; } = Place(leftBlock, StreetPlan.NearClearing);

    public Node[] LargeMaps { get; } = [Place(leftBlock, StreetPlan.NearClearing), Place(leftBlock, StreetPlan.FarClearing)];

    /// <summary>Has room for a board that grows from 7 to 10 wide.</summary>
    public Node Normal { get; } = Place(topBlock, new(17, 0, Forecourt));

    /// <summary>Has room for a board that grows from 10 to 14 wide.</summary>
    public Node Medium { get; } = Place(topBlock, new(19, 0, Forecourt));

    public Node Largest { get; } = Place(topBlock, new(19.4f, 0, Forecourt));

    /// <summary>In view at every size of grid, with room for a board 4 wide.</summary>
    public Node Combined { get; } = Place(topBlock, new(-Streets.RoadWidth - 2.2f, 0, 8));

    static Node Place(Node block, Vector3 position) => block.Add(new Node("Billboard place") { LocalPosition = position });
}
