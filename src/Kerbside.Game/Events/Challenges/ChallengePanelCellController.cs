namespace Kerbside.Game.Events.Challenges;

/// <summary>A challenge in its list. Once cleared it shows how many moves were to spare.</summary>
public sealed class ChallengePanelCellController : LevelCell
{
    public Action<ChallengePanelCellController>? onPlayClicked;

    protected override string Reward(int coins) => Terms.Format("UI/Plus X", coins);

    public override void OnPlayClicked() => onPlayClicked?.Invoke(this);

    protected override bool CountsAsFailed(ChallengeData data) => data.playedForFirstTime;

    protected override string Result(Level level, ChallengeData data)
    {
        var left = Math.Max(0, level.maximumMove - data.moveUsed);
        return Terms.Format(left < 2 ? "UI/move left X" : "UI/moves left X", left);
    }
}
