namespace Kerbside.Game.Core;

/// <summary>
/// The most entries that a stored list can hold, where that is fewer than <see cref="RecordJson.LongestList"/>: a list
/// inside the entries of another list has to be shorter, for the whole record to stay within what can be read back.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
internal sealed class MostItemsAttribute(int count) : Attribute
{
    public int Count { get; } = count;
}
