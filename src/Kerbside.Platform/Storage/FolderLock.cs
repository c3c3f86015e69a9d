namespace Kerbside.Platform.Storage;

/// <summary>Keeps a second copy of the program out of a data folder. The system lets go of it however the process ends.</summary>
public sealed class FolderLock : IDisposable
{
    const string FileName = ".lock";
    const int HeldOnLinux = 11;
    const int HeldOnMac = 35;
    const int HeldOnWindows = unchecked((int)0x80070020);

    readonly FileStream? file;

    FolderLock(FileStream? file, string? problem)
    {
        this.file = file;
        Problem = problem;
    }

    /// <summary>Why the folder cannot be written, or null when it can.</summary>
    public string? Problem { get; }

    /// <summary>Null when another copy holds the folder. A folder that cannot be written gives a lock with a problem.</summary>
    public static FolderLock? TryTake(string path)
    {
        try
        {
            Directory.CreateDirectory(path);
            return new(new FileStream(
                Path.Combine(path, FileName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None), null);
        }
        catch (IOException error) when (error.HResult is HeldOnLinux or HeldOnMac or HeldOnWindows)
        {
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return new(null, error.Message);
        }
    }

    public void Dispose() => file?.Dispose();
}
