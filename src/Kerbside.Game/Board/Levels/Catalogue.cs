/*
 * Loads the car and obstacle types from two JSON files and finds them by name. Each file is read
 * when its list is first needed, and the same objects are handed out from then on. The Find
 * methods return null for an unknown name, where Car and Obstacle throw.
 */
using System.Text.Json;

namespace Kerbside.Game.Board.Levels;

/// <summary>The car and obstacle types that levels are built from, in the order of assets/catalogue.</summary>
public static class Catalogue
{
    /// <summary>
    /// Lazy also keeps a failure: if the file can't be read or parsed, later uses throw the same
    /// exception without trying again.
    /// </summary>
    static readonly Lazy<MovableObject[]> cars = new(() => Read("catalogue/cars.json", ReadCar));
    static readonly Lazy<Obstacle[]> obstacles = new(() => Read("catalogue/obstacles.json", ReadObstacle));

    public static IReadOnlyList<MovableObject> Cars => cars.Value;

    public static IReadOnlyList<Obstacle> Obstacles => obstacles.Value;

    public static MovableObject? FindCar(string name) => Array.Find(cars.Value, type => type.name == name);

    public static Obstacle? FindObstacle(string name) => Array.Find(obstacles.Value, type => type.name == name);

    public static MovableObject Car(string name) => FindCar(name) ?? throw new KeyNotFoundException($"No car type {name}");

    public static Obstacle Obstacle(string name) =>
        FindObstacle(name) ?? throw new KeyNotFoundException($"No obstacle type {name}");

    static T[] Read<T>(string file, Func<JsonElement, int, T> readType)
    {
        using var document = JsonDocument.Parse(Assets.ReadText(file));
        // Select passes each entry's position as the index, so reordering a file renumbers its
        // types. The spread builds the array before the document is disposed, after which its
        // elements can't be read.
        return [.. document.RootElement.EnumerateArray().Select(readType)];
    }

    static MovableObject ReadCar(JsonElement entry, int index) => new()
    {
        name = entry.GetProperty("name").ToString(),
        index = index,
        size = SizeOf(entry),
        kind = Enum.Parse<CarKind>(entry.GetProperty("kind").ToString()),
        isVIP = entry.GetProperty("isVIP").GetBoolean(),
        isAmbulance = entry.GetProperty("isAmbulance").GetBoolean(),
    };

    /// <summary>
    /// The two flags are read on their own, not derived from the kind; GetAllRobots and
    /// GetRedirectingArrow go by them.
    /// </summary>
    static Obstacle ReadObstacle(JsonElement entry, int index) => new()
    {
        name = entry.GetProperty("name").ToString(),
        index = index,
        size = SizeOf(entry),
        kind = Enum.Parse<ObstacleKind>(entry.GetProperty("kind").ToString()),
        isRobot = entry.GetProperty("isRobot").GetBoolean(),
        isRedirectingArrow = entry.GetProperty("isRedirectingArrow").GetBoolean(),
    };

    /// <summary>
    /// Reads [2, 5] as X 2 and Y 5, where Y is a car's length along its heading. Fewer than two
    /// numbers throw.
    /// </summary>
    static Point SizeOf(JsonElement entry) =>
        new(entry.GetProperty("size")[0].GetInt32(), entry.GetProperty("size")[1].GetInt32());
}
