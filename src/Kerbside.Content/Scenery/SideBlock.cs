namespace Kerbside.Content.Scenery;

/// <summary>One of the four blocks around the car park, with its road, its border and its stretch of the pickups' path.</summary>
sealed class SideBlock
{
    const float RoadWidth = Streets.RoadWidth;
    const float Apron = EnvironmentController.Apron;
    const float Lane = RoadWidth / 2;
    const float PickupHeight = 1;
    const float RoadHeadroom = 3;

    public SideBlock(SceneryTheme theme, Side side)
    {
        var yaw = 90 * (int)side;
        var street = Turned(theme.Part("Street", mesh => Streets.Block(mesh, theme.Ground)), yaw);
        Node = new Node($"{side} block").With(street).With(Neighbourhood.Of(theme, side));

        Border = theme.Part("Border", Streets.Border);
        MountBorder(side, yaw);

        RoadEnd = new Node("End") { LocalPosition = new(Streets.Reach, 0, Lane - Apron) };
        var tarmac = new Vector3(Streets.Reach, RoadHeadroom, RoadWidth - Apron);
        Road = Turned(new Node($"{side} road") { Tag = "Road" }, yaw)
            .With(new BoxCollider { IsTrigger = true, Center = tarmac / 2, Size = tarmac })
            .With(RoadEnd);

        SpawnPlaces = [SpawnPlace(along: 1.5f), SpawnPlace(along: 5)];
        street.With(SpawnPlaces).With(
            new Node("Turn") { Tag = "wordMoveTrigger", LocalPosition = new(-Lane, PickupHeight, -Lane) }
                .With(new BoxCollider { IsTrigger = true, Size = new(0.2f, 2 * PickupHeight, 0.2f) }));
    }

    /// <summary>Stands on the block's street corner, with the world's axes.</summary>
    public Node Node { get; }

    public Node Border { get; }

    /// <summary>The trigger that takes cars out of the car park. It is placed apart from the block.</summary>
    public Node Road { get; }

    public Node RoadEnd { get; }

    public Node[] SpawnPlaces { get; }

    static Node SpawnPlace(float along) =>
        Turned(new Node("Spawn place") { LocalPosition = new(along, PickupHeight, -Lane) }, 90);

    static Node Turned(Node node, float yaw)
    {
        node.LocalEulerAngles = new Vector3(0, yaw, 0);
        return node;
    }

    // The controller slides the top border along its parent's x axis, and the other three along z.
    void MountBorder(Side side, float yaw)
    {
        const float FromBlock = RoadWidth - Apron / 2;
        if (side == Side.Top)
        {
            Node.Add(Border).LocalPosition = new Vector3(0, 0, -FromBlock);
        }
        else
        {
            var rail = Node.Add(Turned(new Node("Border rail"), yaw + 90));
            rail.Add(Turned(Border, 90)).LocalPosition = new Vector3(FromBlock, 0, 0);
        }
    }
}
