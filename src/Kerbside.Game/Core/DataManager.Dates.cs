namespace Kerbside.Game.Core;

public sealed partial class DataManager
{
    /// <summary>
    /// Reads the dates of an older record as local times in today's zone, the best guess there is, and keeps them in UTC from
    /// now on. The stored form of each is unchanged. The marks for "never" and "no heart due" stay as they are.
    /// </summary>
    void MoveDatesToUtc()
    {
        if (datesInUtc)
        {
            return;
        }

        ToUtc(ref lastOpenDailyChallengeTime);
        ToUtc(ref lastTimeWatchAdGetGold);
        ToUtc(ref decorationData.lastCalculateImcomeTime);
        ToUtc(ref decorationData.lastWatchVideoForFreePetTime);
        ToUtc(ref eventCreationData.eventStartTime);
        ToUtc(ref eventCreationData.eventEndTime);
        if (energyData.timeToRegainEnergy != EnergyData.zeroTime)
        {
            ToUtc(ref energyData.timeToRegainEnergy);
        }

        datesInUtc = true;
    }

    static void ToUtc(ref DateTime local)
    {
        if (local != DateTime.MinValue)
        {
            local = Clock.ToUtc(local);
        }
    }
}
