using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kerbside.Offline.Backend;

/// <summary>The values of one fetch: the backend's own, and over them those of the file in the data folder.</summary>
sealed record ServedValues(Dictionary<string, string> Own, Dictionary<string, string> Overrides)
{
    public static ServedValues None => new([], []);

    /// <summary>Reads a JSON object of key to value. A text stands for itself, and any other value for its JSON.</summary>
    /// <exception cref="FormatException">The bytes are not a JSON object.</exception>
    public static Dictionary<string, string> ReadObject(byte[] bytes)
    {
        try
        {
            using var document = JsonDocument.Parse(new MemoryStream(bytes));
            var values = new Dictionary<string, string>();
            foreach (var member in document.RootElement.EnumerateObject())
            {
                var value = member.Value;
                values[member.Name] = value.ValueKind == JsonValueKind.String ? value.GetString()! : value.GetRawText();
            }

            return values;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            throw new FormatException(error.Message, error);
        }
    }

    /// <exception cref="FormatException">The bytes were not written by <see cref="ToBytes"/>.</exception>
    public static ServedValues FromBytes(byte[] bytes)
    {
        var layers = ReadObject(bytes);
        Dictionary<string, string> Layer(string name) => ReadObject(Encoding.UTF8.GetBytes(layers.GetValueOrDefault(name, "")));
        return new(Layer(nameof(Own)), Layer(nameof(Overrides)));
    }

    public string? Find(string key) => Overrides.GetValueOrDefault(key) ?? Own.GetValueOrDefault(key);

    public byte[] ToBytes()
    {
        static JsonObject Layer(Dictionary<string, string> values) =>
            new(values.Select(entry => KeyValuePair.Create(entry.Key, (JsonNode?)entry.Value)));

        var layers = new JsonObject { [nameof(Own)] = Layer(Own), [nameof(Overrides)] = Layer(Overrides) };
        return Encoding.UTF8.GetBytes(layers.ToJsonString());
    }
}
