/*
 * Stores the word to spell, the letters collected so far with duplicates kept, and the exchanges
 * already made.
 */
namespace Kerbside.Game.Events.Records;

/// <summary>The saved word event.</summary>
public sealed partial class EventWordData
{
    /// <summary>Saved field.</summary>
    public int eventIndex;
    public string? word;
    public List<string> wordsHaving = [];
    public int wordCollectEarnedTime;
    public bool hasBoughtPetEvent;
    public int petId;
}
