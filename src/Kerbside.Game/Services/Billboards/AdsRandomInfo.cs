namespace Kerbside.Game.Services.Billboards;

/// <summary>The two services' credits for one shape of board. Each earns at its share, and the first to reach 1 has its turn.</summary>
public sealed class AdsRandomInfo
{
    public float anzuValue;
    public float advertyValue;

    /// <summary>Whether the turn is the first service's. A tie goes to the second.</summary>
    public bool TakeTurn(float advertyRate, float anzuRate)
    {
        var firstWait = (1 - advertyValue) / advertyRate;
        var secondWait = (1 - anzuValue) / anzuRate;
        var isFirst = firstWait < secondWait;
        (advertyValue, anzuValue) = isFirst ? (0f, anzuValue + (firstWait * anzuRate)) : (advertyValue + (secondWait * advertyRate), 0f);
        return isFirst;
    }
}
