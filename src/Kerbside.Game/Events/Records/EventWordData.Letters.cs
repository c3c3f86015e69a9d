namespace Kerbside.Game.Events.Records;

public sealed partial class EventWordData
{
    /// <summary>The word as one-letter texts, the form in which collected letters are stored.</summary>
    public List<string> Letters => [.. (word ?? "").Select(letter => letter.ToString())];

    public bool IsComplete => Letters is { Count: > 0 } letters && letters.All(letter => Held(letter) >= Needed(letter));

    public int Held(string letter) => wordsHaving.Count(held => held == letter);

    public int Needed(string letter) => Letters.Count(needed => needed == letter);
}
