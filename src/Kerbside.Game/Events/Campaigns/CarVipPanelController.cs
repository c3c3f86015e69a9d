/*
 * Binds the shared campaign panel to the VIP-car event, with its window from the configuration,
 * its progress from the player's data and its levels from GameInformation. Each is looked up on
 * every access, so a replaced object counts from the next read.
 */
namespace Kerbside.Game.Events.Campaigns;

/// <summary>The VIP-car campaign, which remote configuration switches on.</summary>
public sealed class CarVipPanelController() : CampaignPanelController("free_santa_screen", location: "event_noel")
{
    public EventCarVipConfig eventConfig => ApplicationController.Instance.eventCarVipConfig;

    protected override EventWindow Window => eventConfig.Window;

    protected override ICampaignRecord Record => DataManager.Instance.eventCarVipData;

    protected override IReadOnlyList<Level> Levels => GameInformation.Instance.eventCarVipLevels;

    /// <summary>Dormant: no button calls it.</summary>
    public void OnClickClose() => OnCloseClicked();

    protected override void StartLevel() => GameController.instance.SwitchToEventCarVipMode();
}
