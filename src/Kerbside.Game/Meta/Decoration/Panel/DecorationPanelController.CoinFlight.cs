/*
 * Flies coin icons from a given point to the money image by way of RewardFlight. The icon count is
 * settled when the routine is made, the flight itself only when it runs.
 */
namespace Kerbside.Game.Meta.Decoration.Panel;

// The stream of coins from the claim button to the counter.
public sealed partial class DecorationPanelController
{
    const int MostFlyingCoins = 20;

    public required Image imgMoney;
    public required Template<ItemFlyEffectController> flyEffectPrefab;

    public void ShowEffectCoinFlying(
        int quantity, Vector3 fromPosition, Action? onFinished, Vector3 overideScale = default, float delay = 0) =>
        Run(ShowEffectCoinFlyingRoutine(quantity, fromPosition, onFinished, overideScale, delay));

    public IEnumerable<Wait> ShowEffectCoinFlyingRoutine(
        int quantity, Vector3 fromPosition, Action? onFinished, Vector3 overideScale, float delay)
    {
        // 90 coins would give 30 icons and are cut to 20. A quantity of zero gives none, and then
        // onFinished is not called.
        var count = Math.Min(RewardFlight.CoinIcons(quantity), MostFlyingCoins);
        Log.Info($"Show Effect coin flying: quantity = {count}");
        return new RewardFlight(GameInformation.Instance.coinSprite, imgMoney, count)
            .Launch(() => Node.Instantiate(flyEffectPrefab), fromPosition, overideScale, delay, () => onFinished?.Invoke());
    }
}
