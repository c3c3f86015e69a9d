namespace Kerbside.Content.Look;

/// <summary>Keeps the label it is attached to showing a number in the language's form, made anew when either changes.</summary>
public sealed class LiveNumber(Func<int> read) : Component
{
    protected override void OnUpdate() => ((Label)Node).ShowNumber(read());
}
