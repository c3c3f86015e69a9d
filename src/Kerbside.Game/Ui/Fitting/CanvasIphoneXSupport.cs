namespace Kerbside.Game.Ui.Fitting;

/// <summary>Adapts a canvas to a tall screen and to its safe area.</summary>
internal sealed class CanvasIphoneXSupport : Component
{
    public CanvasScaler? canvasScaler;
    public Widget? panelSafeArea;

    public void UpdateSafeArea() => ScreenShape.FitToSafeArea(panelSafeArea);

    protected override void OnStart() => Run(Adapt());

    IEnumerable<Wait> Adapt()
    {
        canvasScaler?.matchWidthOrHeight = ScreenShape.IsTall ? CanvasScaler.MatchWidth : CanvasScaler.MatchHeight;
        yield return Wait.NextFrame;
        UpdateSafeArea();
    }
}
