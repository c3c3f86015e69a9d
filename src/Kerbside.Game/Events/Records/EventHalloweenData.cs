/*
 * Keeps the Halloween campaign's progress and pet in plain fields, which code can also reach
 * through ICampaignRecord.
 */
namespace Kerbside.Game.Events.Records;

/// <summary>The saved Halloween campaign.</summary>
public sealed partial class EventHalloweenData
{
    public int eventIndex;
    public int pumpkin;
    public int halloweenLevelIndex;
    public bool hasBoughtPetEvent;
    public int petId;
    public RandomOakRarity petRarity = RandomOakRarity.E;
}
