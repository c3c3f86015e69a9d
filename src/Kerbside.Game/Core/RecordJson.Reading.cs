using System.Collections;
using System.Globalization;
using System.Text.Json;

namespace Kerbside.Game.Core;

public static partial class RecordJson
{
    /// <summary>Cooldowns are added to stored dates, which must leave room for them before the calendar ends.</summary>
    const int LastYear = 9000;

    /// <summary>
    /// Reads a record or a list. Unknown members are skipped; a field whose member is missing or null keeps its default.
    /// </summary>
    /// <exception cref="FormatException">The text is not JSON, is null, or holds a value that does not fit its field.</exception>
    public static T Read<T>(string json) where T : class
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            return (T)ReadValue(document.RootElement, typeof(T), typeof(T).Name);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or ArgumentException)
        {
            throw new FormatException(error.Message, error);
        }
    }

    static object ReadValue(JsonElement element, Type type, string name) => element.ValueKind switch
    {
        JsonValueKind.True or JsonValueKind.False when type == typeof(bool) => element.GetBoolean(),
        JsonValueKind.Number => ReadNumber(element, type),
        JsonValueKind.String when type == typeof(string) => element.GetString(),
        JsonValueKind.String when type == typeof(DateTime) => ReadDate(element.GetString()),
        JsonValueKind.Array when IsList(type) => ReadList(element, type, name),
        JsonValueKind.Object when type == typeof(Dictionary<string, string>) => ReadTexts(element),
        JsonValueKind.Object when IsRecord(type) => ReadRecord(element, type),
        _ => null,
    } ?? throw new FormatException($"{name} cannot hold this {element.ValueKind} value.");

    static bool IsList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

    static bool IsRecord(Type type) => type.IsClass && !type.IsAssignableTo(typeof(IEnumerable));

    static object? ReadNumber(JsonElement element, Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.Int32 when element.TryGetInt32(out var whole) => type.IsEnum ? Enum.ToObject(type, whole) : whole,
        TypeCode.Int64 when element.TryGetInt64(out var whole) => whole,
        TypeCode.Single when element.TryGetDouble(out var real) && float.IsFinite((float)real) => (float)real,
        TypeCode.Double when element.TryGetDouble(out var real) && double.IsFinite(real) => real,
        _ => null,
    };

    static DateTime? ReadDate(string? text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, out var date) && date.Year <= LastYear ? date : null;

    static IList ReadList(JsonElement element, Type type, string name)
    {
        var list = (IList)Activator.CreateInstance(type)!;
        var itemType = type.GenericTypeArguments[0];
        foreach (var item in element.EnumerateArray())
        {
            if (item.ValueKind != JsonValueKind.Null || itemType.IsValueType)
            {
                list.Add(ReadValue(item, itemType, name));
            }
            else if (itemType != typeof(string))
            {
                // Records are addressed by position, so a missing one is made anew rather than dropped.
                list.Add(Activator.CreateInstance(itemType));
            }
        }

        return list;
    }

    static Dictionary<string, string> ReadTexts(JsonElement element) => element.EnumerateObject()
        .ToDictionary(member => member.Name, member => (string)ReadValue(member.Value, typeof(string), member.Name));

    static object ReadRecord(JsonElement element, Type type)
    {
        var record = Activator.CreateInstance(type)!;
        foreach (var field in FieldsOf(type))
        {
            if (element.TryGetProperty(field.Name, out var member)
                && (member.ValueKind != JsonValueKind.Null || field.FieldType.IsValueType))
            {
                field.SetValue(record, ReadValue(member, field.FieldType, field.Name));
            }
        }

        return record;
    }
}
