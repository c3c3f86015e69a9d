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

        // What was put together from damaged files is written at once, before the damaged files can be needed again.
        if (Preferences.WasDamaged)
        {
            Save();
        }

        return data;
    }

    public static DataManager Load()
    {
        if (Preferences.GetRecord(dataKey, json => RecordJson.ReadStored<DataManager>(json), Salvage) is { } stored)
        {
            World.Current.Set(stored);
            return stored;
        }

        // Only a full reset takes the skins away: a record that is lost or was never made is no reason to.
        return StartAfresh();
    }

    /// <summary>Answers false when the record could not be written; the next save tries again.</summary>
    public static bool Save()
    {
        Preferences.SetString(dataKey, RecordJson.Write(Instance));
        return Preferences.Flush();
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

    /// <summary>The record without the fields whose values cannot be read, which keep their first values.</summary>
    static DataManager Salvage(string json)
    {
        List<string> refused = [];
        var data = RecordJson.ReadStored<DataManager>(json, refused);
        Log.Error($"The saved progress is kept without these values, which could not be read: {string.Join(", ", refused)}.");
        return data;
    }

    static DataManager StartAfresh()
    {
        var data = new DataManager { needShowChallengeTutorialInChallengePanel = true, datesInUtc = true };
        World.Current.Set(data);
        Save();
        data.Repair(GameInformation.Instance);
        return data;
    }
}
