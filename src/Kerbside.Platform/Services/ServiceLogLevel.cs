namespace Kerbside.Platform.Services;

/// <summary>How much an outside service writes to the log. Every service knows all the levels.</summary>
public enum ServiceLogLevel
{
    None,
    Error,
    Warning,
    Information,
    Debug,
    Verbose,
}
