/*
 * Shows one purchasable reward and reports clicks on it, leaving the price check and the payment
 * to the handler in actionOnClick. The panel fills a cell through RefreshUI, which also stores the
 * index that the handler later reads to tell which reward was clicked. The two sealed classes
 * differ in the record whose pumpkins light the red dot and in how the price is written.
 */
namespace Kerbside.Game.Events.Campaigns;

/// <summary>One reward that a campaign sells for pumpkins.</summary>
public abstract class CampaignCellController : Component
{
    public Action<CampaignCellController>? actionOnClick;
    public required CampaignCellParts parts;
    public int myIndex;

    protected abstract ICampaignRecord Record { get; }

    /// <summary>Whether the price reads as a count, "x5", rather than a bare number.</summary>
    protected virtual bool PriceIsCount => false;

    public void RefreshUI(Sprite icon, string name, int price, int quantity, int index, Sprite? petRarity, bool isFinished)
    {
        parts.imgIcon.Sprite = icon;
        parts.txtName.Text = name;
        parts.txtPrice.Text = PriceIsCount ? Terms.Format("UI/Count X", price) : Terms.Number(price);
        myIndex = index;
        parts.txtQuantity.Text = quantity > 0 ? Terms.Number(quantity) : "";
        parts.imgPetRarity.Sprite = petRarity;
        parts.imgPetRarity.Active = petRarity is not null;
        parts.imgFinished?.Active = isFinished;
        // An exact match is enough: 10 pumpkins against a price of 10 light the dot.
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

    protected override bool PriceIsCount => true;
}
