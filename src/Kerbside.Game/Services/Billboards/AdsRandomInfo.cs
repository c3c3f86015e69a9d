namespace Kerbside.Game.Services.Billboards;

/// <summary>The two services' credits for one shape of board. Each earns at its share; the first to reach 1 is next.</summary>
internal sealed class AdsRandomInfo
{
    public float anzuValue;
    public float advertyValue;

    /// <summary>Whether the turn is the first service's. A tie goes to the second.</summary>
    public bool TakeTurn(float advertyRate, float anzuRate)
    {
        var firstWait = (1 - advertyValue) / advertyRate;
        var secondWait = (1 - anzuValue) / anzuRate;
        var isFirst = firstWait < secondWait;
        advertyValue = isFirst ? 0 : advertyValue + (secondWait * advertyRate);
        anzuValue = isFirst ? anzuValue + (firstWait * anzuRate) : 0;
        return isFirst;
    }
}
