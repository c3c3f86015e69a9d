namespace Kerbside.Platform.Time;

/// <summary>What the trusted clock read, and what the computer's own clock read at that moment.</summary>
public readonly record struct ClockReading(DateTime Utc, TimeSpan SinceBoot, string BootId);
