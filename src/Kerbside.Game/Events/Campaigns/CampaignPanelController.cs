/*
 * Runs a campaign's shop and the way into its levels; subclasses supply the record, the levels,
 * the window and the mode switch. RefreshUI redraws the panel from Record and hooks the offered
 * cells to OnCellClickBuy, which checks the price, lets Buy take the pumpkins and hand over the
 * reward, then redraws. The prices, the cells and the three cell constants share one index order,
 * so they must change together.
 */
namespace Kerbside.Game.Events.Campaigns;

/// <summary>An event with a list of levels. Each level cleared earns a pumpkin, and pumpkins buy the three rewards.</summary>
public abstract class CampaignPanelController(string screenEvent, string location) : EventPanelController
{
    const int PetCell = 0;
    const int CoinCell = 1;
    const int DestroyCarCell = 2;

    public required Label txtPumpkin;
    public required Label txtPumpkinLevel;
    public required IReadOnlyList<CampaignCellController> cellControllers;
    public required Sprite coinIcon;
    public required Sprite destroyCarIcon;
    public required Button btnPlay;
    public IReadOnlyList<int> prices_for_slots = [10, 5, 5];
    public int coinQuantity = 200;

    readonly EventPrizes prizes = new(location);

    protected abstract ICampaignRecord Record { get; }

    protected abstract IReadOnlyList<Level> Levels { get; }

    /// <summary>
    /// The cheapest price decides: with 10, 5 and 5 the dot shows from 5 pumpkins on.
    /// </summary>
    public override bool ShouldShowRedDot() => Record.Pumpkins >= prices_for_slots.Min();

    public override void RefreshUI()
    {
        base.RefreshUI();
        // LevelIndex counts from zero: of 20 levels, index 19 reads as level 20, and index 20
        // means that none is left to play.
        var isFinished = Record.LevelIndex >= Levels.Count;
        txtPumpkin.Text = Terms.Number(Record.Pumpkins);
        txtPumpkinLevel.Text = isFinished
            ? Terms.Get("UI/Finishedalllevel")
            : Terms.Format("UI/Level X", Record.LevelIndex + 1, Levels.Count);
        btnPlay.Interactable = !isFinished && Window.IsOpen;

        var game = GameInformation.Instance;
        var species = game.beeInfos.beeInfos.FirstOrDefault(pet => pet.petId == Record.Pet.Id);
        // The pet cell hides once the pet is bought, or when no species matches the record's pet
        // id and there is no sprite or name to offer.
        cellControllers[PetCell].Node.Active = !Record.HasBoughtPet && species is not null;
        if (species is not null)
        {
            var badge = game.rankInfos.FirstOrDefault(rank => rank.type == Record.Pet.Rarity)?.icon;
            Offer(PetCell, species.petSprite, species.PetName, quantity: 0, badge);
        }

        Offer(CoinCell, coinIcon, Terms.Format("UI/X Gold", coinQuantity), coinQuantity);
        Offer(DestroyCarCell, destroyCarIcon, Terms.Get("UI/Destroy Car"), quantity: 1);
    }

    public virtual void OnCellClickBuy(CampaignCellController cell)
    {
        // An index outside the price list gives a price of 0, which passes the check below; the
        // index tests in the second branch then keep it from buying anything.
        var price = prices_for_slots.ElementAtOrDefault(cell.myIndex);
        if (Record.Pumpkins < price)
        {
            PopupNoticeController.instance.Show(Terms.Get("UI/Error"), Terms.Get("UI/Not enough pumpkin"), Terms.Get("UI/Ok"), null, null);
        }
        else if (cell.myIndex is CoinCell or DestroyCarCell || (cell.myIndex == PetCell && !Record.HasBoughtPet))
        {
            Buy(cell, price);
        }

        // Runs after a refusal as well as a purchase, so that the count, the red dots and the pet
        // cell follow the record.
        RefreshUI();
    }

    public void OnPlayEventClicked()
    {
        if (GameController.instance.IsCelebrating)
        {
            return;
        }

        ApplicationController.Instance.LogEvent(screenEvent, new()
        {
            ["level"] = DataManager.Instance.CurrentLevelId,
            ["option"] = true,
            ["quantity"] = Record.Pumpkins,
        });
        StartLevel();
        HideTemporary();
    }

    public override void OnCloseClicked()
    {
        base.OnCloseClicked();
        ApplicationController.Instance.LogEvent(screenEvent, new() { ["option"] = false });
    }

    protected abstract void StartLevel();

    protected virtual void Buy(CampaignCellController cell, int price)
    {
        // Relies on OnCellClickBuy having checked that the pumpkins suffice; the balance is not
        // tested again here.
        Record.Pumpkins -= price;
        switch (cell.myIndex)
        {
            case PetCell:
                Record.HasBoughtPet = true;
                prizes.GivePet(Record.Pet.Id);
                break;
            case CoinCell:
                prizes.GiveCoins(coinQuantity);
                GameController.instance.ShowEffectCoinFlying(coinQuantity, cell.Node.Position, onFinished: null);
                break;
            case DestroyCarCell:
                prizes.GiveDestroyCars(1);
                GameController.instance.ShowEffectItemFlying(1, HelpItemType.DestroyCar, cell.Node.Position, onFinished: null);
                break;
        }
    }

    void Offer(int index, Sprite icon, string name, int quantity, Sprite? badge = null)
    {
        // Assigned rather than added, so that repeated refreshes leave one handler per cell and
        // one click buys once.
        cellControllers[index].actionOnClick = OnCellClickBuy;
        cellControllers[index].RefreshUI(icon, name, prices_for_slots[index], quantity, index, badge, isFinished: false);
    }
}
