namespace Kerbside.Game.Events.Records;

/// <summary>The saved live event that is created on the device rather than by remote configuration.</summary>
public sealed partial class EventCreationData
{
    public bool hasEvent;
    /// <summary>Saved field.</summary>
    public int eventIndex;
    public LiveEventType currentLiveEventType;
    public DateTime eventStartTime;
    public DateTime eventEndTime;
}
