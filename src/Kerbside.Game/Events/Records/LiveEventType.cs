namespace Kerbside.Game.Events.Records;

/// <summary>Saved as its number.</summary>
public enum LiveEventType
{
    Word,
    Halloween,
    Vip,
}
