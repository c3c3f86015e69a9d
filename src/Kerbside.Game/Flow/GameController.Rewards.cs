/*
 * Hands its arguments unchanged to the matching iterator and starts that with Run, so a flight
 * plays out over later frames instead of holding up the caller. The Routine that Run returns is
 * not kept, so onFinished is the caller's way to learn of the end, and AbandonLevel gets no handle
 * from here to stop a flight. An overideScale left out arrives as the zero vector, which the
 * iterator has to give a meaning.
 */
namespace Kerbside.Game.Flow;

// Icons that fly from where something was earned to where it is counted. Each of these starts its routine.
public sealed partial class GameController
{
    /// <summary>
    /// Saved.coin is not touched here, unlike in EarnCoins; quantity is merely passed on to the
    /// routine.
    /// </summary>
    public void ShowEffectCoinFlying(
        int quantity, Vector3 fromPosition, Action? onFinished = null, Vector3 overideScale = default, float delay = 0) =>
        Run(ShowEffectCoinFlyingRoutine(quantity, fromPosition, onFinished, overideScale, delay));

    /// <summary>Dormant: nothing calls it.</summary>
    public void ShowEffectStarFlying(
        int quantity, Vector3 fromPosition, Action? onFinished = null, Vector3 overideScale = default, float delay = 0) =>
        Run(ShowEffectStarFlyingRoutine(quantity, fromPosition, onFinished, overideScale, delay));

    public void ShowEffectItemFlying(
        int quantity, HelpItemType helpItemType, Vector3 fromPosition,
        Action? onFinished = null, Vector3 overideScale = default, float delay = 0) =>
        Run(ShowEffectItemFlyingRoutine(quantity, helpItemType, fromPosition, onFinished, overideScale, delay));

    /// <summary>Dormant: nothing calls it.</summary>
    public void ShowEffectPetFlying(
        Sprite? petSprite, Vector3 fromPosition, Action? onFinished = null, Vector3 overideScale = default, float delay = 0) =>
        Run(ShowEffectPetFlyingRoutine(petSprite, fromPosition, onFinished, overideScale, delay));

    /// <summary>
    /// The caller brings the picture instead of a quantity, and a null one is passed on unchecked.
    /// </summary>
    public void ShowEffectWordFlying(
        Sprite? wordSprite, Vector3 fromPosition, Action? onFinished = null, Vector3 overideScale = default, float delay = 0) =>
        Run(ShowEffectWordFlyingRoutine(wordSprite, fromPosition, onFinished, overideScale, delay));

    public void ShowEffectSnowflakeFlying(
        Sprite? wordSprite, Vector3 fromPosition, Action? onFinished = null, Vector3 overideScale = default, float delay = 0) =>
        Run(ShowEffectSnowflakeFlyingRoutine(wordSprite, fromPosition, onFinished, overideScale, delay));

    public void ShowEffectSkinCardFlying(
        Sprite? wordSprite, Vector3 fromPosition, Action? onFinished = null, Vector3 overideScale = default, float delay = 0) =>
        Run(ShowEffectSkinCardFlyingRoutine(wordSprite, fromPosition, onFinished, overideScale, delay));
}
