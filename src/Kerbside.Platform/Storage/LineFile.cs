using System.Text;

namespace Kerbside.Platform.Storage;

/// <summary>
/// A text file that grows a line at a time, from any thread. When full it becomes NAME.old and starts again.
/// </summary>
public sealed class LineFile(IDataFolder folder, string name, long largestSize = 1 << 20)
{
    readonly Lock gate = new();

    /// <summary>Answers false when the line could not be written. It says nothing itself, since the log is such a file.</summary>
    public bool Append(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        lock (gate)
        {
            try
            {
                var size = folder.Length(name);
                if (size > 0 && size + bytes.Length > largestSize)
                {
                    folder.Move(name, name + ".old");
                }

                folder.Append(name, bytes);
                return true;
            }
            catch (IOException)
            {
                return false;
            }
        }
    }
}
