namespace Kerbside.Game.Ui.Rewards;

/// <summary>One reward card: a pet, a piece of furniture, a skin, or a picture with a title.</summary>
sealed record DataForPopupRewardToShow(EventRewardType eventRewardType, string btnOkayText)
{
    public BeeData? beeData { get; init; }

    public DecorationItemInfo? decorationItemInfo { get; init; }

    public StoreProduct? storeProduct { get; init; }

    public Sprite? sprite { get; init; }

    public string title { get; init; } = "";
}
