namespace Kerbside.Content.Look;

/// <summary>Keeps the label it is attached to showing a number, and makes a new text only when the number changes.</summary>
public sealed class LiveNumber(Func<int> read) : Component
{
    int? shown;

    protected override void OnUpdate()
    {
        var number = read();
        if (number != shown)
        {
            shown = number;
            ((Label)Node).Text = number.ToString();
        }
    }
}
