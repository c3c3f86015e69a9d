/*
 * Seeds storage with a record that has local dates and no datesInUtc flag, then launches the game
 * over it to check the countdowns and the daily gift, before and after a restart.
 */
using System.Text.Json;
using Kerbside.Tests.Game.Events;

namespace Kerbside.Tests.Game.Core;

public class OlderRecordTests
{
    [Fact]
    public void Dates_that_an_older_version_wrote_in_local_time_are_read_in_the_zone_of_today_and_kept_in_UTC()
    {
        // Noon UTC is one o'clock in central Europe. The gift was taken today, before the local midnight was UTC midnight.
        var localMidnight = new DateTime(2026, 3, 10, 23, 0, 0).Ticks | long.MinValue;
        // The top bit on the ticks gives the form in which DateTime.ToBinary keeps a local time:
        // 23:00 UTC on 10 March is midnight on 11 March in this zone.
        var record = $$"""
            {"coin": 10, "lastTimeWatchAdGetGold": "03/11/2026 12:30:00", "lastReceivePremiumRewardDate": {{localMidnight}},
             "energyData": {"energy": 2, "timeToRegainEnergy": "03/11/2026 13:20:00"} }
            """;
        var folder = new MemoryFolder();
        folder.WriteText(Preferences.FileName, JsonSerializer.Serialize(new Dictionary<string, string> { ["Data"] = record }));

        using var game = new GameDriver(new()
        {
            Folder = folder,
            GiftIsDue = true,
            Zone = Zones.CentralEurope,
            Now = DateTimeOffset.Parse("2026-03-11T12:00Z"),
        });

        // Local time is 13:00, so an ad watched at 12:30 has used half an hour of a twelve-hour
        // wait, and the heart due at 13:20 is 20 minutes off.
        Assert.InRange(FreeCoinsVideo.SecondsLeft, 11 * 3600 + 1795, 11 * 3600 + 1800);
        Assert.InRange(DataManager.Instance.energyData.SecondsToNextHeart, 20 * 60 - 5, 20 * 60);
        Assert.False(game.TryRunUntil(() => game.OpenPopups is [DailyPremiumRewardController], seconds: 3));

        game.Restart();
        Assert.True(DataManager.Instance.datesInUtc);
        // Converting the stored dates a second time would move the heart an hour back, into the
        // past.
        Assert.InRange(DataManager.Instance.energyData.SecondsToNextHeart, 20 * 60 - 10, 20 * 60);
    }
}
