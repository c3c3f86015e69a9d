namespace Kerbside.Game.Meta.Decoration;

/// <summary>The saved rooms and their idle income.</summary>
public sealed partial class DecorationData
{
    public int currentSelectedPage;
    public float currentIncome;
    public DateTime lastCalculateImcomeTime;
    public DateTime lastWatchVideoForFreePetTime;
    public bool didGetFreePet;
    public int totalItemUserPurchased;
    public List<DecorationRoomData> roomDatas = [];
}
