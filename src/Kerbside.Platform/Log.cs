namespace Kerbside.Platform;

/// <summary>Writes to the journal of the current world, if there is one.</summary>
public static class Log
{
    public static void Info(string text) => World.CurrentOrNull?.Journal.Write(LogLevel.Info, text);

    public static void Warning(string text) => World.CurrentOrNull?.Journal.Write(LogLevel.Warning, text);

    public static void Error(string text) => World.CurrentOrNull?.Journal.Write(LogLevel.Error, text);

    /// <summary>Reports an exception that nobody expected. Tests and tools fail on it.</summary>
    public static void Exception(Exception exception) =>
        World.CurrentOrNull?.Journal.Write(LogLevel.Exception, exception.ToString());

    /// <summary>Runs a callback, so that its failure is logged and ends that callback alone.</summary>
    public static void Guard(Action? callback) => Guard(callback, static action => action?.Invoke());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T argument, Action<T> callback)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }
}
