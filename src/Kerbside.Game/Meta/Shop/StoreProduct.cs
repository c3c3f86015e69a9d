namespace Kerbside.Game.Meta.Shop;

public enum StoreProductType
{
    CharacterSkin,
    EnvironmentSkin,
    Smoke,
}

public sealed record SpecialField(string name, string? value);

/// <summary>Something the shop can sell or give away.</summary>
public class StoreProduct
{
    public required int id;
    public required string productName;
    public required Sprite previewSprite;
    public Sprite? previewSpriteBig;
    public StoreProductType type;

    /// <summary>Owned and worn from the first launch.</summary>
    public bool isDefault;

    /// <summary>Listed apart and never sold. The game may select it without its being unlocked.</summary>
    public bool isSpecial;

    public bool isShowInShop = true;
    public List<SpecialField> specialFields = [];

    /// <summary>Dormant: nothing reads it.</summary>
    public int ID => id;

    /// <summary>Dormant: nothing reads it.</summary>
    public string ProductName => productName;

    /// <summary>Dormant: nothing reads it.</summary>
    public Sprite PreviewSprite => previewSprite;

    /// <summary>Dormant: nothing reads it.</summary>
    public bool IsDefault => isDefault;

    /// <summary>Dormant: nothing reads it.</summary>
    public StoreProductType Type
    {
        get => type;
        set => type = value;
    }

    /// <summary>Whether it is built from pieces instead of being sold at random.</summary>
    public virtual bool IsBuiltFromPieces => false;

    public virtual void Init()
    {
    }

    /// <summary>Dormant: nothing calls it.</summary>
    public virtual bool IsAvailable() => true;

    public virtual bool IsUnlocked() => false;

    /// <summary>Dormant: nothing calls it.</summary>
    public virtual bool CanBeUnlocked() => false;

    /// <summary>Dormant: nothing calls it.</summary>
    public virtual void Unlock()
    {
    }

    /// <summary>Dormant: nothing calls it.</summary>
    public void SetSpecialFieldValue(string name, string? value)
    {
        var index = specialFields.FindIndex(field => field.name == name);
        if (index < 0)
        {
            specialFields.Add(new SpecialField(name, value));
        }
        else
        {
            specialFields[index] = new SpecialField(name, value);
        }
    }

    /// <summary>Dormant: nothing calls it.</summary>
    public string GetSpecialFieldValue(string name, string defaultValue) =>
        specialFields.Find(field => field.name == name)?.value is { Length: > 0 } value ? value : defaultValue;
}
