namespace Kerbside.Game.Ui.Fitting;

/// <summary>Gives a canvas in the scene the main camera, unless it has one.</summary>
internal sealed class AttachToMainCameraOnEnable : Component
{
    public required WorldCanvas canvas;

    protected override void OnEnable() => canvas.Camera ??= Camera.Main;

    protected override void OnStart() => OnEnable();
}
