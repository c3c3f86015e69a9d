/*
 * Checks the pass rewards, the day table and the number of rival profiles, in that order. The
 * checks go through Require, which throws at the first condition that fails, so one run reports
 * one fault. Places in the messages count rows from 1, while the lists count from 0.
 */
namespace Kerbside.Game.Events;

/// <summary>Refuses designer data that the pass or the daily challenge could not run on, and names the place.</summary>
public static class EventDataCheck
{
    /// <exception cref="InvalidDataException">At the first fault.</exception>
    public static void Run(GameInformation game, StoreDatabase store)
    {
        var (first, second) = (game.eventChristmasNormalRewardInfos, game.eventChristmasPremiumRewardInfos);
        // The pass panel divides by the row count less one when it scrolls, so a single row would
        // not do.
        Require(first.Count is >= 2 and <= EventChristmasData.RowCount, "Pass", $"needs 2 to {EventChristmasData.RowCount} rows");
        // With 5 first rewards and 3 second ones, the message names row 4. Surplus second rewards
        // are accepted and not checked.
        Require(second.Count >= first.Count, $"Pass row {second.Count + 1}", "has no second reward");
        for (var row = 0; row < first.Count; row++)
        {
            CheckReward(first[row], $"Pass row {row + 1}, first reward", game, store);
            CheckReward(second[row], $"Pass row {row + 1}, second reward", game, store);
        }

        var days = game.dailyChallengeDayLevelDatas;
        Require(days.Count == DailyWeek.Days, "Day table", $"has {days.Count} rows, not {DailyWeek.Days}");
        for (var day = 0; day < days.Count; day++)
        {
            CheckDay(days[day], $"Day table row {day + 1}");
        }

        Require(game.fakeUserInfos.Count >= FakeUserData.Count, "Rivals", $"are fewer than {FakeUserData.Count}");
    }

    static void CheckReward(EventRewardInfo reward, string place, GameInformation game, StoreDatabase store)
    {
        // Types without a case refer to no other table, so they pass as they are.
        switch (reward.type)
        {
            case EventRewardType.Pet:
                // EventPrizes.Species looks pets up with First, which throws when the id is
                // unknown.
                Require(game.beeInfos.beeInfos.Any(pet => pet.petId == reward.petInfoId), place, $"no pet {reward.petInfoId}");
                break;
            case EventRewardType.Skin:
                Require(store.products.Any(product => product.id == reward.skinId), place, $"no skin {reward.skinId}");
                break;
            case EventRewardType.Decoration:
                var item = $"no item {reward.itemId} in room {reward.roomIndex}, slot {reward.slotIndex}";
                Require(reward.FindItem(game.decorationInfo) is not null, place, item);
                break;
        }
    }

    static void CheckDay(DailyChallengeDayLevelData day, string place)
    {
        // With this and the two length checks, an index that is valid for the first list is valid
        // for the other two.
        Require(day.levelsDayOne.Count > 0, place, "has no first level");
        Require(day.levelsDayTwo.Count >= day.levelsDayOne.Count, place, "has fewer second levels than first");
        Require(day.levelsDayThree.Count >= day.levelsDayOne.Count, place, "has fewer third levels than first");
        foreach (var rank in Enum.GetValues<UserRank>())
        {
            var (min, max) = day.TimesOf(rank);
            // Equal bounds are allowed.
            Require(min <= max, place, $"the times of {rank} rivals end before they begin");
        }
    }

    /// <summary>
    /// The caller words the fault and its place; together they read like "Day table row 2: has no
    /// first level."
    /// </summary>
    static void Require(bool holds, string place, string otherwise)
    {
        if (!holds)
        {
            throw new InvalidDataException($"{place}: {otherwise}.");
        }
    }
}
