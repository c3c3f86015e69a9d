/*
 * Tells whether the saved event is open now; the word check also needs hasEvent and the Word type.
 */
namespace Kerbside.Game.Events.Records;

public sealed partial class EventCreationData
{
    /// <summary>The stored times are local ones.</summary>
    public EventWindow Window => new(eventStartTime, eventEndTime);

    public bool IsInTime() => Window.IsOpen;

    public bool IsEventWordInTimeAndEnabled() => hasEvent && currentLiveEventType == LiveEventType.Word && IsInTime();
}
