namespace Kerbside.Game.Flow;

/// <summary>
/// A date as one number: its UTC ticks in the low 62 bits, and the top bit set when it is to be read as local time.
/// </summary>
public static class StoredDate
{
    const long TicksMask = (1L << 62) - 1;

    public static long Pack(DateTime local) => Clock.ToUtc(local).Ticks | long.MinValue;

    public static DateTime Unpack(long stored)
    {
        var instant = new DateTime(Math.Min(stored & TicksMask, DateTime.MaxValue.Ticks));
        return stored < 0 ? Clock.ToLocal(instant) : instant;
    }
}
