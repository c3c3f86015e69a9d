namespace Kerbside.Game.Board.Levels;

/// <summary>The lists of normal levels and challenges, the catalogues, and the levels at which other modes open.</summary>
public sealed partial record LevelDatabase
{
    const int ChallengesPerBlock = 5;

    /// <summary>Which list of normal levels is in force: 0 levels, 1 levels1, anything else levels2.</summary>
    public int levelType { get; init; }

    public int levelUnlockDailyChallenge { get; init; } = 4;

    public int levelUnlockDecoration { get; init; } = 6;

    public IReadOnlyList<Level> levels { get; init; } = LevelFolders.Normal.Levels;

    public IReadOnlyList<Level> levels1 { get; init; } = LevelFolders.Normal.Levels;

    public IReadOnlyList<Level> levels2 { get; init; } = LevelFolders.Normal.Levels;

    public IReadOnlyList<Level> challenges { get; init; } = LevelFolders.Challenge.Levels;

    public IReadOnlyList<Level> challengeEasys { get; init; } = LevelFolders.ChallengeEasy.Levels;

    public IReadOnlyList<Obstacle> obstacles { get; init; } = Catalogue.Obstacles;

    public IReadOnlyList<MovableObject> movableObjects { get; init; } = Catalogue.Cars;

    public int LevelsCount => LevelsInForce.Count;

    /// <summary>Dormant: nothing reads it.</summary>
    public int ObstaclesCount => obstacles.Count;

    /// <summary>Dormant: nothing reads it.</summary>
    public int MovableObjectsCount => movableObjects.Count;

    IReadOnlyList<Level> LevelsInForce => levelType switch
    {
        0 => levels,
        1 => levels1,
        _ => levels2,
    };

    public Level? GetLevel(int index) => At(LevelsInForce, index);

    /// <summary>Dormant: nothing calls it.</summary>
    public Obstacle? GetObstacle(int index) => At(obstacles, index);

    public MovableObject? GetMovableObject(int index) => At(movableObjects, index);

    /// <summary>Dormant: nothing calls it.</summary>
    public IReadOnlyList<Level> GetChallenges() => challenges;

    public int levelRequiredForChallengeAtIndex(int index, int levelUnlockChallenge) =>
        levelUnlockChallenge * ((index / ChallengesPerBlock) + 1);

    /// <summary>How many normal levels lie between two blocks of challenges. The backend may change it at any time.</summary>
    public int getLevelUnlockChallenge() => FirebaseInit.GetPositiveInt(FireBaseRemoteConfigKey.kLevelUnlockChallenge);

    static T? At<T>(IReadOnlyList<T> list, int index)
        where T : class => index >= 0 && index < list.Count ? list[index] : null;
}
