/*
 * Turns the JSON text of a level into a Level, or refuses it with an exception that carries the
 * level's name and the reason. ReadFile loads the text and hands it to Parse, which builds the
 * level field by field and then puts it through LevelCheck. The small readers at the end check the
 * JSON kind before they take a value, and signal a bad one by JsonException or FormatException,
 * which Parse translates.
 */
using System.Text.Json;

namespace Kerbside.Game.Board.Levels;

/// <summary>Reads level files. A file that is not a sound level is refused with a <see cref="LevelFileException"/>.</summary>
public static class LevelReader
{
    public static Level ReadFile(string path, string? name = null)
    {
        // A refusal thrown by Parse passes through this catch untouched, because
        // LevelFileException is neither of the two filtered types.
        try
        {
            return Parse(File.ReadAllText(path), name ?? path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new LevelFileException(name ?? path, $"it cannot be read ({error.Message})");
        }
    }

    public static Level Parse(string json, string name)
    {
        Level level;
        try
        {
            // The document is disposed when this block ends, so the level must hold no JsonElement
            // or lazy query by then. List meets this by filling an array at once.
            using var document = JsonDocument.Parse(json);
            level = ReadLevel(document.RootElement) with { name = name };
        }
        catch (JsonException error)
        {
            throw new LevelFileException(name, $"it is malformed ({error.Message})");
        }
        catch (FormatException error)
        {
            throw new LevelFileException(name, error.Message);
        }

        // The check needs the finished level, since its rules span fields: a car can be held
        // against the grid only once the size is known, and the size may come last in the JSON.
        return LevelCheck.FindFault(level) is { } fault ? throw new LevelFileException(name, fault) : level;
    }

    static Level ReadLevel(JsonElement root)
    {
        // EnumerateObject would throw InvalidOperationException on another kind, which Parse does
        // not catch.
        if (root.ValueKind != JsonValueKind.Object)
        {
            throw new JsonException("a level is one JSON object");
        }

        var level = new Level();
        // A field that is absent keeps the default of Level, such as a 15 by 15 grid; an unknown
        // one is ignored, and of a repeated one the last wins.
        foreach (var field in root.EnumerateObject())
        {
            var (name, value) = (field.Name, field.Value);
            level = name switch
            {
                "size" => level with { size = Pair(value, name) },
                "obstacles" => level with { obstacles = List(value, name, ReadObstacle) },
                "movableObjects" => level with { movableObjects = List(value, name, ReadCar) },
                "time" => level with { time = Number(value, name) },
                "maximumMove" => level with { maximumMove = Number(value, name) },
                "maximumAmbulanceMove" => level with { maximumAmbulanceMove = Number(value, name) },
                "specificCarTypeIndex" => level with { specificCarTypeIndex = Number(value, name) },
                "specificCarTypeCount" => level with { specificCarTypeCount = Number(value, name) },
                "darkMode" => level with { darkMode = Flag(value, name) },
                "solution" => level with { solution = List(value, name, ReadStep) },
                _ => level,
            };
        }

        return level;
    }

    static MovableObjectData ReadCar(JsonElement entry)
    {
        var name = Field(entry, "type").ToString();
        var type = Catalogue.FindCar(name) ?? throw new FormatException($"it names the unknown car type \"{name}\"");
        return new MovableObjectData(type, Pair(Field(entry, "position"), "position"), Angle(entry));
    }

    static ObstacleData ReadObstacle(JsonElement entry)
    {
        var name = Field(entry, "type").ToString();
        var type = Catalogue.FindObstacle(name) ?? throw new FormatException($"it names the unknown obstacle type \"{name}\"");
        return new ObstacleData(type, Pair(Field(entry, "position"), "position"), Angle(entry));
    }

    static SolutionStep ReadStep(JsonElement entry)
    {
        var direction = Field(entry, "direction").ToString();
        // The names are compared first because Enum.Parse also takes numbers: "1" would otherwise
        // be read as right.
        return Enum.GetNames<Direction>().Contains(direction)
            ? new SolutionStep(Number(Field(entry, "car"), "car"), Enum.Parse<Direction>(direction))
            : throw new JsonException($"\"{direction}\" is not left, right, up or down");
    }

    /// <summary>
    /// Callers run Field on the same entry first, which proves it an object; TryGetProperty throws
    /// on other kinds. Any whole number passes here, and LevelCheck later refuses one such as 45.
    /// </summary>
    static int Angle(JsonElement entry) => entry.TryGetProperty("angle", out var angle) ? Number(angle, "angle") : 0;

    static JsonElement Field(JsonElement entry, string name) =>
        entry.ValueKind == JsonValueKind.Object && entry.TryGetProperty(name, out var value)
            ? value
            : throw new JsonException($"an entry has no \"{name}\"");

    static T[] List<T>(JsonElement value, string name, Func<JsonElement, T> readEntry) =>
        value.ValueKind == JsonValueKind.Array
            ? [.. value.EnumerateArray().Select(readEntry)]
            : throw new JsonException($"\"{name}\" must be a list");

    static Point Pair(JsonElement value, string name) =>
        value.ValueKind == JsonValueKind.Array && value.GetArrayLength() == 2
            ? new Point(Number(value[0], name), Number(value[1], name))
            : throw new JsonException($"\"{name}\" must be a pair of whole numbers");

    /// <summary>
    /// TryGetInt32 returns false for a fraction such as 2.5 or a value beyond the range of int, so
    /// both are refused rather than rounded or wrapped.
    /// </summary>
    static int Number(JsonElement value, string name) =>
        value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var number)
            ? number
            : throw new JsonException($"\"{name}\" holds something other than a whole number");

    static bool Flag(JsonElement value, string name) =>
        value.ValueKind is JsonValueKind.True or JsonValueKind.False
            ? value.GetBoolean()
            : throw new JsonException($"\"{name}\" must be true or false");
}
