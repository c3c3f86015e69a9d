namespace Kerbside.Game.Events.Records;

/// <summary>The saved hearts, and when the next one is due.</summary>
public sealed partial class EnergyData
{
    public int energy = 5;
    public DateTime timeToRegainEnergy;
}
