using System.Collections;
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using System.Text;

namespace Kerbside.Game.Core;

/// <summary>
/// The JSON form of saved and remote records: public fields by name, in declaration order, without white space.
/// Stored progress depends on every detail of it.
/// </summary>
public static partial class RecordJson
{
    /// <summary>Far more entries than any list of the game's records comes near.</summary>
    public const int LongestList = 1000;

    /// <summary>Far longer than any name, key or word that a record holds.</summary>
    public const int LongestText = 256;

    const string DateFormat = "MM/dd/yyyy HH:mm:ss";

    static readonly ConcurrentDictionary<Type, FieldInfo[]> Fields = new();

    public static string Write(object record) => Append(new StringBuilder(), record).ToString();

    static FieldInfo[] FieldsOf(Type type) => Fields.GetOrAdd(type, static type =>
    [
        .. type.BaseType is { } parent ? FieldsOf(parent) : [],
        .. type.GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            .Where(field => !field.IsDefined(typeof(NonSerializedAttribute)))
            .OrderBy(field => field.MetadataToken),
    ]);

    static StringBuilder Append(StringBuilder json, object? value) => value switch
    {
        null => json.Append("null"),
        bool flag => json.Append(flag ? "true" : "false"),
        int or long or Enum => json.Append(CultureInfo.InvariantCulture, $"{Convert.ToInt64(value)}"),
        float number => json.Append(RealText(number)),
        double number => json.Append(RealText(number)),
        string text => AppendText(json, text),
        DateTime date => AppendText(json, date.ToString(DateFormat, CultureInfo.InvariantCulture)),
        IList list => AppendAll(json, "[]", list.Cast<object?>(), item => Append(json, item)),
        _ => AppendAll(json, "{}", FieldsOf(value.GetType()),
            field => Append(AppendText(json, field.Name).Append(':'), field.GetValue(value))),
    };

    /// <summary>How many entries a list field keeps when it is read.</summary>
    public static int LongestListOf(FieldInfo field) => field.GetCustomAttribute<MostItemsAttribute>()?.Count ?? LongestList;

    static StringBuilder AppendAll<T>(StringBuilder json, string brackets, IEnumerable<T> items, Action<T> append)
    {
        json.Append(brackets[0]);
        var separator = "";
        foreach (var item in items)
        {
            json.Append(separator);
            append(item);
            separator = ",";
        }

        return json.Append(brackets[1]);
    }

    static string RealText(double number)
    {
        // JSON has no word for an infinity or a NaN, and writing one would make the whole record unreadable.
        var text = (double.IsFinite(number) ? number : 0).ToString(CultureInfo.InvariantCulture);
        return text.AsSpan().ContainsAny('.', 'E') ? text : text + ".0";
    }

    static StringBuilder AppendText(StringBuilder json, string text)
    {
        json.Append('"');
        foreach (var letter in text)
        {
            _ = letter switch
            {
                '"' or '\\' => json.Append('\\').Append(letter),
                '\b' => json.Append(@"\b"),
                '\t' => json.Append(@"\t"),
                '\n' => json.Append(@"\n"),
                '\f' => json.Append(@"\f"),
                '\r' => json.Append(@"\r"),
                >= ' ' and <= '~' => json.Append(letter),
                _ => json.Append($@"\u{(int)letter:X4}"),
            };
        }

        return json.Append('"');
    }
}
