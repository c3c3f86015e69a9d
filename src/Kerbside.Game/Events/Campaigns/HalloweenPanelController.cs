/*
 * Binds the shared campaign panel to the Halloween record and levels, and adds sounds to the
 * inherited steps. A click on a reward plays the button sound before the price is checked, while
 * the finish sound belongs to Buy and so is heard only when that check has passed.
 */
namespace Kerbside.Game.Events.Campaigns;

/// <summary>The Halloween campaign. It is dormant: nothing creates the live event that it runs on.</summary>
public sealed class HalloweenPanelController() : CampaignPanelController("haunted_house_screen", location: "event_haunted_house")
{
    protected override EventWindow Window => DataManager.Instance.eventCreationData.Window;

    protected override ICampaignRecord Record => DataManager.Instance.eventHalloweenData;

    protected override IReadOnlyList<Level> Levels => GameInformation.Instance.eventLevels;

    public override void OnCellClickBuy(CampaignCellController cell)
    {
        GameAudioController.PlayButtonAudio();
        base.OnCellClickBuy(cell);
    }

    protected override void Buy(CampaignCellController cell, int price)
    {
        GameAudioController.PlayFinishAudio();
        base.Buy(cell, price);
    }

    protected override void StartLevel()
    {
        GameAudioController.PlayButtonAudio();
        GameController.instance.SwitchToEventMode();
    }
}
