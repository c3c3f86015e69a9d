/*
 * Plays one scripted session in a headless game and keeps the resulting data folder as the
 * undamaged starting point for damage runs. The first call to Create triggers the session, and
 * each call hands out a copy of its result. IsAsPlayed then compares a later launch with the same
 * level, coin and skin constants that the session used, so both sides change together. Skins are
 * looked up through StoreController rather than in the record passed in.
 */
namespace Kerbside.Dev.Damage;

/// <summary>The data folder of a player well into the game, with something in every record that can be damaged.</summary>
static class PlayedFolder
{
    const int Level = 44;
    const int Coins = 4000;

    const string RemoteConfig = """
        {
          "InterstitialConfig": { "is_first_show_level": 4, "is_show_after_level": 2, "time_interval": 60 },
          "NotificationConfig": { "max_noti_per_day": 2, "time_send_noti": [12, 18.5], "number_of_day_repeat_noti": 3 },
          "AppsflyerAnalyticEvent": [
            { "eventName": "game_start", "paramName": "level", "paramValue": "3", "comparisonMethod": ">",
              "appsflyerEventName": "deep", "adjustEventToken": "abc" }],
          "AdImpressionDailyConfig": { "AdUnitName": { "banner": ">=2" }, "Condition": "OR", "adjustEventToken": "abc" },
          "LevelShowPopupAskForChallenge": [12, 45],
          "LevelUnlockChallenge": "10",
          "PrePopupRateApp": "1",
          "AdvertyAnzuRatio": "1:1",
          "EventChristmasConfig": { "eventId": "a", "enabled": 1,
              "day_start": "2020-01-01 00:00:00", "day_end": "2040-01-01 00:00:00" },
          "EventCarVipConfig": { "eventId": "b", "enabled": 1,
              "day_start": "2020-01-01 00:00:00", "day_end": "2040-01-01 00:00:00" }
        }
        """;

    /// <summary>
    /// Lazy also settles the initialisation order: Play reads BoughtSkins, which is declared below
    /// and would still be null if Play ran here. An exception from Play is cached and thrown again
    /// at each later call.
    /// </summary>
    static readonly Lazy<MemoryFolder> Played = new(Play);

    static readonly int[] BoughtSkins = [3, 17, 26];

    public static MemoryFolder Create() => Played.Value.Copy();

    /// <summary>Whether the level, the coins and the skins are still those of the player who made the folder.</summary>
    public static bool IsAsPlayed(DataManager saved) =>
        (saved.CurrentLevelId, saved.coin) == (Level, Coins) && BoughtSkins.All(StoreController.IsProductUnlocked);

    static MemoryFolder Play()
    {
        // The Saving edit is applied before the game acts on its record; the edits further down
        // change the running game.
        using var game = GameDriver.Playing(new GameOptions { RemoteConfig = RemoteConfig }.AtLevel(Level)
            .Saving(start => start.challengeDatas[0] = new() { moveUsed = 12, playedForFirstTime = true }));
        game.RunFor(5);
        var saved = DataManager.Instance;
        (saved.coin, saved.hintItemCount, saved.eventChristmasData.snowFlake, saved.eventCarVipData.pumpkin) = (Coins, 2, 35, 6);
        saved.cachedImpressionCounts = [new() { adUnitName = "banner", count = 1 }];
        // Matches the four slots marked as purchased below.
        saved.decorationData.totalItemUserPurchased = 4;
        foreach (var slot in saved.decorationData.roomDatas[0].roomSlotDatas.Take(4))
        {
            (slot.isPurchased, slot.selectedItem) = (true, 2);
        }

        GameInformation.Instance.Random10Bees();
        saved.beeDatas.equipedBeeIdsRoom1 = [1, 2];
        Array.ForEach(BoughtSkins, StoreController.UnlockProduct);
        // 17 is among the skins unlocked just above.
        StoreController.TryToSelectProduct(17);
        GameAudioController.VibrationEnabled = false;
        game.Tap("DailyChallenge");
        game.RunFor(1);
        // The folder is the driver's own object, so whatever closing the game writes on disposal
        // is still in it.
        return (MemoryFolder)game.Folder;
    }
}
