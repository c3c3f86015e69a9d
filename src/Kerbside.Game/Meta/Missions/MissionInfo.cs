namespace Kerbside.Game.Meta.Missions;

/// <summary>A mission as the designers wrote it.</summary>
public sealed class MissionInfo
{
    public int id;
    public MissionType missionType;
    public int target;
    /// <summary>Designer data; nothing reads it now.</summary>
    public ItemData reward = new(ItemType.CarPiece, 1);
}
