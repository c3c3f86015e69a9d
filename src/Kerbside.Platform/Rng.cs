namespace Kerbside.Platform;

/// <summary>The current world's <see cref="SeededRandom"/>.</summary>
public static class Rng
{
    public static float Value => World.Current.Random.Value;

    /// <inheritdoc cref="SeededRandom.Range(int, int)"/>
    public static int Range(int min, int max) => World.Current.Random.Range(min, max);

    /// <inheritdoc cref="SeededRandom.Range(float, float)"/>
    public static float Range(float min, float max) => World.Current.Random.Range(min, max);

    public static T Pick<T>(IReadOnlyList<T> items) => World.Current.Random.Pick(items);
}
