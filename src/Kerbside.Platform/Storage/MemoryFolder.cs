namespace Kerbside.Platform.Storage;

/// <summary>A data folder in memory, in which any operation can be made to fail.</summary>
public sealed class MemoryFolder : IDataFolder
{
    readonly Dictionary<string, List<byte>> files = [];

    /// <summary>Asked before each operation, with the file's name. A write that fails leaves half its bytes behind.</summary>
    public Func<FileOperation, string, bool>? Fails { get; set; }

    public IEnumerable<string> Names => files.Keys.Order(StringComparer.Ordinal);

    public bool Exists(string name) => files.ContainsKey(name);

    public long Length(string name) => files.GetValueOrDefault(name)?.Count ?? 0;

    public byte[] Read(string name)
    {
        Check(FileOperation.Read, name);
        return [.. Find(name)];
    }

    public void Write(string name, ReadOnlySpan<byte> bytes)
    {
        files[name] = [.. bytes[..(bytes.Length / 2)]];
        Check(FileOperation.Write, name);
        files[name] = [.. bytes];
    }

    public void Append(string name, ReadOnlySpan<byte> bytes)
    {
        Check(FileOperation.Append, name);
        files.TryAdd(name, []);
        files[name].AddRange(bytes);
    }

    public void Move(string from, string to)
    {
        Check(FileOperation.Move, from);
        files[to] = Find(from);
        files.Remove(from);
    }

    public void Delete(string name)
    {
        Check(FileOperation.Delete, name);
        files.Remove(name);
    }

    /// <summary>A working folder with the same files: what the next launch would find after a kill at this moment.</summary>
    public MemoryFolder Copy()
    {
        var copy = new MemoryFolder();
        foreach (var (name, bytes) in files)
        {
            copy.files[name] = [.. bytes];
        }

        return copy;
    }

    List<byte> Find(string name) => files.GetValueOrDefault(name) ?? throw new FileNotFoundException($"There is no {name}.");

    void Check(FileOperation operation, string name)
    {
        if (Fails?.Invoke(operation, name) == true)
        {
            throw new IOException($"{operation} of {name} failed.");
        }
    }
}

public enum FileOperation
{
    Read,
    Write,
    Append,
    Move,
    Delete,
}
