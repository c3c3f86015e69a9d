using System.Collections;

namespace Kerbside.Content.Events;

/// <summary>The daily challenge's week. Its level files are in name order: by day, then by slot, then by candidate.</summary>
public static class DailyTable
{
    const int CandidatesPerSlot = 3;

    /// <summary>A practised player's time for each day, Monday first: about 1.5 s a swipe and 5 s a level.</summary>
    static readonly int[] ParSeconds = [135, 135, 100, 115, 140, 140, 140];

    public static IReadOnlyList<DailyChallengeDayLevelData> Days { get; } = [.. ParSeconds.Select(Day)];

    static DailyChallengeDayLevelData Day(int par, int day) => new()
    {
        levelsDayOne = new Candidates(day, slot: 0),
        levelsDayTwo = new Candidates(day, slot: 1),
        levelsDayThree = new Candidates(day, slot: 2),
        minTimeForGoodUser = par,
        maxTimeForGoodUser = par * 3 / 2,
        minTimeForNormalUser = par * 4 / 3,
        maxTimeForNormalUser = par * 3,
        minTimeForBadUser = par * 5 / 2,
        maxTimeForBadUser = par * 5,
    };

    /// <summary>A stretch of the daily list, which leaves its files unread until one is asked for.</summary>
    sealed class Candidates(int day, int slot) : IReadOnlyList<Level>
    {
        readonly LevelList all = LevelFolders.Daily.Levels;
        readonly int first = (day * DailyWeek.LevelsPerDay + slot) * CandidatesPerSlot;

        public int Count => Math.Clamp(all.Count - first, 0, CandidatesPerSlot);

        public Level this[int index] => all[first + index];

        public IEnumerator<Level> GetEnumerator() => Enumerable.Range(0, Count).Select(i => this[i]).GetEnumerator();

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }
}
