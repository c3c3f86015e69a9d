namespace Kerbside.Game.Services;

/// <summary>The impressions of one ad unit that are not reported yet.</summary>
public sealed partial class CachedImpressionCountData
{
    public string? adUnitName;
    public int count;
}
