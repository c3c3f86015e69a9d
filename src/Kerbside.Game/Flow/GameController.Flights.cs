/*
 * Prepares the flights of reward icons across the screen. Each routine picks a sprite, a target
 * and, where a quantity is given, a number of icons, then hands a RewardFlight to Fly, which
 * launches it and refreshes the UI at the end. The routines return a sequence of waits that the
 * caller has to run, as AddComboFromCar does through Run. They only show a reward; granting it is
 * left to the caller.
 */
namespace Kerbside.Game.Flow;

// What each kind of flying reward looks like, and where it flies to.
public sealed partial class GameController
{
    const float ItemFlightSeconds = 1;
    const float CardGrowSeconds = 0.1f;

    public required Template<ItemFlyEffectController> flyEffectTemplate { get; init; }

    public required Widget theCanvas { get; init; }

    public required Widget coinEffectTarget { get; init; }

    public required Image imgStar { get; init; }

    Button hintBtn => powerUpPannelController.btnHint;

    Button destroyCarBtn => powerUpPannelController.btnDestroyCar;

    public IEnumerable<Wait> ShowEffectCoinFlyingRoutine(
        int quantity, Vector3 fromPosition, Action? onFinished, Vector3 overideScale, float delay)
    {
        // The number of icons is worked out from the quantity by CoinIcons, while stars and items
        // use StarIcons.
        var flight = new RewardFlight(GameInformation.Instance.coinSprite, coinEffectTarget, RewardFlight.CoinIcons(quantity));
        return Fly(flight, fromPosition, onFinished, overideScale, delay);
    }

    public IEnumerable<Wait> ShowEffectStarFlyingRoutine(
        int quantity, Vector3 fromPosition, Action? onFinished, Vector3 overideScale, float delay)
    {
        var flight = new RewardFlight(imgStar.Sprite, imgStar, RewardFlight.StarIcons(quantity));
        // Passes theCanvas as the parent, so stars fly there even while a reward popup is open.
        return Fly(flight, fromPosition, onFinished, overideScale, delay, theCanvas);
    }

    public IEnumerable<Wait> ShowEffectItemFlyingRoutine(
        int quantity, HelpItemType helpItemType, Vector3 fromPosition, Action? onFinished, Vector3 overideScale, float delay)
    {
        // Every type other than Hint flies to the destroy-car button, so a new help item needs its
        // own case here.
        var button = helpItemType == HelpItemType.Hint ? hintBtn : destroyCarBtn;
        var flight = new RewardFlight(HelpItemInfo.Of(helpItemType).sprite, button, RewardFlight.StarIcons(quantity))
        {
            Path = FlightPaths.Scattered,
            Seconds = ItemFlightSeconds,
        };
        return Fly(flight, fromPosition, onFinished, overideScale, delay);
    }

    /// <summary>
    /// Takes no quantity and leaves the icon count at the RewardFlight default, as do the word,
    /// snowflake and skin card flights below.
    /// </summary>
    public IEnumerable<Wait> ShowEffectPetFlyingRoutine(
        Sprite? petSprite, Vector3 fromPosition, Action? onFinished, Vector3 overideScale, float delay) =>
        Fly(new(petSprite, gameUI.btnDecoration), fromPosition, onFinished, overideScale, delay);

    public IEnumerable<Wait> ShowEffectWordFlyingRoutine(
        Sprite? wordSprite, Vector3 fromPosition, Action? onFinished, Vector3 overideScale, float delay) =>
        Fly(new(wordSprite, gameUI.eventWordButton), fromPosition, onFinished, overideScale, delay);

    public IEnumerable<Wait> ShowEffectSnowflakeFlyingRoutine(
        Sprite? wordSprite, Vector3 fromPosition, Action? onFinished, Vector3 overideScale, float delay) =>
        Fly(new(wordSprite, gameUI.eventChristmasButton), fromPosition, onFinished, overideScale, delay);

    /// <summary>
    /// Differs from its neighbours only in setting its own grow time of 0.1 seconds.
    /// </summary>
    public IEnumerable<Wait> ShowEffectSkinCardFlyingRoutine(
        Sprite? wordSprite, Vector3 fromPosition, Action? onFinished, Vector3 overideScale, float delay) =>
        Fly(new(wordSprite, gameUI.btnStoreSkin) { GrowSeconds = CardGrowSeconds },
            fromPosition, onFinished, overideScale, delay);

    IEnumerable<Wait> Fly(RewardFlight flight, Vector3 from, Action? onFinished, Vector3 scale, float delay, Node? parent = null)
    {
        return flight.Launch(NewIcon, from, scale, delay, () =>
        {
            // The caller's callback goes first, so that the refresh also shows whatever it
            // changed. It may be null, and the refresh still happens.
            onFinished?.Invoke();
            RefreshUI(animateMoveLeft: false);
        });

        // The parent is chosen when an icon is made, not when the flight is prepared. An explicit
        // parent wins, then a running reward popup, then theCanvas.
        ItemFlyEffectController NewIcon() =>
            (parent ?? (PopupRewardController.Instance is { IsRunning: true } popup ? popup.Node : theCanvas))
                .Instantiate(flyEffectTemplate);
    }
}
