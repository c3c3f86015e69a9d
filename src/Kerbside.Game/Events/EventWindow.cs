namespace Kerbside.Game.Events;

/// <summary>The first and the last moment of an event, in UTC and by the trusted clock.</summary>
public readonly record struct EventWindow(DateTime Start, DateTime End)
{
    public bool HasStarted => Clock.TrustedUtc >= Start;

    public bool HasEnded => Clock.TrustedUtc > End;

    public bool IsOpen => HasStarted && !HasEnded;
}
