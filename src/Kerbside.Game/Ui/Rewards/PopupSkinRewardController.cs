/*
 * Presents a skin's picture and kind, and on closing can send the picture off as a flying card. It
 * unlocks nothing itself.
 */
namespace Kerbside.Game.Ui.Rewards;

/// <summary>Shows a skin that the caller has just unlocked.</summary>
public sealed class PopupSkinRewardController : PopupBaseController
{
    public required Image imgSkinIcon;
    public required Label txtSkinType;

    bool showEffectIconFly;

    public void Show(StoreProduct product, bool showEffectIconFly)
    {
        Show(null);
        this.showEffectIconFly = showEffectIconFly;
        imgSkinIcon.Sprite = product.previewSprite;
        // Any type other than a car or environment skin is labelled as smoke.
        txtSkinType.Term = product.type switch
        {
            StoreProductType.CharacterSkin => "UI/Car",
            StoreProductType.EnvironmentSkin => "UI/Environment",
            _ => "UI/Smoke",
        };
    }

    public override void OnCloseClicked()
    {
        // Closing only starts the hide animation, so the flight normally sets off while the icon
        // is still folding away.
        base.OnCloseClicked();
        if (showEffectIconFly)
        {
            RewardFlights.SkinCard(imgSkinIcon);
        }
    }
}
