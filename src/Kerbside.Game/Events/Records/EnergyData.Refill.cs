namespace Kerbside.Game.Events.Records;

public sealed partial class EnergyData
{
    const double MostPeriodsAtOnce = 1000;

    // For tools that read a record with no game running.
    const int HeartsWithoutGame = 5;
    const int PeriodWithoutGame = 15;

    /// <summary>The due time, in UTC, while no heart is on its way.</summary>
    public static readonly DateTime zeroTime = new(1970, 1, 1);

    public int maxEnergy => World.Current.Find<GameInformation>()?.maxHeart ?? HeartsWithoutGame;

    public int timeFor1Energy => World.Current.Find<GameInformation>()?.timeFor1Heart ?? PeriodWithoutGame;

    public int SecondsToNextHeart => energy >= maxEnergy ? 0 : (int)(timeToRegainEnergy - Clock.TrustedUtc).TotalSeconds;

    TimeSpan Period => TimeSpan.FromSeconds(timeFor1Energy);

    /// <summary>Grants the hearts that have fallen due, and sets the time of the next.</summary>
    public void ReCaculateEnergy()
    {
        while (energy < maxEnergy)
        {
            var (now, due) = (Clock.TrustedUtc, timeToRegainEnergy);
            if (timeToRegainEnergy == zeroTime || due - now > Period)
            {
                timeToRegainEnergy = now + Period;
                return;
            }

            if (now <= due)
            {
                return;
            }

            var hearts = (int)Math.Min((now - due) / Period, MostPeriodsAtOnce) + 1;
            energy = Math.Min(energy + hearts, maxEnergy);
            timeToRegainEnergy = due + hearts * Period;
        }

        timeToRegainEnergy = zeroTime;
    }

    public void ConsumeStamina(int quantity)
    {
        energy -= quantity;
        if (timeToRegainEnergy == zeroTime)
        {
            timeToRegainEnergy = Clock.TrustedUtc + Period;
        }
    }

    /// <summary>Dormant: nothing calls it.</summary>
    public void ResetStaminaInfo() => (timeToRegainEnergy, energy) = (zeroTime, maxEnergy);
}
