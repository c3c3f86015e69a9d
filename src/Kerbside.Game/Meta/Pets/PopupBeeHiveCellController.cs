namespace Kerbside.Game.Meta.Pets;

/// <summary>A pet's card: its picture, its rarity and its two bonuses.</summary>
public class PopupBeeHiveCellController : Component
{
    public Action<PopupBeeHiveCellController>? onClicked;
    public required Image imgBee;
    public required Image imgRarity;
    public required Label txtTimeDelay;
    public required Label txtMoney;
    public Node? imgNew;
    public BeeData? beeData;

    public virtual void SetData(BeeData? bee)
    {
        beeData = bee;
        if (bee is null)
        {
            return;
        }

        imgBee.Sprite = bee.info?.petSprite;
        imgRarity.Sprite = RankInfo.Of(bee.rarity).icon;
        txtTimeDelay.Text = Terms.Format("UI/Seconds off X", bee.timeMinus);
        txtMoney.Text = Terms.Format("UI/Bonus percent X", bee.coinBonusPercent);
        imgNew?.Active = bee.isNew;
    }

    public void OnClicked() => onClicked?.Invoke(this);
}

/// <summary>A place for a pet, which shows its card or stands empty.</summary>
public class PopupBeeHiveSelectedCellController : PopupBeeHiveCellController
{
    public required Node objBeeInfo;

    public override void SetData(BeeData? bee)
    {
        base.SetData(bee);
        objBeeInfo.Active = bee is not null;
    }
}

/// <summary>The outcome of a merge: a question mark until there is one.</summary>
public sealed class PopupBeeHiveMergeNewBeeController : PopupBeeHiveSelectedCellController
{
    public required Node questionMark;

    public override void SetData(BeeData? bee)
    {
        base.SetData(bee);
        questionMark.Active = bee is null;
    }
}
