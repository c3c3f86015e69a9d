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
    public required PassRewardCell normal;
    public required PassRewardCell premium;

    static EventChristmasData data => DataManager.Instance.eventChristmasData;

    public void SetData(EventRewardInfo eventRewardInfo1, EventRewardInfo eventRewardInfo2, int myIndex, int currentLevel)
    {
        (normalRewardInfo, premiumRewardInfo, index) = (eventRewardInfo1, eventRewardInfo2, myIndex);
        txtLevel.Text = $"{index + 1}";
        normal.Show(normalRewardInfo, isReached: index < currentLevel, data.normalHasEarned[index]);
        premium.Show(premiumRewardInfo, isReached: index < currentLevel, data.premiumHasEarned[index]);
        premium.reward.Active = premiumRewardInfo.type != EventRewardType.None;
    }

    public void OnNormalClick() => actionOnNormalClick?.Invoke(this);

    public void OnPremiumClick() => actionOnPremiumClick?.Invoke(this);
}
