namespace Kerbside.Game.Events.Records;

/// <summary>Saved as its number.</summary>
public enum LiveEventType
{
    Word,
    Halloween,
    /// <summary>Dormant: a value that designer data or a saved record may hold.</summary>
    Vip,
}
