namespace Kerbside.Platform.Storage;

/// <summary>A data folder on the real file system, created by the first write.</summary>
public sealed class DiskFolder(string path) : IDataFolder
{
    /// <summary>
    /// Where this system keeps a user's data for the application called <paramref name="name"/>: %APPDATA%\NAME on
    /// Windows, ~/Library/Application Support/NAME on macOS, and elsewhere $XDG_DATA_HOME/name in lower case, which is under
    /// ~/.local/share when the variable is unset or not absolute.
    /// </summary>
    public static string DefaultPath(string name) => OperatingSystem.IsWindows()
        ? Path.Combine(SystemFolder(Environment.SpecialFolder.ApplicationData), name)
        : Path.Combine(
            SystemFolder(Environment.SpecialFolder.LocalApplicationData),
            OperatingSystem.IsMacOS() ? name : name.ToLowerInvariant());

    public bool Exists(string name) => Path.Exists(PathOf(name));

    public long Length(string name) => new FileInfo(PathOf(name)) is { Exists: true } file ? file.Length : 0;

    public byte[] Read(string name)
    {
        byte[] bytes = [];
        Attempt(() =>
        {
            // Windows refuses to rename over a file that is open without leave to delete it, so a read lets a save through.
            using var stream = new FileStream(
                PathOf(name), FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);
            bytes = new byte[stream.Length];
            stream.ReadExactly(bytes);
        });
        return bytes;
    }

    public void Write(string name, ReadOnlySpan<byte> bytes)
    {
        using var stream = Open(name, FileMode.Create);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    public void Append(string name, ReadOnlySpan<byte> bytes)
    {
        using var stream = Open(name, FileMode.Append);
        stream.Write(bytes);
    }

    public void Move(string from, string to) => Attempt(() => File.Move(PathOf(from), PathOf(to), overwrite: true));

    public void Delete(string name)
    {
        if (Exists(name))
        {
            Attempt(() => File.Delete(PathOf(name)));
        }
    }

    public override string ToString() => path;

    static string SystemFolder(Environment.SpecialFolder folder) =>
        Environment.GetFolderPath(folder, Environment.SpecialFolderOption.DoNotVerify);

    string PathOf(string name) => Path.Combine(path, name);

    FileStream Open(string name, FileMode mode)
    {
        FileStream stream = null!;
        Attempt(() =>
        {
            Directory.CreateDirectory(path);
            stream = new FileStream(PathOf(name), mode, FileAccess.Write, FileShare.Read, bufferSize: 0);
        });
        return stream;
    }

    static void Attempt(Action operation)
    {
        try
        {
            operation();
        }
        catch (UnauthorizedAccessException denied)
        {
            throw new IOException(denied.Message, denied);
        }
    }
}
