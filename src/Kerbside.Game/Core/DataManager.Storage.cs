namespace Kerbside.Game.Core;

public sealed partial class DataManager
{
    public const string dataKey = "Data";

    const int DailyLevelsPerWeek = 21;

    /// <summary>The record, loaded and repaired on first use.</summary>
    public static DataManager Instance => World.Current.Find<DataManager>() ?? Init();

    public bool HasStartedAChallenge =>
        challengeDatas is [{ playedForFirstTime: true }, ..] || challengeEasyDatas is [{ playedForFirstTime: true }, ..];

    static Preferences Preferences => World.Current.Get<Preferences>();

    public static DataManager Init()
    {
        var data = Load();
        data.Repair(GameInformation.Instance);
        return data;
    }

    public static DataManager Load()
    {
        if (Preferences.GetRecord(dataKey, RecordJson.Read<DataManager>) is { } stored)
        {
            World.Current.Set(stored);
            return stored;
        }

        // Damage to this record is no reason to take the player's skins away as well.
        return Preferences.WasDamaged ? StartAfresh() : ResetToDefault();
    }

    public static void Save()
    {
        Preferences.SetString(dataKey, RecordJson.Write(Instance));
        Preferences.Flush();
    }

    public static DataManager ResetToDefault()
    {
        var data = StartAfresh();
        StoreController.ClearSaveData();
        return data;
    }

    public void ResetDailyChallenge()
    {
        gotThisWeekSkinReward = false;
        dailyChallengeDatas.Clear();
        Pad(dailyChallengeDatas, DailyLevelsPerWeek, _ => new ChallengeData());
    }

    public void CheckAndCreateEvent() => eventCreationData.hasEvent = false;

    static DataManager StartAfresh()
    {
        var data = new DataManager { needShowChallengeTutorialInChallengePanel = true, datesInUtc = true };
        World.Current.Set(data);
        Save();
        data.Repair(GameInformation.Instance);
        return data;
    }
}
