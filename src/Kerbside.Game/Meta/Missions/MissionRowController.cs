/*
 * Fills one row from a mission and passes a claim click, with the row itself, to the handler set
 * by the garage, which reads missionDataItem from it.
 */
namespace Kerbside.Game.Meta.Missions;

/// <summary>One mission in the garage, with its progress and its claim button.</summary>
public sealed class MissionRowController : Component
{
    public required Label txtMissionDescription;
    public required ProgressBarController missionProgress;
    public required Button btnClaim;
    public required Node redDotOnButtonClaim;
    public required Node btnClaimed;
    public Action<MissionRowController>? onClaimClicked;

    public MissionDataItem? missionDataItem { get; private set; }

    public void SetData(MissionDataItem? item)
    {
        missionDataItem = item;
        if (item == null)
        {
            // The old texts stay in place; the garage hides a row that has no mission.
            return;
        }

        // The term is built from the enum member's name, so ClearNormal looks up
        // UI/Mission2ClearNormal.
        var description = Terms.Get($"UI/Mission2{item.Info.missionType}");
        txtMissionDescription.Text = Terms.Format("UI/Mission progress X", description, item.currentValue, item.Info.target);
        missionProgress.SetData(item.currentValue, item.Info.target);
        btnClaimed.Active = item.isReceived;
        btnClaim.Active = !item.isReceived;
        // The button shows until the reward is claimed, but can be pressed only once the target is
        // reached.
        btnClaim.Interactable = item.IsCompleted;
        redDotOnButtonClaim.Active = item.IsCompleted;
    }

    public void OnClaimClick() => onClaimClicked?.Invoke(this);
}
