/*
 * Shows one product as a cell with its icon, name, lock, selection border and a dot for skins not
 * yet looked at. SetData binds it to a product and must come before Refresh, which reads the
 * stored id and kind.
 */
namespace Kerbside.Game.Meta.Shop;

/// <summary>One skin in the shop's list.</summary>
public sealed class StorePanelSkinPreviewCellController : Component
{
    public required Image skinPreviewIcon;
    public required Label txtName;
    public required Node lockImage;
    public required Node selectedBorder;
    public required Node redDot;
    public Action<int>? onClicked;

    public int productId { get; private set; }

    public StoreProductType storeProductType { get; private set; }

    public void SetData(int id, StoreProductType storeProductType)
    {
        productId = id;
        this.storeProductType = storeProductType;
        var product = StoreController.GetProduct(id);
        Node.Name = $"Skin{id}";
        skinPreviewIcon.Sprite = product.previewSprite;
        txtName.Text = Terms.Get($"UI/{product.productName}");
        redDot.Active = StoreController.savedData.notSelectedProductIds.Contains(id);
        Refresh();
    }

    public void Refresh()
    {
        var selected = StoreController.GetSelectedProduct(storeProductType);
        lockImage.Active = !StoreController.IsProductUnlocked(productId);
        // No cell gets the border while a special product is selected, not even that product's own
        // cell.
        selectedBorder.Active = !selected.isSpecial && selected.id == productId;
    }

    public void OnClick()
    {
        if (redDot.Active)
        {
            StoreController.savedData.notSelectedProductIds.Remove(productId);
            redDot.Active = false;
        }

        // Comes last because the shop's handler may rebuild the list and destroy this very cell.
        onClicked?.Invoke(productId);
    }
}
