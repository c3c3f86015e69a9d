/*
 * Saves a room's unlocked flag and its slots, a list marked with MostKept.
 */
namespace Kerbside.Game.Meta.Decoration;

/// <summary>One saved room.</summary>
public sealed partial class DecorationRoomData
{
    public bool isUnlocked;
    [MostItems(DecorationData.MostKept)]
    public List<DecorationRoomSlotData> roomSlotDatas = [];
}
