/*
 * Describes a room for sale and checks that its slots and its model agree. DecorationInfo.Checked
 * calls FindFault for each room and turns the first fault into an exception.
 */
namespace Kerbside.Game.Meta.Decoration;

/// <summary>One room of the catalogue.</summary>
public sealed class DecorationRoomInfo
{
    public const int SlotCount = 10;
    /// <summary>
    /// Wall and floor are told by position in roomSlotInfos; DecorationItemController gives these
    /// two another white material, so the order of slots matters.
    /// </summary>
    public const int WallSlot = 0;
    public const int FloorSlot = 1;
    public const int PetPlaces = 2;

    /// <summary>Designer identifier; nothing reads it.</summary>
    public int roomId;
    public string roomNameTerm = "UI/Yes";
    public required IReadOnlyList<DecorationRoomSlotInfo> roomSlotInfos;
    public required Template<DecorationRoom> emptyRoomPrefab;

    public string RoomName => Terms.Get(roomNameTerm);

    /// <summary>What analytics events call the room.</summary>
    public string Location => roomNameTerm[(roomNameTerm.IndexOf('/') + 1)..];

    /// <summary>
    /// Null means the room is sound; otherwise the result is a phrase that the caller puts into its
    /// sentence.
    /// </summary>
    internal string? FindFault()
    {
        if (roomSlotInfos.Count != SlotCount)
        {
            return $"it has {roomSlotInfos.Count} slots instead of {SlotCount}";
        }

        foreach (var (index, slot) in roomSlotInfos.Index())
        {
            if (slot.FindFault() is { } fault)
            {
                return $"slot {index} ({slot.slotNameTerm}) {fault}";
            }
        }

        // Pets need places but no buttons: 10 + 2 = 12 places against 10 anchors.
        var room = emptyRoomPrefab();
        return room.slotPlaceHolders.Count == SlotCount + PetPlaces && room.buttonPlaceHolders.Count == SlotCount
            ? null
            : $"its model needs {SlotCount + PetPlaces} places and {SlotCount} button anchors";
    }
}
