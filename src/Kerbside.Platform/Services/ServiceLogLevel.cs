namespace Kerbside.Platform.Services;

/// <summary>How much an outside service writes to the log.</summary>
public enum ServiceLogLevel
{
    None,
    Error,
    Warning,
    Information,
    Debug,
    Verbose,
}
