/*
 * Draws one pass reward as claimed, claimable or locked; a claim outranks the level, so a claimed
 * reward shows no lock even when isReached is false.
 */
namespace Kerbside.Game.Events.Pass;

/// <summary>The widgets of one of a pass row's two rewards.</summary>
public sealed record PassRewardCell(
    Widget Frame, Image Icon, Label Text, Widget EventOnly, Button Claim, Widget RedDot, Widget Claimed, Widget Lock)
{
    public void Show(EventRewardInfo info, bool isReached, bool isClaimed)
    {
        Claim.Active = RedDot.Active = isReached && !isClaimed;
        Claimed.Active = isClaimed;
        Lock.Active = !isReached && !isClaimed;
        EventOnly.Active = info.IsExclusive;
        Icon.Sprite = info.GetSprite();
        // An amount of zero leaves the text empty.
        Text.Text = info.IsExclusive ? info.CustomName : info.amount > 0 ? Terms.Number(info.amount) : "";
    }
}
