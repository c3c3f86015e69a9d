using System.Diagnostics.CodeAnalysis;

namespace Kerbside.Platform.Storage;

/// <summary>
/// A file of progress that survives a kill, a full disk and damage: it is replaced in one step, has a last good copy
/// beside it, and is set aside rather than overwritten when it cannot be read.
/// Parsers refuse content by throwing <see cref="FormatException"/>.
/// </summary>
public sealed class SafeFile(IDataFolder folder, string name)
{
    /// <summary>Files are neither read nor written beyond this size, so that nothing is saved that cannot be read back.</summary>
    public const long LargestSize = 16 << 20;

    readonly string copyName = name + ".bak";

    /// <summary>Unreadable files that could not be moved yet. Nothing is saved until they are out of harm's way.</summary>
    readonly HashSet<string> toSetAside = [];

    /// <summary>Whether something was stored here that could not be read, as opposed to nothing having been stored.</summary>
    public bool WasDamaged { get; private set; }

    /// <summary>The stored value, failing that the last good copy's, failing that null.</summary>
    public T? Load<T>(Func<byte[], T> parse) where T : class
    {
        if (TryRead(name, parse, out var value))
        {
            return value;
        }

        // The file is only ever replaced, never removed, while its copy stands: without it, something took it away.
        if (!folder.Exists(name) && folder.Exists(copyName))
        {
            Log.Error($"{name} is missing.");
            WasDamaged = true;
        }

        // An earlier run may have set the file aside and ended before it could save.
        WasDamaged |= folder.Exists(DamagedName(name, 1));
        return WasDamaged ? LoadCopy(parse) : null;
    }

    /// <summary>Sets the file aside for damage that was found after it was loaded, and answers the last good copy.</summary>
    public T? Recover<T>(string reason, Func<byte[], T> parse) where T : class
    {
        Reject(name, reason);
        return LoadCopy(parse);
    }

    /// <summary>The last good copy, whatever the state of the file itself.</summary>
    public T? PeekCopy<T>(Func<byte[], T> parse) where T : class => TryRead(copyName, parse, out var value) ? value : null;

    /// <summary>Answers false, with an error in the log, when the file keeps its old content.</summary>
    public bool Save(ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length > LargestSize)
        {
            Log.Error($"Could not save {name}: at {bytes.Length} bytes it would be too large to read back.");
            return false;
        }

        if (!SetAsideRejected() || !Replace(name, bytes))
        {
            return false;
        }

        Replace(copyName, bytes);
        return true;
    }

    /// <summary>Removes the file and its copy. What was set aside stays.</summary>
    public void Delete()
    {
        try
        {
            folder.Delete(copyName);
            folder.Delete(name);
        }
        catch (IOException error)
        {
            Log.Warning($"Could not delete {name}: {error.Message}");
        }
    }

    static string DamagedName(string file, int number) => number == 1 ? $"{file}.damaged" : $"{file}.damaged.{number}";

    T? LoadCopy<T>(Func<byte[], T> parse) where T : class
    {
        Log.Warning(TryRead(copyName, parse, out var value)
            ? $"Loaded the last good copy of {name}."
            : $"There is no good copy of {name}: starting afresh.");
        return value;
    }

    bool TryRead<T>(string file, Func<byte[], T> parse, [NotNullWhen(true)] out T? value) where T : class
    {
        value = null;
        try
        {
            if (folder.Exists(file))
            {
                value = folder.Length(file) <= LargestSize
                    ? parse(folder.Read(file)) : throw new FormatException("It is too large.");
            }
        }
        catch (Exception error) when (error is IOException or FormatException)
        {
            Reject(file, error.Message);
        }

        return value != null;
    }

    void Reject(string file, string reason)
    {
        Log.Error($"{file} cannot be read: {reason}");
        WasDamaged = true;
        toSetAside.Add(file);
        SetAsideRejected();
    }

    bool SetAsideRejected()
    {
        toSetAside.RemoveWhere(file => !folder.Exists(file) || SetAside(file));
        return toSetAside.Count == 0;
    }

    bool SetAside(string file)
    {
        var target = Enumerable.Range(1, int.MaxValue).Select(n => DamagedName(file, n)).First(free => !folder.Exists(free));
        try
        {
            folder.Move(file, target);
            Log.Warning($"{file} was set aside as {target}.");
            return true;
        }
        catch (IOException error)
        {
            Log.Error($"Progress cannot be saved until {file} can be set aside: {error.Message}");
            return false;
        }
    }

    bool Replace(string file, ReadOnlySpan<byte> bytes)
    {
        var side = file + ".new";
        try
        {
            folder.Write(side, bytes);
            folder.Move(side, file);
            return true;
        }
        catch (IOException error)
        {
            Log.Error($"Could not save {file}; the next save will try again. {error.Message}");
            return false;
        }
    }
}
