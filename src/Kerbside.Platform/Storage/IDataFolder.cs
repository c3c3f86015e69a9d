namespace Kerbside.Platform.Storage;

/// <summary>The folder that holds the player's files, by plain file name. Any failure is an <see cref="IOException"/>.</summary>
public interface IDataFolder
{
    bool Exists(string name);

    /// <summary>The size in bytes; 0 for a missing file.</summary>
    long Length(string name);

    byte[] Read(string name);

    /// <summary>Creates or truncates the file, and returns once the bytes have reached the disk.</summary>
    void Write(string name, ReadOnlySpan<byte> bytes);

    void Append(string name, ReadOnlySpan<byte> bytes);

    /// <summary>Renames a file in one step, replacing any file called <paramref name="to"/>.</summary>
    void Move(string from, string to);

    /// <summary>Removes the file if it is there.</summary>
    void Delete(string name);
}
