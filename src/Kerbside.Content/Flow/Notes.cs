/*
 * Builds the hidden cards and dialogs that tell the player of new rules and modes. FirstRun puts
 * seven cards and two hand markers under one node and hands them to a FirstRunPanels component,
 * which holds the references. Card is the shared layout, used by PowerUps too, while the two
 * unlock dialogs come from Unlocked as bare canvases. Everything starts hidden, so a caller has to
 * switch on what it wants seen.
 */
namespace Kerbside.Content.Flow;

/// <summary>What the game tells the player over the board: new rules, and newly opened modes.</summary>
static class Notes
{
    const float Width = 1000;
    const float Height = 184;
    /// <summary>
    /// The text's left inset is this plus two spacings, one on each side of the picture, so a wider
    /// picture narrows the text.
    /// </summary>
    const float PictureSide = 130;
    const float AboveButtons = 420;

    public static FirstRunPanels FirstRun()
    {
        var canvas = new Canvas("FirstRunNotes", CanvasOrder.Tutorials);
        Widget Add(string name, Sprite icon, Label text) => canvas.Add(Card(name, icon, text));
        // These labels start without a term. Each goes both into its card and into a field of the
        // panels, so text written through the field appears on the card.
        var (moves, ambulance, time, vip) = (Theme.Body(), Theme.Body(), Theme.Body(), Theme.Body());
        var (hand, secondHand) = (Markers.Hand(), Markers.Hand());
        // GameScene looks for canvases among this node's direct children, so the canvas must not
        // be nested deeper.
        return new Node("FirstRun").With(canvas, hand.Node, secondHand.Node).Attach(new FirstRunPanels
        {
            moveLeftTutorialPanel = Add("MovesNote", Icons.Moves, moves),
            moveLeftTutorialText = moves,
            ambulanceTutorialPanel = Add("AmbulanceNote", Icons.Ambulance, ambulance),
            ambulanceTutorialText = ambulance,
            timeTutorialPanel = Add("TimeNote", Icons.Stopwatch, time),
            timeTutorialText = time,
            vipTutorialPanel = Add("VipNote", Icons.Crown, vip),
            vipTutorialText = vip,
            redGreenBollardTutorial = Add("BollardNote", Icons.Bollard, Theme.Body("UI/Bollard Tutorial")),
            robotTutorialPanel = Add("RobotNote", Icons.Robot, Theme.Body("UI/Robot Tutorial")),
            redirectingArrowTutorialPanel = Add("ArrowNote", Icons.Turn, Theme.Body("UI/Arrow Tutorial")),
            handPointerController = hand,
            handPointerController2 = secondHand,
        });
    }

    public static Canvas ChallengesUnlocked() => Unlocked("ChallengesUnlocked", Icons.Trophy, "UI/Challenges unlocked text");

    public static Canvas DailyChallengeUnlocked() =>
        Unlocked("DailyChallengeUnlocked", Icons.Calendar, "UI/Daily challenge unlocked text");

    /// <summary>A hidden card above the main screen's buttons. Swipes pass through it.</summary>
    public static Widget Card(string name, Sprite icon, Label text) =>
        Theme.Card(Width, Height, Palette.Paper).Named(name).Docked(Anchor.Bottom, 0, AboveButtons).Hidden().With(
            Theme.Picture(icon, PictureSide).Docked(Anchor.Left, Theme.Spacing, 4),
            text.Filling(PictureSide + 2 * Theme.Spacing, 26, Theme.Spacing, 14));

    /// <summary>
    /// ToCanvas attaches no controller and wires no button, unlike Bind, and puts the dialog in the
    /// Popups layer, above the cards.
    /// </summary>
    static Canvas Unlocked(string name, Sprite icon, string text) =>
        Theme.Dialog(
            "UI/Unlocked title", Theme.Prize(Theme.Picture(icon)), Theme.Body(text, lines: 3), Theme.Note("UI/Tap to go on"))
            .Accented(Palette.Purple)
            .ToCanvas(name);
}
