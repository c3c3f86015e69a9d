namespace Kerbside.Game.Core;

/// <summary>Something that is drawn at random, more often the greater its weight.</summary>
internal class Weightable
{
    public float weight;

    public static T? Randomize<T>(IReadOnlyList<T> items) where T : Weightable => Pick(items, item => item.weight);

    /// <summary>Draws one item in proportion to its weight; null for an empty list.</summary>
    public static T? Pick<T>(IReadOnlyList<T> items, Func<T, float> weightOf) where T : class
    {
        var rest = Rng.Range(0f, items.Sum(weightOf));
        foreach (var item in items)
        {
            rest -= weightOf(item);
            if (rest <= 0)
            {
                return item;
            }
        }

        // Rounding can leave a sliver of the draw over.
        return items.LastOrDefault(item => weightOf(item) > 0);
    }
}
