namespace Kerbside.Game.Board.Scenery;

// The letters and snowflakes that drift round the ring road while an event is on.
public sealed partial class EnvironmentController
{
    public required IReadOnlyList<Node> wordSpwanPlaces { get; init; }
    public required Template<WordController> wordTemplate { get; init; }
    public required Template<SnowflakeController> snowflakePrefab { get; init; }

    public List<WordController> wordControllers { get; } = [];
    public List<SnowflakeController> snowflakeControllers { get; } = [];

    public void CreateWord(string character)
    {
        var word = wordTemplate();
        word.mySpawner = Release(word.Node);
        word.SetWord(character);
        wordControllers.Add(word);
    }

    public void CreateSnowflake()
    {
        var snowflake = snowflakePrefab();
        snowflake.mySpawner = Release(snowflake.Node);
        snowflakeControllers.Add(snowflake);
    }

    public void RemoveAllWords() => RemoveAll(wordControllers);

    public void RemoveAllSnowflakes() => RemoveAll(snowflakeControllers);

    static void RemoveAll<T>(List<T> pickups) where T : Component
    {
        pickups.ForEach(pickup => pickup.Node.Destroy());
        pickups.Clear();
    }

    /// <summary>Puts a new pickup into the scenery at a random spawn place, and answers that place.</summary>
    Node Release(Node pickup)
    {
        var place = Rng.Pick(wordSpwanPlaces);
        (pickup.Position, pickup.Rotation) = (place.Position, place.Rotation);
        pickup.SetParent(Node, keepWorldPlacement: true);
        return place;
    }
}
