/*
 * Fills one row of the Christmas pass from two rewards and the saved claim flags, and hands clicks
 * back to whoever owns the row. SetData stores the rewards and the index, then lets a
 * PassRewardCell draw each side. The click handlers pass the row itself to the callbacks, which
 * can read the index and the rewards from it, so SetData has to run first.
 */
namespace Kerbside.Game.Events.Pass;

/// <summary>One level of the pass, with its two rewards.</summary>
public sealed class ChristmasEventPanelRowController : Component
{
    public Action<ChristmasEventPanelRowController>? actionOnNormalClick;
    public Action<ChristmasEventPanelRowController>? actionOnPremiumClick;
    public EventRewardInfo? normalRewardInfo;
    public EventRewardInfo? premiumRewardInfo;
    public int index;
    public required Label txtLevel;

    public required Widget normalReward;
    public required Image normalRewardIcon;
    public required Label normalRewardText;
    public required Widget normalOnlyInThisEvent;
    public required Button normalRewardButton;
    public required Widget redNormalNotification;
    public required Widget boughtNormalRewardIcon;
    public required Widget normallockIcon;

    public required Widget premiumReward;
    public required Image premiumRewardIcon;
    public required Label premiumRewardText;
    public required Widget premiumOnlyInThisEvent;
    public required Button premiumRewardButton;
    public required Widget redPremiumNotification;
    public required Widget boughtPremiumRewardIcon;
    public required Widget premiumlockIcon;

    static EventChristmasData data => DataManager.Instance.eventChristmasData;

    /// <summary>
    /// Built anew on each access; the cell only groups references to the row's widgets, so nothing
    /// is lost between calls.
    /// </summary>
    PassRewardCell Normal => new(
        normalReward, normalRewardIcon, normalRewardText, normalOnlyInThisEvent,
        normalRewardButton, redNormalNotification, boughtNormalRewardIcon, normallockIcon);

    PassRewardCell Premium => new(
        premiumReward, premiumRewardIcon, premiumRewardText, premiumOnlyInThisEvent,
        premiumRewardButton, redPremiumNotification, boughtPremiumRewardIcon, premiumlockIcon);

    public void SetData(EventRewardInfo eventRewardInfo1, EventRewardInfo eventRewardInfo2, int myIndex, int currentLevel)
    {
        (normalRewardInfo, premiumRewardInfo, index) = (eventRewardInfo1, eventRewardInfo2, myIndex);
        txtLevel.Text = Terms.Number(index + 1);
        // The index starts at zero, so at currentLevel 3 the rows 0 to 2 are reached and row 3 is
        // not. The index must lie within both saved flag lists, or the lookup throws.
        Normal.Show(normalRewardInfo, isReached: index < currentLevel, data.normalHasEarned[index]);
        Premium.Show(premiumRewardInfo, isReached: index < currentLevel, data.premiumHasEarned[index]);
        // A level with no premium reward hides that whole side. Show leaves the frame alone, so it
        // has to be done here.
        premiumReward.Active = premiumRewardInfo.type != EventRewardType.None;
    }

    public void OnNormalClick() => actionOnNormalClick?.Invoke(this);

    public void OnPremiumClick() => actionOnPremiumClick?.Invoke(this);
}
