/*
 * Chooses the check and the payout that a pass reward goes through.
 */
namespace Kerbside.Game.Events;

public enum EventRewardType
{
    None,
    Coin,
    Pet,
    Hint,
    DestroyCar,
    Decoration,
    Skin,
}
