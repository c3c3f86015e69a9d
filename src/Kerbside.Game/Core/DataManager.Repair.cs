/*
 * Makes a record usable with the current catalogues, whether it was loaded or newly made. Missing
 * sections are created, short lists padded, numbers clamped, and references beyond a catalogue's
 * end dropped. Repair runs the steps in a fixed order, because later ones read sections that
 * earlier ones create. Pad and Limit do the common work and leave valid values as they are.
 */
namespace Kerbside.Game.Core;

public sealed partial class DataManager
{
    /// <summary>Beyond anything play can reach, and far enough below the limit that adding to it cannot overflow.</summary>
    const int LargestCount = 1_000_000_000;

    const int PetsPerRoom = 2;

    /// <summary>Fits a stored record to this version's game data, and brings impossible values back into range.</summary>
    void Repair(GameInformation game)
    {
        Pad(challengeDatas, game.levelDatabase.challenges.Count, _ => new ChallengeData());
        Pad(challengeEasyDatas, game.levelDatabase.challengeEasys.Count, _ => new ChallengeData());
        missionData ??= new MissionData();
        // Has to precede MoveDatesToUtc, which reads dates inside decorationData, and that may be
        // null until this call.
        RepairRooms(game.decorationInfo);
        MoveDatesToUtc();
        RepairCounts();
        RepairEvents(game);
        RepairPets();
    }

    void RepairRooms(DecorationInfo catalogue)
    {
        decorationData ??= new DecorationData();
        var rooms = decorationData.roomDatas;
        Pad(rooms, catalogue.roomInfos.Count, index => new DecorationRoomData { isUnlocked = index == 0 });
        // Zip stops at the shorter list, so stored rooms beyond the catalogue keep their slots
        // untouched.
        foreach (var (room, info) in rooms.Zip(catalogue.roomInfos))
        {
            Pad(room.roomSlotDatas, info.roomSlotInfos.Count, index => new DecorationRoomSlotData { slotIndex = index });
        }

        // With 10 rooms, page 12 becomes 9. With none, the outer Max keeps the bound at 0, since
        // Math.Clamp throws when the maximum is below the minimum.
        Limit(ref decorationData.currentSelectedPage, Math.Max(0, catalogue.roomInfos.Count - 1));
        // The ceiling is the number of slots, so it is taken after the padding above.
        Limit(ref decorationData.totalItemUserPurchased, rooms.Sum(room => room.roomSlotDatas.Count));
        decorationData.currentIncome = Math.Clamp(decorationData.currentIncome, 0, LargestCount);
    }

    void RepairCounts()
    {
        Limit(ref CurrentLevelId);
        Limit(ref ActualLevelId);
        Limit(ref coin);
        Limit(ref hintItemCount);
        Limit(ref destroyCarItemCount);
        Limit(ref energyData.energy);
        Limit(ref countChestOpened);
        Limit(ref countStarForReward);
        Limit(ref numberOfChestReceived);
    }

    void RepairEvents(GameInformation game)
    {
        Pad(eventChristmasData.normalHasEarned, EventChristmasData.RowCount, _ => false);
        Pad(eventChristmasData.premiumHasEarned, EventChristmasData.RowCount, _ => false);
        Limit(ref eventChristmasData.snowFlake);
        Limit(ref eventCarVipData.pumpkin);
        Limit(ref eventCarVipData.halloweenLevelIndex);
        Limit(ref eventHalloweenData.pumpkin);
        Limit(ref eventHalloweenData.halloweenLevelIndex);
        // An empty list stays empty; ResetDailyChallenge is what fills it.
        if (dailyChallengeDatas.Count > 0)
        {
            Pad(dailyChallengeDatas, DailyLevelsPerWeek, _ => new ChallengeData());
        }

        // Removed rather than clamped, as clamping could point two rivals at the same entry.
        fakeUserDatasLeaderboar.RemoveAll(rival => rival.index < 0 || rival.index >= game.fakeUserInfos.Count);
        if (missionData.currentMission?.index is { } mission && (mission < 0 || mission >= game.missionInfos.Count))
        {
            missionData.currentMission = null;
        }
    }

    void RepairPets()
    {
        foreach (var pet in beeDatas.beeDatas.Where(pet => !Enum.IsDefined(pet.rarity)))
        {
            pet.rarity = RandomOakRarity.F;
        }

        // The array refers to the record's own lists, so padding them here changes the record.
        List<int>[] rooms =
        [
            beeDatas.equipedBeeIdsRoom1, beeDatas.equipedBeeIdsRoom2, beeDatas.equipedBeeIdsRoom3, beeDatas.equipedBeeIdsRoom4,
            beeDatas.equipedBeeIdsRoom5, beeDatas.equipedBeeIdsRoom6, beeDatas.equipedBeeIdsRoom7, beeDatas.equipedBeeIdsRoom8,
            beeDatas.equipedBeeIdsRoom9, beeDatas.equipedBeeIdsRoom10,
        ];
        Array.ForEach(rooms, places => Pad(places, PetsPerRoom, _ => 0));
    }

    static void Limit(ref int value, int largest = LargestCount) => value = Math.Clamp(value, 0, largest);

    /// <summary>
    /// Padding 3 entries to 5 calls make with 3 and 4. A longer list is never cut, so its extra
    /// entries survive.
    /// </summary>
    static void Pad<T>(List<T> list, int count, Func<int, T> make)
    {
        while (list.Count < count)
        {
            list.Add(make(list.Count));
        }
    }
}
