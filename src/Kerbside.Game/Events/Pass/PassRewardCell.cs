namespace Kerbside.Game.Events.Pass;

/// <summary>The widgets of one of a pass row's two rewards.</summary>
public sealed class PassRewardCell
{
    public required Widget reward;
    public required Image rewardIcon;
    public required Label rewardText;
    public required Widget onlyInThisEvent;
    public required Button rewardButton;
    public required Widget redNotification;
    public required Widget boughtRewardIcon;
    public required Widget lockIcon;

    public void Show(EventRewardInfo info, bool isReached, bool isClaimed)
    {
        rewardButton.Active = redNotification.Active = isReached && !isClaimed;
        boughtRewardIcon.Active = isClaimed;
        lockIcon.Active = !isReached && !isClaimed;
        onlyInThisEvent.Active = info.IsExclusive;
        rewardIcon.Sprite = info.GetSprite();
        rewardText.Text = info.IsExclusive ? info.CustomName : info.amount > 0 ? $"{info.amount}" : "";
    }
}
