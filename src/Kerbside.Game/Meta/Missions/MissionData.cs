namespace Kerbside.Game.Meta.Missions;

/// <summary>The saved missions.</summary>
public sealed partial class MissionData
{
    public int currentMissionIndex;
    public MissionDataItem? currentMission;
    public DateTime timeReset;
    public List<MissionDataItem>? missions;
}
