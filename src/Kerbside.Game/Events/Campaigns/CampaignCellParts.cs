/*
 * Holds the widgets that a reward cell writes to; imgFinished alone may be absent, and the cell
 * then skips it.
 */
namespace Kerbside.Game.Events.Campaigns;

/// <summary>The widgets of a campaign's reward cell.</summary>
public sealed class CampaignCellParts
{
    public required Image imgIcon;
    public required Label txtName;
    public required Label txtPrice;
    public required Label txtQuantity;
    public required Image imgPetRarity;
    public Widget? imgFinished;
    public required Widget reddot;
}
