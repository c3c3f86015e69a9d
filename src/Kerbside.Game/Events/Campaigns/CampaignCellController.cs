namespace Kerbside.Game.Events.Campaigns;

/// <summary>One reward that a campaign sells for pumpkins.</summary>
public abstract class CampaignCellController : Component
{
    public Action<CampaignCellController>? actionOnClick;
    public required CampaignCellParts parts;
    public int myIndex;

    protected abstract ICampaignRecord Record { get; }

    protected virtual string PricePrefix => "";

    public void RefreshUI(Sprite icon, string name, int price, int quantity, int index, Sprite? petRarity, bool isFinished)
    {
        parts.imgIcon.Sprite = icon;
        parts.txtName.Text = name;
        parts.txtPrice.Text = $"{PricePrefix}{price}";
        myIndex = index;
        parts.txtQuantity.Text = quantity > 0 ? $"{quantity}" : "";
        parts.imgPetRarity.Sprite = petRarity;
        parts.imgPetRarity.Active = petRarity is not null;
        parts.imgFinished?.Active = isFinished;
        parts.reddot.Active = Record.Pumpkins >= price;
    }

    public void OnClickBuy() => actionOnClick?.Invoke(this);
}

public sealed class CarVipPanelCellController : CampaignCellController
{
    protected override ICampaignRecord Record => DataManager.Instance.eventCarVipData;
}

public sealed class HalloweenPanelCellController : CampaignCellController
{
    protected override ICampaignRecord Record => DataManager.Instance.eventHalloweenData;

    protected override string PricePrefix => "x";
}
