namespace Kerbside.Platform.Storage;

/// <summary>Keeps a second copy of the program out of a data folder. The system lets go of it however the process ends.</summary>
public sealed class FolderLock : IDisposable
{
    const string FileName = ".lock";
    const string ProbeName = ".lock.probe";
    const int HeldOnLinux = 11;
    const int HeldOnMac = 35;
    const int HeldOnWindows = unchecked((int)0x80070020);

    readonly FileStream? file;

    FolderLock(FileStream? file, string? problem = null, string? refusal = null)
    {
        this.file = file;
        Problem = problem;
        Refusal = refusal;
    }

    /// <summary>Why nothing can be saved in the folder, or null when it can. No other copy can save there either.</summary>
    public string? Problem { get; }

    /// <summary>Why the folder cannot be kept to this copy although it may be written, or null when it is kept.</summary>
    public string? Refusal { get; }

    /// <summary>Null when another copy holds the folder.</summary>
    public static FolderLock? TryTake(string path)
    {
        var lockPath = Path.Combine(path, FileName);
        try
        {
            Directory.CreateDirectory(path);
            if (Directory.Exists(lockPath))
            {
                return new(null, refusal: $"{lockPath} is a folder, where a file of its own was expected.");
            }

            return Checked(new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None), path);
        }
        catch (IOException error) when (IsHeld(error))
        {
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Another user's lock, for one, can still be held without being written to.
            return File.Exists(lockPath) ? TakeForReading(lockPath, path) : new(null, problem: error.Message);
        }
    }

    public void Dispose() => file?.Dispose();

    static bool IsHeld(IOException error) => error.HResult is HeldOnLinux or HeldOnMac or HeldOnWindows;

    /// <summary>
    /// A lock left by an earlier launch opens in a folder that has since become read-only, where no save can be made:
    /// saves write a new file beside the old one, so it is a new file that the folder must take.
    /// </summary>
    static FolderLock Checked(FileStream file, string path)
    {
        try
        {
            using var probe = new FileStream(
                Path.Combine(path, ProbeName), FileMode.Create, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose);
            return new(file);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return new(file, problem: error.Message);
        }
    }

    static FolderLock? TakeForReading(string lockPath, string path)
    {
        try
        {
            return Checked(new FileStream(lockPath, FileMode.Open, FileAccess.Read, FileShare.None), path);
        }
        catch (IOException error) when (IsHeld(error))
        {
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return new(null, refusal: $"{lockPath} cannot be opened: {error.Message}");
        }
    }
}
