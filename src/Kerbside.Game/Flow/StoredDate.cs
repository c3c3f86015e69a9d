namespace Kerbside.Game.Flow;

/// <summary>
/// A day as one number: its ticks in the low 62 bits, and in the top two how to read them. This game writes UTC days. Older
/// versions wrote a local midnight as UTC ticks marked local, which is read back as that local day.
/// </summary>
public static class StoredDate
{
    const long TicksMask = (1L << 62) - 1;
    const long UtcKind = 1L << 62;

    public static long Pack(DateTime utcDay) => utcDay.Date.Ticks | UtcKind;

    public static DateTime Unpack(long stored)
    {
        var instant = new DateTime(Math.Min(stored & TicksMask, DateTime.MaxValue.Ticks), DateTimeKind.Utc);
        return (stored < 0 ? Clock.ToLocal(instant) : instant).Date;
    }
}
