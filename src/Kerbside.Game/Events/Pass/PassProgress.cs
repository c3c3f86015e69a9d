namespace Kerbside.Game.Events.Pass;

/// <summary>The pass level that some snowflakes reach, and how many of them count towards the next.</summary>
/// <param name="Needed">What the next level takes; null at the top.</param>
internal readonly record struct PassProgress(int Level, int Rest, int? Needed)
{
    public static PassProgress Of(int snowflakes, IReadOnlyList<int> snowflakeToLevel)
    {
        var passed = 0;
        while (passed < snowflakeToLevel.Count && snowflakes >= snowflakeToLevel[passed])
        {
            snowflakes -= snowflakeToLevel[passed++];
        }

        // The first row is a welcome gift: level 0 counts as level 1.
        var level = passed == 1 ? 1 : passed - 1;
        return new PassProgress(level, snowflakes, level + 1 < snowflakeToLevel.Count ? snowflakeToLevel[level + 1] : null);
    }
}
