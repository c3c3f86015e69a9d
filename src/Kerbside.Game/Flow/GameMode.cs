namespace Kerbside.Game.Flow;

/// <summary>The kind of level being played.</summary>
public enum GameMode
{
    NormalLevel,
    Challenge,
    ChallengeEasy,
    DailyChallenge,
    EventHalloween,
    EventCarVip,
}
