using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text.Json;

namespace Kerbside.Game.Core;

public static partial class RecordJson
{
    /// <summary>Cooldowns are added to stored dates, which must leave room for them before the calendar ends.</summary>
    const int LastYear = 9000;

    /// <summary>
    /// Reads a record or a list. Unknown members are skipped; a field whose member is missing or null keeps its default.
    /// Lists longer than their field allows keep their first entries, and texts longer than <see cref="LongestText"/>
    /// are refused, so that what is read can always be written back within the size that a reader accepts.
    /// </summary>
    /// <param name="refused">
    /// When given, a member whose value does not fit its field leaves that field at its default and adds its path here,
    /// instead of refusing the whole text.
    /// </param>
    /// <exception cref="FormatException">The text is not JSON, is null, or holds a value that does not fit its field.</exception>
    public static T Read<T>(string json, ICollection<string>? refused = null) where T : class =>
        (T)Parse(json, typeof(T), new Reader(refused));

    /// <summary>
    /// Reads a stored record, which must name at least one of its fields with a value that fits: an empty object
    /// is what is left of a record that was lost, not a record of no progress.
    /// </summary>
    public static T ReadStored<T>(string json, ICollection<string>? refused = null) where T : class
    {
        var reader = new Reader(refused);
        var record = (T)Parse(json, typeof(T), reader);
        return reader.FieldsReadAtTop > 0 ? record : throw new FormatException("It holds none of the record's fields.");
    }

    static object Parse(string json, Type type, Reader reader)
    {
        try
        {
            using var document = JsonDocument.Parse(json, new JsonDocumentOptions { AllowDuplicateProperties = false });
            return reader.Value(document.RootElement, type, type.Name, depth: 0);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or ArgumentException)
        {
            throw new FormatException(error.Message, error);
        }
    }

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

    static string? ReadText(string? text) => text is { Length: <= LongestText } ? text : null;

    sealed class Reader(ICollection<string>? refused)
    {
        public int FieldsReadAtTop { get; private set; }

        public object Value(JsonElement element, Type type, string path, int depth) => element.ValueKind switch
        {
            JsonValueKind.True or JsonValueKind.False when type == typeof(bool) => element.GetBoolean(),
            JsonValueKind.Number => ReadNumber(element, type),
            JsonValueKind.String when type == typeof(string) => ReadText(element.GetString()),
            JsonValueKind.String when type == typeof(DateTime) => ReadDate(element.GetString()),
            JsonValueKind.Array when IsList(type) => List(element, type, path, LongestList, depth),
            JsonValueKind.Object when type == typeof(Dictionary<string, string>) => Texts(element, path, depth),
            JsonValueKind.Object when IsRecord(type) => Record(element, type, path, depth),
            _ => null,
        } ?? throw new FormatException($"{path} cannot hold this {element.ValueKind} value.");

        IList List(JsonElement element, Type type, string path, int longest, int depth)
        {
            var list = (IList)Activator.CreateInstance(type)!;
            var itemType = type.GenericTypeArguments[0];
            foreach (var item in element.EnumerateArray())
            {
                if (list.Count == longest)
                {
                    Log.Warning($"{path} holds {element.GetArrayLength()} entries; only the first {longest} are kept.");
                    break;
                }

                if (item.ValueKind != JsonValueKind.Null || itemType.IsValueType)
                {
                    list.Add(Value(item, itemType, path, depth + 1));
                }
                else if (itemType != typeof(string))
                {
                    // Records are addressed by position, so a missing one is made anew rather than dropped.
                    list.Add(Activator.CreateInstance(itemType));
                }
            }

            return list;
        }

        Dictionary<string, string> Texts(JsonElement element, string path, int depth) => element.EnumerateObject()
            .Take(LongestList)
            .ToDictionary(member => member.Name, member => (string)Value(member.Value, typeof(string), path, depth + 1));

        object Record(JsonElement element, Type type, string path, int depth)
        {
            var record = Activator.CreateInstance(type)!;
            foreach (var field in FieldsOf(type))
            {
                if (element.TryGetProperty(field.Name, out var member)
                    && (member.ValueKind != JsonValueKind.Null || field.FieldType.IsValueType))
                {
                    Field(record, field, member, depth == 0 ? field.Name : $"{path}.{field.Name}", depth);
                }
            }

            return record;
        }

        void Field(object record, FieldInfo field, JsonElement member, string path, int depth)
        {
            try
            {
                field.SetValue(record, member.ValueKind == JsonValueKind.Array && IsList(field.FieldType)
                    ? List(member, field.FieldType, path, LongestListOf(field), depth)
                    : Value(member, field.FieldType, path, depth + 1));
                FieldsReadAtTop += depth == 0 ? 1 : 0;
            }
            catch (FormatException) when (refused != null)
            {
                refused.Add(path);
            }
        }
    }
}
