namespace Kerbside.Game.Meta.Pets;

public sealed partial class BeeData
{
    /// <summary>The pet's species; none when the catalogue no longer has it.</summary>
    public PetInfo? info => GameInformation.Instance.beeInfos.beeInfos.FirstOrDefault(species => species.petId == infoId);
}
