namespace Kerbside.Offline.Device;

sealed class OfflinePluginBridge(CallRecord calls) : IPluginBridge
{
    public object CurrentActivity => "activity";

    /// <summary>Texts are recorded without their content, which may be an application id.</summary>
    public void CallStatic(string className, string method, params object?[] arguments) =>
        calls.Add("plugin", [.. arguments.Select(argument => argument is string ? "text" : argument ?? "null")], method);

    public void RunOnUiThread(Action action) => action();
}
