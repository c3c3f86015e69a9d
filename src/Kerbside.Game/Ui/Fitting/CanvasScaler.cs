namespace Kerbside.Game.Ui.Fitting;

/// <summary>How a canvas asks to be fitted to a screen of another shape. A letterboxed window has no other shape.</summary>
public sealed class CanvasScaler
{
    public const float MatchWidth = 0;
    public const float MatchHeight = 1;

    public Vector2 referenceResolution = Screen.Size;
    /// <summary>Set for tall and wide screens; a letterboxed window never reads it.</summary>
    public float matchWidthOrHeight = MatchWidth;
}
