namespace Kerbside.Game.Ui.Rewards;

/// <summary>The analytics events that the reward popups share.</summary>
static class RewardEvents
{
    public static void DoubleRewardAnswered(bool tookVideo) => Send("double_reward_screen", new()
    {
        ["level"] = GameController.LevelNumber,
        ["option"] = tookVideo,
        ["mode"] = GameController.GetGameModeString(),
        ["count"] = DataManager.Instance.numberOfDoubleRewardScreen,
    });

    /// <param name="what">"gold", or the <see cref="HelpItemRewards.Word"/> of an item.</param>
    public static void Earned(string what, int quantity, string location, int level) =>
        Send($"{what}_earned", new() { ["quantity"] = quantity, ["location"] = location, ["level"] = level });

    static void Send(string name, Dictionary<string, object?> parameters) =>
        ApplicationController.Instance.LogEvent(name, parameters);
}
