namespace Kerbside.Game.Meta.Missions;

/// <summary>The saved missions.</summary>
public sealed partial class MissionData
{
    /// <summary>Saved field.</summary>
    public int currentMissionIndex;
    public MissionDataItem? currentMission;
    /// <summary>Saved field.</summary>
    public DateTime timeReset;
    public List<MissionDataItem>? missions;
}
