namespace Kerbside.Game.Flow;

// Icons that fly from where something was earned to where it is counted.
public sealed partial class GameController
{
    const float ItemFlightSeconds = 1;
    const float CardGrowSeconds = 0.1f;

    public required Template<ItemFlyEffectController> flyEffectTemplate { get; init; }

    public required Widget theCanvas { get; init; }

    public required Widget coinEffectTarget { get; init; }

    public required Image imgStar { get; init; }

    public void ShowEffectCoinFlying(
        int quantity, Vector3 fromPosition, Action? onFinished = null, Vector3 overideScale = default, float delay = 0) =>
        Fly(
            new(GameInformation.Instance.coinSprite, coinEffectTarget, RewardFlight.CoinIcons(quantity)),
            fromPosition,
            onFinished,
            overideScale,
            delay);

    public void ShowEffectStarFlying(
        int quantity, Vector3 fromPosition, Action? onFinished = null, Vector3 overideScale = default, float delay = 0) =>
        Fly(
            new(imgStar.Sprite, imgStar, RewardFlight.StarIcons(quantity)),
            fromPosition,
            onFinished,
            overideScale,
            delay,
            theCanvas);

    public void ShowEffectItemFlying(
        int quantity, HelpItemType helpItemType, Vector3 fromPosition,
        Action? onFinished = null, Vector3 overideScale = default, float delay = 0)
    {
        var button = helpItemType == HelpItemType.Hint ? powerUpPannelController.btnHint : powerUpPannelController.btnDestroyCar;
        var flight = new RewardFlight(HelpItemInfo.Of(helpItemType).sprite, button, RewardFlight.StarIcons(quantity))
        {
            Path = FlightPaths.Scattered,
            Seconds = ItemFlightSeconds,
        };
        Fly(flight, fromPosition, onFinished, overideScale, delay);
    }

    public void ShowEffectPetFlying(
        Sprite? petSprite, Vector3 fromPosition, Action? onFinished = null, Vector3 overideScale = default, float delay = 0) =>
        Fly(new(petSprite, gameUI.btnDecoration), fromPosition, onFinished, overideScale, delay);

    public void ShowEffectWordFlying(
        Sprite? wordSprite, Vector3 fromPosition, Action? onFinished = null, Vector3 overideScale = default, float delay = 0) =>
        Fly(new(wordSprite, gameUI.eventWordButton), fromPosition, onFinished, overideScale, delay);

    public void ShowEffectSnowflakeFlying(
        Sprite? wordSprite, Vector3 fromPosition, Action? onFinished = null, Vector3 overideScale = default, float delay = 0) =>
        Fly(new(wordSprite, gameUI.eventChristmasButton), fromPosition, onFinished, overideScale, delay);

    public void ShowEffectSkinCardFlying(
        Sprite? wordSprite, Vector3 fromPosition, Action? onFinished = null, Vector3 overideScale = default, float delay = 0) =>
        Fly(
            new(wordSprite, gameUI.btnStoreSkin) { GrowSeconds = CardGrowSeconds },
            fromPosition,
            onFinished,
            overideScale,
            delay);

    void Fly(RewardFlight flight, Vector3 from, Action? onFinished, Vector3 scale, float delay, Node? parent = null)
    {
        Run(flight.Launch(NewIcon, from, scale, delay, () =>
        {
            onFinished?.Invoke();
            RefreshUI(animateMoveLeft: false);
        }));

        ItemFlyEffectController NewIcon() =>
            (parent ?? (PopupRewardController.Instance is { IsRunning: true } popup ? popup.Node : theCanvas))
                .Instantiate(flyEffectTemplate);
    }
}
