/*
 * Builds the popups for a completed level and a completed challenge. Each method fills a
 * controller with the widgets it drives, arranges the same widgets in a green dialog and binds the
 * two. The level popup also has a chest, which is posed by code in two clips, one that loops and
 * one that opens the lid.
 */
namespace Kerbside.Content.Screens.Popups;

static class WinDialogs
{
    /// <summary>
    /// A share of the opening clip, not seconds: the lid opens once 55% of OpeningSeconds has gone
    /// by.
    /// </summary>
    const float LidOpensAt = 0.55f;

    public static PopupWinController Level(PopupEnvironmentRewardController scenery, PopupPowerUpRewardController powerUps)
    {
        var chest = Theme.Picture(Icons.Chest, 170).Named("Chest");
        var win = new PopupWinController
        {
            popupEnvironmentRewardController = scenery,
            popupPowerUpRewardController = powerUps,
            nextButton = Theme.Button("UI/Next"),
            starPanel = Theme.Column(),
            starText = Theme.Figure(size: TextSize.Large).Named("StarsWon"),
            scoreBar = Theme.Bar(580, 76),
            scoreProgressText = Theme.Lettering(width: 400).Named("ChestProgress"),
            chest = chest,
            chestAnimation = chest.Attach(ChestAnimator(chest)),
            imgGold = new Image(Icons.Coin),
        };
        win.starPanel.With(
            Theme.Row(
                Theme.Counter(Icons.Star, win.starText, 280),
                Theme.Counter(
                    win.imgGold,
                    Theme.Figure(size: TextSize.Large).Counting("UI/Plus X", PopupWinController.CoinsPerLevel),
                    280)),
            Theme.Well(Theme.ContentWidth, 220).With(
                Theme.Note("UI/Chest explained", width: 470).At(-115, 58),
                win.scoreBar.At(-60, -22).With(win.scoreProgressText),
                chest.At(270, 0)),
            win.nextButton.OnClick(() => win.NextOnClick(hideImeadiately: false)));
        return Theme.Dialog("UI/Level complete", Theme.Prize(Theme.Picture(Icons.Flag, 220), 320), win.starPanel)
            .Accented(Palette.Green).Bind(win);
    }

    public static PopupChallengeWinController Challenge()
    {
        var win = new PopupChallengeWinController
        {
            txtGold = Theme.Highlight(size: TextSize.Huge),
            imgGold = Theme.Picture(Icons.Coins),
        };
        return Theme.Dialog("UI/Challenge complete", Theme.Prize(win.imgGold), win.txtGold).Accented(Palette.Green).Bind(win);
    }

    static Animator ChestAnimator(Image chest)
    {
        void Pose(Sprite picture, float scale, float tilt) =>
            (chest.Sprite, chest.LocalScale, chest.LocalEulerAngles) = (picture, new Vector3(scale), new Vector3(0, 0, tilt));

        // One whole sine wave per loop, between 0.96 and 1.04 of full size, so the end meets the
        // start without a jump.
        void Breathe(float t) => Pose(Icons.Chest, 1 + 0.04f * MathF.Sin(t * MathF.Tau), 0);

        void RattleAndOpen(float t)
        {
            if (t < LidOpensAt)
            {
                // Four full swings of 12 degrees fit in before the lid opens, so the tilt is back
                // at 0 when the picture changes. The scale has by then grown to 1.22.
                Pose(Icons.Chest, 1 + 0.4f * t, 12 * MathF.Sin(t / LidOpensAt * 4 * MathF.Tau));
            }
            else
            {
                // The remaining 45% of the clip is stretched to 0..1 for the easing, which takes
                // the scale from 1.2 to 1.45 with an overshoot on the way.
                Pose(Icons.ChestOpen, 1.2f + 0.25f * Ease.BackOut.At((t - LidOpensAt) / (1 - LidOpensAt)), 0);
            }
        }

        return new Animator(
            new AnimationClip(PopupWinController.IdleClip, 1.2f, Breathe, Loops: true),
            new AnimationClip(PopupWinController.OpeningClip, PopupWinController.OpeningSeconds, RattleAndOpen));
    }
}
