namespace Kerbside.Game.Meta.Decoration.Panel;

/// <summary>Asks whether to buy something. Slots are bought without asking, so nothing opens it at present.</summary>
public sealed class DecorationPopupConfirmBuy : PopupBaseController
{
    public required Label txtPrice;
    public required Image imgIcon;

    Action? onBuyClicked;
    Action? onDisabled;

    public void Show(int price, Sprite? icon, Action? onBuyClicked, Action? onDisabled)
    {
        txtPrice.Text = Terms.Number(price);
        imgIcon.Sprite = icon;
        (this.onBuyClicked, this.onDisabled) = (onBuyClicked, onDisabled);
        Show(null);
    }

    public void OnBuyClicked()
    {
        RunOnce(ref onBuyClicked);
        Hide();
    }

    public void OnCancelClicked() => Hide();

    protected override void OnDisable() => onDisabled?.Invoke();
}
