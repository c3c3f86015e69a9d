namespace Kerbside.Game.Meta.Decoration;

/// <summary>The saved rooms and their idle income.</summary>
public sealed partial class DecorationData
{
    /// <summary>Rooms, slots in a room, and hidden items in a slot: five times what the catalogue has of any of them.</summary>
    public const int MostKept = 50;

    public int currentSelectedPage;
    public float currentIncome;
    public DateTime lastCalculateImcomeTime;
    public DateTime lastWatchVideoForFreePetTime;
    public bool didGetFreePet;
    public int totalItemUserPurchased;
    [MostItems(MostKept)]
    public List<DecorationRoomData> roomDatas = [];
}
