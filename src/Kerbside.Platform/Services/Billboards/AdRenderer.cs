namespace Kerbside.Platform.Services.Billboards;

/// <summary>Shows the picture that a billboard service drew, for as long as it is enabled.</summary>
/// <param name="canvas">The board's face, below this component's node.</param>
public sealed class AdRenderer(WorldCanvas canvas) : Component
{
    public Vector2 Size => canvas.Size;

    /// <summary>Whether the player can see a picture on the board.</summary>
    public bool IsShowing => canvas.IsLive && canvas.Children.Count > 0;

    /// <summary>Replaces the picture.</summary>
    public void Draw(Widget picture)
    {
        canvas.DestroyChildren();
        canvas.Add(picture);
    }

    protected override void OnCreate() => canvas.Active = Enabled;

    protected override void OnEnable() => canvas.Active = true;

    protected override void OnDisable() => canvas.Active = false;
}
