/*
 * Builds four-point routes, drawn at random on each call, so icons of one stream take different
 * ways. RewardFlight asks for one route per icon, places the icon on the first point and tweens it
 * through the rest.
 */
namespace Kerbside.Game.Flow.Rewards;

/// <summary>Draws the points that one of <paramref name="count"/> icons flies through.</summary>
internal delegate Vector3[] FlightPath(Vector3 from, Vector3 target, int count, float scale);

internal static class FlightPaths
{
    const float SpreadPerIcon = 0.1f;

    /// <summary>All but straight, so that the icons make one stream.</summary>
    public static Vector3[] Direct(Vector3 from, Vector3 target, int count, float scale)
    {
        const float Unit = 1 / 50f;
        // One icon starts exactly at the source; from six icons on the spread stays at 0.5 * 1/50
        // = 0.01, times the scale.
        var spread = MathF.Min((count - 1) * SpreadPerIcon, 0.5f) * Unit * scale;
        var start = from + new Vector3(Within(spread), Within(spread), 0);
        var end = target + new Vector3(Within(0.15f), Within(0.15f), 0) * Unit;
        var second = start + Vector3.UnitX * Within(0.5f) * Unit;
        var third = Vector3.Lerp(second, end, Rng.Range(0.5f, 0.7f)) + Vector3.UnitX * Within(0.5f) * Unit;
        return [start, second, third, end];
    }

    /// <summary>Swerving from side to side.</summary>
    public static Vector3[] Scattered(Vector3 from, Vector3 target, int count, float scale)
    {
        const float Swerve = 150;
        var start = from + Flat(100 * MathF.Min((count - 1) * SpreadPerIcon, 1) * scale);
        var end = target + Flat(20);
        var second = start + Flat(Swerve);
        // Draws below 0 clamp to second and draws above 1 to end, so only a draw between 0 and 1
        // puts this point on the way between them.
        var third = Vector3.Lerp(second, end, Math.Clamp(Rng.Range(-100f, 170f), 0, 1)) + Vector3.UnitX * Within(Swerve);
        return [start, second, third, end];

        static Vector3 Flat(float reach) => new(Within(reach), 0, Within(reach));
    }

    static float Within(float reach) => Rng.Range(-reach, reach);
}
