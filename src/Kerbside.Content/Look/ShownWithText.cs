namespace Kerbside.Content.Look;

/// <summary>Shows a widget only while a label has a text. Attach it to something above the widget.</summary>
public sealed class ShownWithText(Widget widget, Label label) : Component
{
    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate() => widget.Active = label.Text.Length > 0;
}
