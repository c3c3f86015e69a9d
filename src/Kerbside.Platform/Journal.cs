namespace Kerbside.Platform;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

public readonly record struct LogLine(LogLevel Level, string Text);

/// <summary>Hands a world's log lines to its listeners, one at a time, from any thread.</summary>
public sealed class Journal
{
    readonly Lock gate = new();

    public event Action<LogLine>? Written;

    public void Write(LogLevel level, string text)
    {
        lock (gate)
        {
            Written?.Invoke(new LogLine(level, text));
        }
    }
}
