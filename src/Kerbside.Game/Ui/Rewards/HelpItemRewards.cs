namespace Kerbside.Game.Ui.Rewards;

/// <summary>A kind of power-up as a reward.</summary>
static class HelpItemRewards
{
    /// <summary>The item in the names of analytics events and ad placements.</summary>
    public static string Word(this HelpItemType type) => type.ToString().ToLowerInvariant();

    public static void Grant(this HelpItemType type, int quantity)
    {
        if (type == HelpItemType.Hint)
        {
            DataManager.Instance.hintItemCount += quantity;
        }
        else
        {
            DataManager.Instance.destroyCarItemCount += quantity;
        }
    }
}
