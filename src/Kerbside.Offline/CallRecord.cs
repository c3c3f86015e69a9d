using System.Runtime.CompilerServices;

namespace Kerbside.Offline;

/// <summary>
/// What the services were told, as lines such as "mediation.SetConsent(True)". The lines go to the log too,
/// so keys, slot ids and tokens are never passed in.
/// </summary>
public sealed class CallRecord
{
    const int KeptLines = 500;

    readonly Lock gate = new();
    readonly Queue<string> lines = new();

    /// <summary>The latest calls, oldest first.</summary>
    public IReadOnlyList<string> Lines
    {
        get
        {
            lock (gate)
            {
                return [.. lines];
            }
        }
    }

    internal void Add(string service, object?[]? arguments = null, [CallerMemberName] string operation = "")
    {
        var line = $"{service}.{operation}({string.Join(", ", arguments ?? [])})";
        Log.Info("[offline] " + line);
        lock (gate)
        {
            lines.Enqueue(line);
            if (lines.Count > KeptLines)
            {
                lines.Dequeue();
            }
        }
    }
}
