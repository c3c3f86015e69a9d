namespace Kerbside.Game.Meta.Shop;

/// <summary>A skin that the cars wear: their bodywork or their smoke.</summary>
public abstract class VehicleSkinProduct : StoreProduct
{
    /// <summary>0 for a skin that is sold whole.</summary>
    public int numberOfPieces;

    public override bool IsBuiltFromPieces => numberOfPieces > 0;

    public override bool IsUnlocked() => StoreController.IsProductUnlocked(id);

    public override bool CanBeUnlocked() => true;

    public override void Unlock()
    {
        StoreController.UnlockProduct(id);
        StoreController.TryToSelectProduct(id);
    }
}

public sealed class CarSkinProduct : VehicleSkinProduct
{
    /// <summary>A model for each car type, in catalogue order.</summary>
    public required IReadOnlyList<Template<MovableController>> movableGameObjects;

    /// <summary>The picture of a car type in this skin.</summary>
    public required Func<MovableObject, Sprite> iconOf;

    public Template<CarSkinInGarageController>? carSkinInGarageController;

    public CarSkinProduct() => type = StoreProductType.CharacterSkin;

    public Template<MovableController>? GetMovableObject(int index) => movableGameObjects.ElementAtOrDefault(index);
}

public sealed class SmokeSkinProduct : VehicleSkinProduct
{
    public required IReadOnlyList<Template<ParticleSystem>> smokeGameObjects;

    public SmokeSkinProduct() => type = StoreProductType.Smoke;

    public Template<ParticleSystem>? GetMovableObject(int index) => smokeGameObjects.ElementAtOrDefault(index);
}

public sealed class EnvironmentSkinProduct : StoreProduct
{
    public required Template<EnvironmentController> skinPrefab;

    /// <summary>A model for each obstacle type, in catalogue order.</summary>
    public required IReadOnlyList<ObstacleModels> obstacleModels;

    public EnvironmentSkinProduct() => type = StoreProductType.EnvironmentSkin;

    /// <summary>Dormant: nothing reads it.</summary>
    public Template<EnvironmentController> SkinPrefab => skinPrefab;

    /// <summary>Dormant: nothing reads it.</summary>
    public IReadOnlyList<ObstacleModels> ObstacleModels => obstacleModels;

    public override bool CanBeUnlocked() => true;
}
