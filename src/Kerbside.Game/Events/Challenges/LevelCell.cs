namespace Kerbside.Game.Events.Challenges;

/// <summary>One level in a list of challenges or in a day's list: locked, new, failed or cleared.</summary>
public abstract class LevelCell : Component
{
    public required LevelCellParts parts;
    public int index;

    /// <summary>The coins a cleared level pays, as the cell shows them.</summary>
    protected virtual string Reward(int coins) => Terms.Number(coins);

    public void SetData(int index, Level challengeInfo, ChallengeData data, bool isPreviousLevelCleared, int levelRequired)
    {
        this.index = index;
        var isReached = DataManager.Instance.CurrentLevelId >= levelRequired;
        var isOpen = isReached && isPreviousLevelCleared;
        parts.notUnlockedContainer.Active = !isOpen;
        parts.clearedContainer.Active = isOpen && data.IsCleared;
        parts.failedContainer.Active = isOpen && !data.IsCleared && CountsAsFailed(data);
        parts.unlockedContainer.Active = isOpen && !data.IsCleared && !CountsAsFailed(data);
        parts.txtName.Text = Terms.Number(index + 1);
        parts.txtRequireLv.Text = isReached ? "" : Terms.Format("UI/Require level X", levelRequired);
        parts.txtMoveLeft.Text = data.IsCleared ? Result(challengeInfo, data) : "";
        parts.txtGoldReward.Text = parts.txtGoldReward2.Text = Reward(GameInformation.Instance.challengeGoldRewardPerLevel);
    }

    /// <summary>What the button of a cell that is not locked does.</summary>
    public abstract void OnPlayClicked();

    protected abstract bool CountsAsFailed(ChallengeData data);

    protected abstract string Result(Level level, ChallengeData data);
}
