namespace Kerbside.Game.Meta.Pets;

/// <summary>The catalogue of species. Throughout the saved records, a pet is called a bee.</summary>
public sealed class BeeInfos
{
    public required IReadOnlyList<PetInfo> beeInfos;

    /// <exception cref="InvalidDataException">No pet could be summoned, or two species share an id.</exception>
    public BeeInfos Checked()
    {
        if (beeInfos.All(species => species.onlyUnlockInEvent))
        {
            throw new InvalidDataException("The pet catalogue has no species that can be summoned.");
        }

        return beeInfos.GroupBy(species => species.petId).FirstOrDefault(group => group.Count() > 1) is { } repeated
            ? throw new InvalidDataException($"The pet catalogue uses the id {repeated.Key} twice.")
            : this;
    }
}
