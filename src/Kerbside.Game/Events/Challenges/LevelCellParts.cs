namespace Kerbside.Game.Events.Challenges;

/// <summary>The widgets of a level cell. One of the four containers shows at a time.</summary>
public sealed class LevelCellParts
{
    public required Label txtName;
    public required Widget notUnlockedContainer;
    public required Widget unlockedContainer;
    public required Widget clearedContainer;
    public required Widget failedContainer;
    public required Label txtRequireLv;
    public required Label txtMoveLeft;
    public required Label txtGoldReward;
    public required Label txtGoldReward2;
    public required Button buttonPlay;
}
