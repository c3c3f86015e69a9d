namespace Kerbside.Game.Meta.Decoration;

/// <summary>The catalogue of rooms, and the terms of the idle income they earn.</summary>
public sealed class DecorationInfo
{
    /// <summary>The saved pet collection has places for no more rooms than this.</summary>
    public const int MostRooms = 10;

    public int baseIncome = 100;
    public int goldIncreasePerPurchasedItem = 10;

    /// <summary>The seconds in which the income fills from nothing.</summary>
    public int maxTimeToGetIncome = 28800;

    public required IReadOnlyList<DecorationRoomInfo> roomInfos;

    /// <summary>A designer's tool: every slot takes the picture of its first item. Dormant: nothing calls it.</summary>
    public void CopyPreviewImageForSlot()
    {
        foreach (var slot in roomInfos.SelectMany(room => room.roomSlotInfos))
        {
            slot.previewImage = slot.itemInfos[0].previewImage;
        }
    }

    /// <summary>Refuses a catalogue that the decoration screen could not show.</summary>
    /// <exception cref="InvalidDataException">Names the room and the slot at fault.</exception>
    public DecorationInfo Checked()
    {
        if (roomInfos.Count is 0 or > MostRooms)
        {
            throw new InvalidDataException($"The decoration catalogue has {roomInfos.Count} rooms; it needs 1 to {MostRooms}.");
        }

        foreach (var (index, room) in roomInfos.Index())
        {
            if (room.FindFault() is { } fault)
            {
                throw new InvalidDataException($"Room {index} ({room.roomNameTerm}): {fault}.");
            }
        }

        return this;
    }
}
