namespace Kerbside.Game.Meta.Missions;

/// <summary>The saved progress of one mission.</summary>
public sealed partial class MissionDataItem
{
    public int index;
    public int currentValue;
    public bool isReceived;
}
