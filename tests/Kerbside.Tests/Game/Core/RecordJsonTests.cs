/*
 * Pins down how RecordJson turns save records into text and back: the exact characters written,
 * the input that is tolerated, the input refused with a FormatException, and the size a record can
 * reach. The size test builds its record by reflection. Largest picks the value with the longest
 * text for a type and hands lists to Filled and other classes to Fields, which both call Largest
 * again for what they hold. List lengths come from RecordJson.LongestListOf, so the test follows
 * the limits that reading sets.
 */
using System.Collections;
using System.Reflection;

namespace Kerbside.Tests.Game.Core;

public sealed class RecordJsonTests
{
    [Fact]
    public void Records_are_written_in_the_stored_form()
    {
        // The expected text shows what the form does to these values: dates are month first and
        // lose the 890 milliseconds, a whole float keeps its ".0", and fields left alone are
        // written with their defaults.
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

    /// <summary>
    /// The text is that of the float converted to double: 0.1f is 0.10000000149011612 there, while
    /// 1.5 is exact in both. Narrowing that double on reading gives the same float again.
    /// </summary>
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
        // The coin inside the unknown "future" object must not reach the real field, so coin stays
        // at its default of 10. A whole number is accepted for a double, a null list entry becomes
        // a default entry with moveUsed 0, and null for an object or a list leaves the default in
        // place.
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

    /// <summary>
    /// The text must be one complete object. Numbers must fit their field: 1.0 is no int,
    /// 3000000000 is above the int limit of 2147483647, and 1e999 overflows a double. A null is
    /// refused for an int, unlike the null objects and lists in the test above. The last second of
    /// the year 9999 is refused although it is well formed.
    /// </summary>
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

    [Fact]
    public void The_largest_record_that_can_be_read_is_saved_within_the_size_that_can_be_read()
    {
        // Size is counted as written text: U+0001 needs a six-character escape, int.MinValue takes
        // eleven characters with its sign, and false is longer than true.
        var largest = (DataManager)Largest(typeof(DataManager));
        var folder = new MemoryFolder();
        var preferences = new Preferences(folder);
        preferences.SetString(DataManager.dataKey, RecordJson.Write(largest));

        Assert.True(preferences.Flush());
        // The lower bound proves that the record comes near the limit; without it a builder that
        // left lists empty would pass unnoticed.
        Assert.InRange(folder.Length(Preferences.FileName), SafeFile.LargestSize / 4, SafeFile.LargestSize);
        // Comparing the written text of both records covers every written value without needing
        // equality on the record classes.
        Assert.Equal(RecordJson.Write(largest), RecordJson.Write(new Preferences(folder).GetRecord(
            DataManager.dataKey, json => RecordJson.Read<DataManager>(json))!));
    }

    /// <summary>A record whose every list is as long as reading allows, of entries whose every value takes the most room.</summary>
    static object Largest(Type type, int count = 0) => type switch
    {
        _ when type == typeof(string) => new string('\u0001', RecordJson.LongestText),
        _ when type == typeof(int) => int.MinValue,
        _ when type == typeof(long) => long.MinValue,
        _ when type == typeof(float) => -1.17549435E-38f,
        _ when type == typeof(double) => -2.2250738585072014E-308,
        _ when type == typeof(DateTime) => new DateTime(9000, 12, 31),
        _ when type == typeof(bool) => false,
        { IsEnum: true } => Enum.ToObject(type, int.MinValue),
        { IsGenericType: true } => Filled((IList)Activator.CreateInstance(type)!, type.GenericTypeArguments[0], count),
        _ => Fields(Activator.CreateInstance(type)!),
    };

    static IList Filled(IList list, Type itemType, int count)
    {
        list.Clear();
        for (var i = 0; i < count; i++)
        {
            // No count is passed, so a list directly inside a list would stay empty. Lists that
            // are fields of an entry get their length in Fields.
            list.Add(Largest(itemType));
        }

        return list;
    }

    /// <summary>
    /// Replaces the value of each public instance field. The length is asked for whatever the
    /// field's type, but Largest uses it for lists alone. A record type that contained itself would
    /// recurse without end.
    /// </summary>
    static object Fields(object record)
    {
        foreach (var field in record.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            field.SetValue(record, Largest(field.FieldType, RecordJson.LongestListOf(field)));
        }

        return record;
    }
}
