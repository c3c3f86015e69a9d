using System.Collections;
using System.Collections.Concurrent;

namespace Kerbside.Game.Board.Levels;

/// <summary>The levels of one folder in name order. A file is read when its level is first asked for.</summary>
public sealed class LevelList : IReadOnlyList<Level>
{
    static readonly ConcurrentDictionary<string, LevelList> shipped = new();

    readonly Lazy<Level>[] levels;

    public LevelList(string folder)
    {
        var files = Directory.Exists(folder) ? Directory.GetFiles(folder, "*.json") : [];
        Array.Sort(files, StringComparer.Ordinal);
        levels = [.. files.Select(file => new Lazy<Level>(() => LevelReader.ReadFile(file, NameOf(file))))];

        string NameOf(string file) => $"{Path.GetFileName(folder)}/{Path.GetFileName(file)}";
    }

    /// <summary>The folders of shipped levels, as they stand beside the program, in name order.</summary>
    public static IReadOnlyList<string> ShippedNames => Directory.Exists(Assets.PathOf("levels"))
        ? [.. Directory.GetDirectories(Assets.PathOf("levels")).Select(Path.GetFileName).OfType<string>().Order(StringComparer.Ordinal)]
        : [];

    public int Count => levels.Length;

    public Level this[int index] => levels[index].Value;

    public static LevelList Shipped(string name) =>
        shipped.GetOrAdd(name, list => new LevelList(Assets.PathOf($"levels/{list}")));

    public IEnumerator<Level> GetEnumerator() => levels.Select(level => level.Value).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
