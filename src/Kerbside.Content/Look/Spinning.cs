namespace Kerbside.Content.Look;

/// <summary>Turns a widget in the plane of the screen for as long as it shows.</summary>
public sealed class Spinning(float degreesPerSecond) : Component
{
    protected override void OnUpdate() => Node.LocalEulerAngles = new Vector3(0, 0, GameTime.Now * degreesPerSecond % 360);
}
