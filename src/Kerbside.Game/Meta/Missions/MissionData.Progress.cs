/*
 * Adds progress to saved missions and links each one to its designer data, which supplies the kind
 * and the target.
 */
namespace Kerbside.Game.Meta.Missions;

public sealed partial class MissionData
{
    /// <summary>Missions are dormant: the list is renewed, but nothing is ever put into it.</summary>
    public void CheckAndGenerateMissions() => missions = [];

    public void AddValueToMission(MissionType type, int value)
    {
        if (value == 0 || missions == null)
        {
            return;
        }

        foreach (var mission in missions)
        {
            if (mission.Info.missionType == type)
            {
                // Capped at the target: 4 of 5 plus 3 gives 5.
                mission.currentValue = Math.Min(mission.currentValue + value, mission.Info.target);
            }
        }
    }
}

public sealed partial class MissionDataItem
{
    public MissionDataItem()
    {
    }

    public MissionDataItem(int index) => this.index = index;

    /// <summary>
    /// Looked up by position in the list, not by MissionInfo.id, so reordering missionInfos changes
    /// what a saved mission means.
    /// </summary>
    public MissionInfo Info => GameInformation.Instance.missionInfos[index];

    public bool IsCompleted => currentValue >= Info.target;
}
