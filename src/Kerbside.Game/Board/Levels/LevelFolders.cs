namespace Kerbside.Game.Board.Levels;

/// <summary>
/// One shipped list of levels: its folder, the mode that plays it, and where the game information keeps it.
/// </summary>
/// <param name="Mode">Declared with the list for those who read it; the game picks lists by mode in its controller.</param>
public sealed record LevelFolder(string Name, GameMode Mode, Func<GameInformation, IEnumerable<Level>> Kept)
{
    public LevelList Levels => LevelList.Shipped(Name);
}

/// <summary>Every shipped list, each declared once. A folder of levels that is not here is played by nothing.</summary>
public static class LevelFolders
{
    public static readonly LevelFolder Normal = new("normal", GameMode.NormalLevel, static info => info.levelDatabase.levels);

    public static readonly LevelFolder Challenge =
        new("challenge", GameMode.Challenge, static info => info.levelDatabase.challenges);

    public static readonly LevelFolder ChallengeEasy =
        new("challenge-easy", GameMode.ChallengeEasy, static info => info.levelDatabase.challengeEasys);

    public static readonly LevelFolder Daily = new("daily", GameMode.DailyChallenge, static info =>
        info.dailyChallengeDayLevelDatas.SelectMany(static day => day.levelsDayOne.Concat(day.levelsDayTwo)
            .Concat(day.levelsDayThree)));

    public static readonly LevelFolder Vip1 = new("vip-1", GameMode.EventCarVip, static info => info.eventCarVipLevels1);

    public static readonly LevelFolder Vip2 = new("vip-2", GameMode.EventCarVip, static info => info.eventCarVipLevels2);

    public static readonly LevelFolder Halloween1 =
        new("halloween-1", GameMode.EventHalloween, static info => info.eventlevels1);

    public static readonly LevelFolder Halloween2 =
        new("halloween-2", GameMode.EventHalloween, static info => info.eventlevels2);

    public static readonly LevelFolder Halloween3 =
        new("halloween-3", GameMode.EventHalloween, static info => info.eventlevels3);

    public static IReadOnlyList<LevelFolder> All { get; } =
        [Normal, Challenge, ChallengeEasy, Daily, Vip1, Vip2, Halloween1, Halloween2, Halloween3];
}
