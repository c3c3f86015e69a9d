namespace Kerbside.Game.Meta.Decoration;

/// <summary>The bare model of a room, with a place for everything that can stand in it.</summary>
public sealed class DecorationRoom : Component
{
    /// <summary>One for each slot, and then one for each pet.</summary>
    public required IReadOnlyList<Node> slotPlaceHolders;

    /// <summary>The points over which the slots' buttons float.</summary>
    public required IReadOnlyList<Node> buttonPlaceHolders;

    public required Node floor;
    public required Node leftWall;
    public required Node rightWall;
    public int myRoomIndex;

    IEnumerable<(Node Anchor, DecorationRoomSlotInfo Slot)> Anchors =>
        buttonPlaceHolders.Zip(GameInformation.Instance.decorationInfo.roomInfos[myRoomIndex].roomSlotInfos);

    /// <summary>A designer's tool: copies the button anchors into the catalogue. Dormant: nothing calls it.</summary>
    public void SaveButtonPosition()
    {
        foreach (var (anchor, slot) in Anchors)
        {
            slot.slotButtonPosition = anchor.LocalPosition;
        }
    }

    /// <summary>A designer's tool: puts the button anchors where the catalogue has them. Dormant: nothing calls it.</summary>
    public void LoadButtonPosition()
    {
        foreach (var (anchor, slot) in Anchors)
        {
            anchor.LocalPosition = slot.slotButtonPosition;
        }
    }
}
