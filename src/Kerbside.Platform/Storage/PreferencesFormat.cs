/*
 * Turns the bytes of a JSON object into the dictionary that Preferences works on, and back again.
 * Read sorts each member by kind through ValueOf, and Write reverses this through WriteValue. No
 * state is kept between calls. Content that Read cannot accept leaves it as a FormatException, on
 * which SafeFile sets the file aside and turns to its copy.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Kerbside.Platform.Storage;

/// <summary>The preferences file. Values are strings, longs and doubles; anything else is carried along as it came.</summary>
static class PreferencesFormat
{
    static readonly JsonWriterOptions Readable = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static Dictionary<string, object> Read(byte[] bytes)
    {
        try
        {
            // A key written twice was not written by this program, and nothing says which of the two values is meant.
            using var document = JsonDocument.Parse(
                new MemoryStream(bytes), new JsonDocumentOptions { AllowDuplicateProperties = false });
            var values = new Dictionary<string, object>();
            foreach (var member in document.RootElement.EnumerateObject())
            {
                values[member.Name] = ValueOf(member.Value);
            }

            return values;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            // Broken JSON gives the first kind; a root that is no object, such as [1], parses but
            // gives the second at EnumerateObject.
            throw new FormatException(error.Message, error);
        }
    }

    public static byte[] Write(Dictionary<string, object> values)
    {
        using var stream = new MemoryStream();
        // The writer buffers, so it must be disposed before ToArray or the end of the text would
        // be missing.
        using (var writer = new Utf8JsonWriter(stream, Readable))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values)
            {
                writer.WritePropertyName(key);
                WriteValue(writer, value);
            }

            writer.WriteEndObject();
        }

        return stream.ToArray();
    }

    /// <summary>
    /// Whole numbers are tried first, to keep all 64 bits. A double of 2 is written as 2 and comes
    /// back as a long, which GetFloat accepts.
    /// </summary>
    static object ValueOf(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => element.GetString()!,
        JsonValueKind.Number when element.TryGetInt64(out var whole) => whole,
        JsonValueKind.Number when element.TryGetDouble(out var number) && double.IsFinite(number) => number,
        _ => new Foreign(element.GetRawText()),
    };

    /// <summary>
    /// The key is already written by now, so a new type of value needs its own case here.
    /// </summary>
    static void WriteValue(Utf8JsonWriter writer, object value)
    {
        switch (value)
        {
            case string text:
                writer.WriteStringValue(text);
                break;
            case long whole:
                writer.WriteNumberValue(whole);
                break;
            case double number:
                writer.WriteNumberValue(number);
                break;
            case Foreign foreign:
                writer.WriteRawValue(foreign.Json);
                break;
        }
    }

    sealed record Foreign(string Json);
}
