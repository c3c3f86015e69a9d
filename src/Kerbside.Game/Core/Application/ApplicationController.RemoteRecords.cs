/*
 * Turns remote values into typed records when the wait in FirebaseInit runs ReadRemoteRecords. A
 * value that cannot be read is logged and comes back from Parse as null, and the caller then
 * chooses the fallback. The two event records are also compared by id with the saved progress,
 * which starts again when the id is new.
 */
using static Kerbside.Game.Services.Remote.FireBaseRemoteConfigKey;

namespace Kerbside.Game.Core.Application;

// The records of remote configuration. Each holds its defaults until the fetch ends, and keeps them if its value is bad.
public sealed partial class ApplicationController
{
    public InterstitialConfig interstitialConfig = new();
    public NotificationConfig notificationConfig = new();
    public AdImpressionDailyConfig adImpressionDailyConfig = new();
    public List<int> levelShowPopupAskForChallenges = [];
    public EventCarVipConfig eventCarVipConfig = new();
    public EventChristmasConfig eventChristmasConfig = new();

    List<AppsflyerEventConfig> appsflyerEventConfigs = [];

    /// <summary>
    /// Level ids count from 0, so a levelUnlockEvent of 6 admits the player from id 5.
    /// </summary>
    public bool IsEventChristmasInTimeAndEnabled() =>
        dataManager.CurrentLevelId >= GameInformation.Instance.levelUnlockEvent - 1
        && eventChristmasConfig.enabled == 1
        && eventChristmasConfig.IsInWindow();

    /// <summary>
    /// Handles FormatException alone; another exception leaves ReadRemoteRecords and the records
    /// after it stay unread.
    /// </summary>
    static T? Parse<T>(string key, Func<string, T> read) where T : class
    {
        try
        {
            return read(FirebaseInit.GetValueRemoteConfig(key));
        }
        catch (FormatException error)
        {
            Log.Error($"The remote value \"{key}\" cannot be read, so its default applies: {error.Message}");
            return null;
        }
    }

    static T? Parse<T>(string key) where T : class => Parse(key, json => RecordJson.Read<T>(json));

    /// <summary>
    /// Preprocessing runs inside Parse's try, so a FormatException there rejects the record before
    /// it replaces the current one.
    /// </summary>
    static T ReadEvent<T>(string json) where T : EventConfigBase
    {
        var config = RecordJson.Read<T>(json);
        config.PreprocessData();
        return config;
    }

    // The built-in default is an empty object, although the value is a list.
    static List<AppsflyerEventConfig> ReadForwardingRules(string json) =>
        json.Trim() == "{}" ? [] : RecordJson.Read<List<AppsflyerEventConfig>>(json);

    IEnumerable<Wait> WaitForFirebaseRemoteConfig() => FirebaseInit.WaitForRemoteConfig(ReadRemoteRecords);

    void ReadRemoteRecords()
    {
        interstitialConfig = Parse<InterstitialConfig>(kInterstitialConfig) ?? interstitialConfig;
        notificationConfig = Parse<NotificationConfig>(kNotificationConfig) ?? notificationConfig;
        appsflyerEventConfigs = Parse(kAppsflyerAnalyticEvent, ReadForwardingRules) ?? [];
        // The fallback is a default raw record put through the same conversion, not the value held
        // before.
        adImpressionDailyConfig = new(Parse<AdImpressionDailyConfigRaw>(kAdImpressionDailyConfig) ?? new());
        // The field is empty until this runs; a bad remote value then gives way to the built-in
        // list, whose own reading is not guarded.
        levelShowPopupAskForChallenges = Parse<List<int>>(kLevelShowPopupAskForChallenge)
            ?? RecordJson.Read<List<int>>(FirebaseInit.defaultValues[kLevelShowPopupAskForChallenge]);

        // An event whose record cannot be read is not known to be over, so its saved progress stays.
        if (Parse(kEventCarVipConfig, ReadEvent<EventCarVipConfig>) is { } campaign)
        {
            eventCarVipConfig = campaign;
            RollOverCampaign();
        }

        if (Parse(kEventChristmasConfig, ReadEvent<EventChristmasConfig>) is { } pass)
        {
            eventChristmasConfig = pass;
            RollOverPass();
        }
    }

    void RollOverCampaign()
    {
        // The same id keeps progress across launches. A new id builds the replacement from the old
        // record's index before the assignment, so 4 becomes 5, and GetEventCarVipLevel chooses
        // levels by that number.
        if (dataManager.eventCarVipData.eventId != eventCarVipConfig.eventId)
        {
            dataManager.eventCarVipData = new EventCarVipData
            {
                eventId = eventCarVipConfig.eventId,
                eventIndex = dataManager.eventCarVipData.eventIndex + 1,
                petId = Rng.Pick(GameInformation.Instance.beeInfos.beeInfos).petId,
            };
        }
    }

    void RollOverPass()
    {
        // Snowflakes and earned rows go with the old object; the index alone is carried on, raised
        // by one.
        if (dataManager.eventChristmasData.eventId != eventChristmasConfig.eventId)
        {
            dataManager.eventChristmasData = new EventChristmasData
            {
                eventId = eventChristmasConfig.eventId,
                eventIndex = dataManager.eventChristmasData.eventIndex + 1,
            };
        }
    }
}
