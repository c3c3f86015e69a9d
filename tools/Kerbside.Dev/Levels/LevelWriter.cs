/*
 * Builds the file from a list of optional fields: the helpers return null for whatever can be left
 * out, and Write joins the rest.
 */
namespace Kerbside.Dev.Levels;

/// <summary>Writes a level as its file: one placement a line, and no field that has its default.</summary>
public static class LevelWriter
{
    public static string Write(Level level)
    {
        // A fresh level supplies the defaults to compare with, so a new default in Level also
        // changes what is left out here.
        var plain = new Level();
        // The car type's index depends on whether the level has such a goal, not on its value, so
        // an index equal to the default is still written.
        string?[] fields =
        [
            $"\"size\": {Pair(level.size)}",
            Field("time", level.time, plain.time),
            Field("maximumMove", level.maximumMove, plain.maximumMove),
            Field("maximumAmbulanceMove", level.maximumAmbulanceMove, plain.maximumAmbulanceMove),
            level.IsSpecificCarTypeLevel ? $"\"specificCarTypeIndex\": {level.specificCarTypeIndex}" : null,
            Field("specificCarTypeCount", level.specificCarTypeCount, plain.specificCarTypeCount),
            level.darkMode ? "\"darkMode\": true" : null,
            List("movableObjects", [.. level.movableObjects.Select(Entry)]),
            List("obstacles", [.. level.obstacles.Select(Entry)]),
            List("solution", [.. level.solution.Select(Entry)]),
        ];
        // OfType drops the nulls before the join, so an omitted field leaves no stray comma.
        return $"{{\n  {string.Join(",\n  ", fields.OfType<string>())}\n}}\n";
    }

    static string Pair(Point pair) => $"[{pair.X}, {pair.Y}]";

    static string? Field(string name, int value, int byDefault) => value == byDefault ? null : $"\"{name}\": {value}";

    static string Entry(MovableObjectData car) => Placement(car.movableObject.name, car.position, car.angle);

    static string Entry(ObstacleData placed) => Placement(placed.obstacle.name, placed.position, placed.angle);

    /// <summary>
    /// The car is an index into movableObjects, which is why Write must keep the cars in the
    /// level's own order.
    /// </summary>
    static string Entry(SolutionStep step) => $"{{ \"car\": {step.Car}, \"direction\": \"{step.Direction}\" }}";

    static string Placement(string type, Point position, int angle) =>
        $"{{ \"type\": \"{type}\", \"position\": {Pair(position)}, \"angle\": {angle} }}";

    /// <summary>
    /// An empty array leaves out the whole field, brackets included.
    /// </summary>
    static string? List(string name, string[] entries) =>
        entries.Length == 0 ? null : $"\"{name}\": [\n    {string.Join(",\n    ", entries)}\n  ]";
}
