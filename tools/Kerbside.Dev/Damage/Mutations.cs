using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kerbside.Dev.Damage;

/// <summary>What a mutation leaves of a file: null when it is removed, and whether its last good copy is spoilt alike.</summary>
sealed record Spoilt(byte[]? Bytes, bool InBothCopies = false)
{
    /// <summary>Whether the launch must still find the level, the coins and the skins as they were.</summary>
    public bool LosesNothing { get; init; }
}

/// <summary>The ways in which a disk, another version, a tool or a curious player can spoil a file.</summary>
sealed class Mutations(Random random)
{
    const string Marker = "@@";
    const int HugeList = 1_000_000;
    const int HugeShopList = 50_000;

    /// <summary>Fields that keep the player's progress, which a value refused elsewhere must leave alone.</summary>
    static readonly string[] Progress = ["CurrentLevelId", "ActualLevelId", "coin"];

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

    public Spoilt Spoil(string name, byte[] bytes)
    {
        var at = random.Next(bytes.Length);
        var (isRecord, isShop) = (name == Preferences.FileName, name == StoreController.SAVE_FILE_NAME);
        return random.Next(15) switch
        {
            0 => new(Noting($"cut short at {at}", bytes[..at])),
            1 => new(Noting<byte[]>($"zero-filled from {at}", [.. bytes[..at], .. new byte[bytes.Length - at]])),
            2 or 3 => new(Noting<byte[]>($"bit flipped at {at}",
                [.. bytes[..at], (byte)(bytes[at] ^ 1 << random.Next(8)), .. bytes[(at + 1)..]])),
            10 when isRecord || isShop => new(Noting<byte[]?>("removed, with its copy kept", null)) { LosesNothing = true },
            11 when isRecord || isShop => new(Noting("emptied to {}", "{}"u8.ToArray())) { LosesNothing = true },
            12 when isRecord => new(Noting("with its record twice", RecordTwice(bytes))) { LosesNothing = true },
            13 when isRecord => new(Noting("with a huge list", HugeRecordList(bytes)), InBothCopies: true) { LosesNothing = true },
            13 when isShop => new(Noting("with a huge list", HugeUnlockList(bytes)), InBothCopies: true) { LosesNothing = true },
            14 when isRecord => new(Encoding.UTF8.GetBytes(SpoilOneField(JsonNode.Parse(bytes)!)), InBothCopies: true)
            {
                LosesNothing = true,
            },
            _ when isShop => new(StoreFile.Write(SpoilIds(StoreFile.Read(bytes)))),
            _ when isRecord && at % 5 > 0 => new(Encoding.UTF8.GetBytes(SpoilSaveRecord(JsonNode.Parse(bytes)!))),
            _ => new(Encoding.UTF8.GetBytes(SpoilValue(JsonNode.Parse(bytes)!))),
        };
    }

    /// <summary>A second "Data" key after the first, as an editor or a merge tool might leave it.</summary>
    static byte[] RecordTwice(byte[] preferences)
    {
        var text = Encoding.UTF8.GetString(preferences).TrimEnd();
        return Encoding.UTF8.GetBytes($"{text[..^1]}, \"{DataManager.dataKey}\": \"{{}}\"}}");
    }

    static byte[] HugeRecordList(byte[] preferences) => EditRecord(preferences, record =>
        record["challengeDatas"] = JsonNode.Parse($"[{string.Join(",", Enumerable.Repeat("{}", HugeList))}]"));

    static byte[] HugeUnlockList(byte[] bytes)
    {
        var data = StoreFile.Read(bytes);
        data.unlockedProductsIds = [.. Enumerable.Range(0, HugeShopList).Select(i => data.unlockedProductsIds[i % data.unlockedProductsIds.Count])];
        return StoreFile.Write(data);
    }

    static byte[] EditRecord(byte[] preferences, Action<JsonObject> edit)
    {
        var root = JsonNode.Parse(preferences)!;
        var record = JsonNode.Parse((string)root[DataManager.dataKey]!)!.AsObject();
        edit(record);
        root[DataManager.dataKey] = record.ToJsonString();
        return Encoding.UTF8.GetBytes(root.ToJsonString());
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

    /// <summary>One field of the record, other than the progress itself, holds a value of a kind that it cannot hold.</summary>
    string SpoilOneField(JsonNode preferences)
    {
        var record = JsonNode.Parse((string)preferences[DataManager.dataKey]!)!.AsObject();
        var (field, value) = Pick([.. record.Where(member => !Progress.Contains(member.Key))]);
        var wrong = value?.GetValueKind() switch
        {
            JsonValueKind.Number => Pick(["1.5", "\"7\"", "null", "true"]),
            JsonValueKind.True or JsonValueKind.False => Pick(["1", "null", "\"true\""]),
            JsonValueKind.String => Pick(["1", "[]"]),
            _ => Pick(["1", "\"x\"", "true"]),
        };
        done.Add($"{field} = {wrong} in both copies");
        record[field] = JsonNode.Parse(wrong);
        preferences[DataManager.dataKey] = record.ToJsonString();
        return preferences.ToJsonString();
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
