namespace Kerbside.Game.Events.Records;

/// <summary>The saved result of one challenge or daily level.</summary>
public sealed partial class ChallengeData
{
    public int moveUsed;
    public bool playedForFirstTime;
    public int timeFinish;

    public bool IsCleared => moveUsed > 0;
}
