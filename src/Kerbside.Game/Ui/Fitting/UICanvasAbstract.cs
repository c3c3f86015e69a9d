namespace Kerbside.Game.Ui.Fitting;

/// <summary>The base of a screen that owns its canvas.</summary>
public abstract class UICanvasAbstract : Component
{
    public required Canvas mainCanvas { get; init; }

    /// <summary>Designer reference: the canvas's root panel.</summary>
    public required Widget mainPanel { get; init; }

    public CanvasScaler mainCanvasScaler { get; init; } = new();

    /// <summary>Measured a frame after creation; nothing reads it now.</summary>
    public float CanvasWidth { get; private set; }

    /// <summary>Dormant: nothing calls it.</summary>
    public abstract void Show();

    /// <summary>Dormant: nothing calls it.</summary>
    public abstract void Hide();

    protected override void OnCreate()
    {
        SetupUIForScreenRatio();
        Run(MeasureCanvas());
    }

    void SetupUIForScreenRatio()
    {
        var reference = mainCanvasScaler.referenceResolution;
        if (ScreenShape.Ratio > reference.X / reference.Y)
        {
            mainCanvasScaler.matchWidthOrHeight = CanvasScaler.MatchHeight;
        }
    }

    IEnumerable<Wait> MeasureCanvas()
    {
        yield return Wait.NextFrame;
        CanvasWidth = mainCanvas.Size.X;
    }
}
