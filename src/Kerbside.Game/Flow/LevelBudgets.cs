namespace Kerbside.Game.Flow;

/// <summary>Which of a level's move budgets the player is told about. A budget that is not shown is still counted.</summary>
internal static class LevelBudgets
{
    const int HiddenBudget = 99;

    public static bool ShowsMoveLimit(this Level level) => IsShown(level.maximumMove);

    public static bool ShowsAmbulanceLimit(this Level level) => IsShown(level.maximumAmbulanceMove);

    public static bool IsSpecial(this Level level) => level.ShowsMoveLimit() && level.ShowsAmbulanceLimit();

    static bool IsShown(int budget) => budget is not (HiddenBudget or Level.Unlimited);
}
