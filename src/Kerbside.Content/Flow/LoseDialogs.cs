/*
 * Builds the three dialogs offered when a level is lost. Each method supplies its controller,
 * texts and pictures, and Dialog adds the video offer and the retry button, then binds the
 * controller. The base class LosePanelController provides both click handlers, so the dialogs
 * differ only in their story.
 */
namespace Kerbside.Content.Flow;

/// <summary>The three panels of a lost level.</summary>
static class LoseDialogs
{
    public static OutOfMovePanelController OutOfMoves()
    {
        // Both pictures go into the dialog and to the controller, which can thus show the one that
        // fits the reason.
        var (moves, ambulance) = (Theme.Picture(Icons.Moves), Theme.Picture(Icons.Ambulance));
        var panel = new OutOfMovePanelController
        {
            txtLevelFailReason = Theme.Heading(lines: 2).Sized(Theme.ContentWidth, 140),
            txtExtraMove = Theme.Highlight(size: TextSize.Huge),
            movesPicture = moves,
            ambulancePicture = ambulance,
        };
        return Dialog(
            panel, "UI/Out of moves", "UI/Keep playing", panel.txtLevelFailReason, moves, ambulance, panel.txtExtraMove);
    }

    public static OutOfTimePanelController OutOfTime() => Dialog(
        new OutOfTimePanelController(),
        "UI/Out of time",
        "UI/One more minute",
        Theme.Picture(Icons.Stopwatch),
        Theme.Body("UI/Out of time text"));

    public static HitRobotPanelController HitRobot() => Dialog(
        new HitRobotPanelController(),
        "UI/Robot hit",
        "UI/Keep playing",
        Theme.Picture(Icons.Robot),
        Theme.Body("UI/Robot hit text", lines: 3));

    /// <summary>
    /// The story widgets appear in the order given, above the two buttons. Returning T spares
    /// callers a cast to their own controller type.
    /// </summary>
    static T Dialog<T>(T panel, string title, string offer, params Widget[] story) where T : LosePanelController =>
        Theme.Dialog(
            title,
            [
                .. story,
                Theme.VideoButton(offer, panel.OnWatchVideoClicked),
                Theme.QuietButton("UI/Retry", panel.OnContinueClicked),
            ])
            .Accented(Palette.Red)
            .Bind(panel);
}
