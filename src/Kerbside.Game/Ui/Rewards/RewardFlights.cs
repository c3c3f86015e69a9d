namespace Kerbside.Game.Ui.Rewards;

/// <summary>Sends a popup's reward flying from one of its widgets to the main screen.</summary>
static class RewardFlights
{
    public static bool IsGameActive => GameController.instance.IsRunning;

    public static void Coins(int quantity, Widget from, Action? onFinished = null) =>
        GameController.instance.ShowEffectCoinFlying(quantity, from.Position, onFinished);

    public static void Items(int quantity, HelpItemType type, Widget from, Action? onFinished = null) =>
        GameController.instance.ShowEffectItemFlying(quantity, type, from.Position, onFinished, Vector3.One);

    /// <param name="scale">0 keeps the effect's own.</param>
    public static void SkinCard(Image from, float scale = 0) =>
        GameController.instance.ShowEffectSkinCardFlying(from.Sprite, from.Position, null, new Vector3(scale));
}
