using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kerbside.Dev.Damage;

/// <summary>The ways in which a disk, another version or a curious player can spoil a file.</summary>
sealed class Mutations(Random random)
{
    const string Marker = "@@";

    static readonly int[] OddIds = [0, -1, 1, 9, 12, 16, 22, 24, 99, 1000, int.MaxValue, int.MinValue];
    static readonly string[] OddNumbers = [.. OddIds.Select(id => $"{id}")];
    static readonly string[] OddLongs =
        ["9223372036854775807", "-9223372036854775808", "3155378975999999999", "2000000000000000000"];
    static readonly string[] OddTexts =
        ["\"\"", "\"x\"", "\"01/01/0001 00:00:00\"", "\"01/01/8999 00:00:00\"", "\"9999-12-31 23:59:59\""];
    static readonly string[] OddLists = ["[]", "[null]", "[{}]", "[-1, 999999, 1, 1]"];
    static readonly string[] Anything =
    [
        "null", "true", "{}", "1.5", "-3e38", "3e38", "1e999", new string('[', 300) + new string(']', 300),
        .. OddNumbers, .. OddLongs, .. OddTexts, .. OddLists,
    ];

    readonly List<string> done = [];

    /// <summary>What has been done so far, in words.</summary>
    public string Description => string.Join("; ", done);

    public byte[] Spoil(string name, byte[] bytes)
    {
        var at = random.Next(bytes.Length);
        return random.Next(10) switch
        {
            0 => Noting($"cut short at {at}", bytes[..at]),
            1 => Noting<byte[]>($"zero-filled from {at}", [.. bytes[..at], .. new byte[bytes.Length - at]]),
            2 or 3 => Noting<byte[]>($"bit flipped at {at}",
                [.. bytes[..at], (byte)(bytes[at] ^ 1 << random.Next(8)), .. bytes[(at + 1)..]]),
            _ when name == StoreController.SAVE_FILE_NAME => StoreFile.Write(SpoilIds(StoreFile.Read(bytes))),
            _ when name == Preferences.FileName && at % 5 > 0 => Encoding.UTF8.GetBytes(SpoilSaveRecord(JsonNode.Parse(bytes)!)),
            _ => Encoding.UTF8.GetBytes(SpoilValue(JsonNode.Parse(bytes)!)),
        };
    }

    static IEnumerable<JsonNode> Below(JsonNode node) =>
        (node is JsonObject members ? members.Select(member => member.Value) : node as JsonArray ?? [])
        .OfType<JsonNode>().SelectMany(child => Below(child).Prepend(child));

    T Noting<T>(string what, T result)
    {
        done.Add(what);
        return result;
    }

    T Pick<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];

    StoreSaveData SpoilIds(StoreSaveData data)
    {
        Pick([data.unlockedProductsIds, data.notSelectedProductIds, data.collectedAllPiecesProduct]).Add(Pick(OddIds));
        data.unlockedProductsIds.RemoveAt(random.Next(data.unlockedProductsIds.Count));
        (data.selectedCharacterSkinId, data.selectedEnvironmentSkinId, data.selectedSmokeId) =
            (Pick(OddIds), Pick(OddIds), Pick(OddIds));
        return Noting(RecordJson.Write(data), data);
    }

    string SpoilSaveRecord(JsonNode preferences)
    {
        preferences[DataManager.dataKey] = SpoilValue(JsonNode.Parse((string)preferences[DataManager.dataKey]!)!);
        return preferences.ToJsonString();
    }

    string SpoilValue(JsonNode root)
    {
        // Fields are drawn evenly, or the long lists would take nearly all the damage; in a list, the first entries matter most.
        var field = Pick([.. Below(root).GroupBy(node => string.Concat(node.GetPath().Where(letter => !char.IsDigit(letter))))]);
        var victim = Pick([.. field.Take(3)]);

        // Most values of the wrong type are refused outright, so most of the odd ones are of the right type.
        var value = Pick(random.Next(4) == 0 ? Anything : victim.GetValueKind() switch
        {
            JsonValueKind.Number => victim.ToJsonString().Length > 10 ? OddLongs : OddNumbers,
            JsonValueKind.String => OddTexts,
            JsonValueKind.Array => OddLists,
            JsonValueKind.Object => ["{}", "null"],
            _ => ["true", "false"],
        });
        done.Add($"{victim.GetPath()} = {value[..Math.Min(value.Length, 24)]}");
        victim.ReplaceWith(Marker);
        return root.ToJsonString().Replace($"\"{Marker}\"", value);
    }
}
