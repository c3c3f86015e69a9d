/*
 * Lets one piece of code work on either campaign's record by mapping common property names to each
 * record's own fields. The properties hold no state: reads and writes go straight to the fields.
 */
namespace Kerbside.Game.Events.Records;

/// <summary>What the saved records of the two level campaigns have in common.</summary>
public interface ICampaignRecord
{
    int Pumpkins { get; set; }

    int LevelIndex { get; set; }

    bool HasBoughtPet { get; set; }

    (int Id, RandomOakRarity Rarity) Pet { get; }
}

public sealed partial class EventCarVipData : ICampaignRecord
{
    /// <summary>
    /// Implemented explicitly, so it is reached only through an ICampaignRecord reference, while
    /// code that holds the class uses the field.
    /// </summary>
    int ICampaignRecord.Pumpkins { get => pumpkin; set => pumpkin = value; }

    int ICampaignRecord.LevelIndex { get => halloweenLevelIndex; set => halloweenLevelIndex = value; }

    bool ICampaignRecord.HasBoughtPet { get => hasBoughtPetEvent; set => hasBoughtPetEvent = value; }

    (int Id, RandomOakRarity Rarity) ICampaignRecord.Pet => (petId, petRarity);
}

public sealed partial class EventHalloweenData : ICampaignRecord
{
    /// <summary>
    /// The same mapping as for the VIP-car record; a change to the interface has to be made in
    /// both.
    /// </summary>
    int ICampaignRecord.Pumpkins { get => pumpkin; set => pumpkin = value; }

    int ICampaignRecord.LevelIndex { get => halloweenLevelIndex; set => halloweenLevelIndex = value; }

    bool ICampaignRecord.HasBoughtPet { get => hasBoughtPetEvent; set => hasBoughtPetEvent = value; }

    (int Id, RandomOakRarity Rarity) ICampaignRecord.Pet => (petId, petRarity);
}
