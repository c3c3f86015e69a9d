using System.Collections.Concurrent;
using System.Text.Json;

namespace Kerbside.Platform.Localisation;

/// <summary>The shipped tables of term to text, each read once and shared by every world of the process.</summary>
public static class LocaleTables
{
    static readonly ConcurrentDictionary<string, IReadOnlyDictionary<string, string>> Loaded = new();

    /// <summary>The table of a language; empty when it has no file.</summary>
    public static IReadOnlyDictionary<string, string> Of(string code) => Loaded.GetOrAdd(code, Read);

    static Dictionary<string, string> Read(string code)
    {
        var name = $"locales/{code}.json";
        if (!Assets.Exists(name))
        {
            return [];
        }

        using var document = JsonDocument.Parse(Assets.ReadText(name));
        var table = new Dictionary<string, string>();
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            table[entry.Name] = entry.Value.GetString() ?? "";
        }

        return table;
    }
}
