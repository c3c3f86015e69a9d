namespace Kerbside.Platform.Services.Device;

/// <summary>Calls into the classes that ship in the native half of the application.</summary>
public interface IPluginBridge
{
    /// <summary>The handle of the native screen that hosts the game, which some plugins take as an argument.</summary>
    object CurrentActivity { get; }

    void CallStatic(string className, string method, params object?[] arguments);
    void RunOnUiThread(Action action);
}
