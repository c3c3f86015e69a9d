/*
 * Keeps the VIP-car campaign's progress and pet in plain fields, which ICampaignRecord maps to
 * names shared with the Halloween record.
 */
namespace Kerbside.Game.Events.Records;

/// <summary>The saved VIP-car campaign.</summary>
public sealed partial class EventCarVipData
{
    public string? eventId;
    public int eventIndex;
    public int pumpkin;
    public int halloweenLevelIndex;
    public bool hasBoughtPetEvent;
    public int petId;
    public RandomOakRarity petRarity = RandomOakRarity.E;
}
