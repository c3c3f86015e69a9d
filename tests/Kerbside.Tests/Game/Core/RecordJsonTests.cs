namespace Kerbside.Tests.Game.Core;

public sealed class RecordJsonTests
{
    [Fact]
    public void Records_are_written_in_the_stored_form()
    {
        var rooms = new DecorationData
        {
            currentIncome = 2,
            lastCalculateImcomeTime = new DateTime(2026, 3, 4, 17, 6, 7, 890),
            roomDatas = [new() { roomSlotDatas = [new() { selectedItem = -1, unlockedHiddenItems = [4, 5] }] }],
        };

        Assert.Equal(
            """{"currentSelectedPage":0,"currentIncome":2.0,"lastCalculateImcomeTime":"03/04/2026 17:06:07","""
            + "\"lastWatchVideoForFreePetTime\":\"01/01/0001 00:00:00\",\"didGetFreePet\":false,\"totalItemUserPurchased\":0,"
            + "\"roomDatas\":[{\"isUnlocked\":false,\"roomSlotDatas\":"
            + """[{"slotIndex":0,"isPurchased":false,"unlockedHiddenItems":[4,5],"selectedItem":-1}]}]}""",
            RecordJson.Write(rooms));
        Assert.StartsWith(
            """{"eventId":"\"\\\n\u00E9\u007F/<","eventIndex":0,""",
            RecordJson.Write(new EventCarVipData { eventId = "\"\\\né\u007F/<" }));
        Assert.EndsWith("\"petRarity\":5}", RecordJson.Write(new EventCarVipData()));
    }

    [Theory]
    [InlineData(0.1f, "0.10000000149011612")]
    [InlineData(1.5f, "1.5")]
    [InlineData(1e30f, "1.0000000150474662E+30")]
    public void A_float_is_widened_and_reads_back_exactly(float value, string text)
    {
        var json = RecordJson.Write(new BeeData { coinBonusPercent = value });

        Assert.Contains($"\"coinBonusPercent\":{text},", json);
        Assert.Equal(value, RecordJson.Read<BeeData>(json).coinBonusPercent);
    }

    [Fact]
    public void Unknown_members_are_skipped_and_missing_or_null_ones_keep_their_defaults()
    {
        var data = RecordJson.Read<DataManager>("""
            {"future": {"coin": [1]}, "lastReceivePremiumRewardDate": 5, "cachedImpressionValue2": 3, "energyData": null,
             "eventChristmasData": null, "challengeDatas": [null, {"moveUsed": 4}], "beeDatas": {"equipedBeeIdsRoom3": null}}
            """);

        Assert.Equal((10, 5L, 3.0), (data.coin, data.lastReceivePremiumRewardDate, data.cachedImpressionValue2));
        Assert.Equal(5, data.energyData.energy);
        Assert.Equal(15, data.eventChristmasData.normalHasEarned.Count);
        Assert.Equal([0, 4], data.challengeDatas.Select(result => result.moveUsed));
        Assert.Equal([0, 0], data.beeDatas.equipedBeeIdsRoom3);
    }

    [Theory]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{"coin": 1""")]
    [InlineData("""{"coin": 1.0}""")]
    [InlineData("""{"coin": "1"}""")]
    [InlineData("""{"coin": null}""")]
    [InlineData("""{"coin": 3000000000}""")]
    [InlineData("""{"cachedImpressionValue2": 1e999}""")]
    [InlineData("""{"challengeDatas": {}}""")]
    [InlineData("""{"lastTimeWatchAdGetGold": "soon"}""")]
    [InlineData("""{"lastTimeWatchAdGetGold": "12/31/9999 23:59:59"}""")]
    public void A_value_that_does_not_fit_its_field_is_refused(string json) =>
        Assert.Throws<FormatException>(() => RecordJson.Read<DataManager>(json));
}
