using Kerbside.Content.Decoration.Rooms;

namespace Kerbside.Content.Decoration;

/// <summary>The ten rooms, in the order in which they open, and what they cost.</summary>
public static class DecorationCatalogue
{
    /// <summary>
    /// The first room's prices come to 450, which the first gift, the first income and the levels have paid by level 30. The
    /// second room costs twice as much, the third three times, and so on, while every slot bought raises the income.
    /// </summary>
    static readonly int[] FirstRoomPrices = [20, 25, 30, 35, 45, 50, 55, 60, 60, 70];

    static readonly RoomPlan[] Plans =
    [
        LivingRoom.Plan, Kitchen.Plan, Bedroom.Plan, Bathroom.Plan, Study.Plan,
        MusicRoom.Plan, Playroom.Plan, Greenhouse.Plan, Garage.Plan, Observatory.Plan,
    ];

    /// <summary>By room, slot and item. The worlds of a process share them, and so share their meshes and pictures.</summary>
    static readonly ItemModel[][][] Models =
        [.. Plans.Select(plan => plan.Slots.Select((slot, i) => ModelsOf(plan, slot, i)).ToArray())];

    public static Material WhiteItem => new() { Paint = Color.White };

    public static Material WhiteWallAndFloor => new() { Paint = Color.Hex(0xDCE2EE) };

    public static DecorationInfo Create() => new DecorationInfo { roomInfos = [.. Plans.Select(Room)] }.Checked();

    static ItemModel[] ModelsOf(RoomPlan plan, SlotPlan slot, int slotIndex)
    {
        Design[] designs = slot.Hidden is null ? slot.Family.Designs : [.. slot.Family.Designs, slot.Hidden];
        return [.. designs.Select((design, i) => new ItemModel(design, plan.Schemes[i % plan.Schemes.Length], slot, slotIndex))];
    }

    static DecorationRoomInfo Room(RoomPlan plan, int roomIndex) => new()
    {
        roomId = roomIndex + 1,
        roomNameTerm = $"Room/{plan.Name}",
        emptyRoomPrefab = () => RoomModel.Build(plan),
        roomSlotInfos = [.. plan.Slots.Select((slot, slotIndex) => Slot(slot, roomIndex, slotIndex))],
    };

    static DecorationRoomSlotInfo Slot(SlotPlan slot, int roomIndex, int slotIndex)
    {
        var models = Models[roomIndex][slotIndex];
        var usualType = slotIndex == DecorationRoomInfo.WallSlot ? DecorationItemType.wall : DecorationItemType.normal;
        DecorationItemType TypeOf(int index) => index < slot.Family.Designs.Length ? usualType : DecorationItemType.special;

        return new DecorationRoomSlotInfo
        {
            slotId = slotIndex + 1,
            slotNameTerm = $"Slot/{slot.Family.Name}",
            previewImage = models[0].Picture,
            price = FirstRoomPrices[slotIndex] * (roomIndex + 1),
            slotButtonPosition = Sketch.InMetres(slot.Button),
            itemInfos = [.. models.Select((model, i) => Item(model, i + 1, TypeOf(i)))],
        };
    }

    static DecorationItemInfo Item(ItemModel model, int id, DecorationItemType type) => new()
    {
        itemId = id,
        itemNameTerm = $"Item/{model.Name}",
        itemPrefab = model.Build,
        previewImage = model.Picture,
        iconButton = model.Picture,
        type = type,
    };
}
