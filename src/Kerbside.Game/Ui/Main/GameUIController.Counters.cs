/*
 * Turns the numbers of the running level into the texts and icons above the board. The setters are
 * independent and keep nothing between calls: each takes its figures as arguments, and some also
 * read the game controller, the save or the spawner. A part that does not apply to the level is
 * hidden, sometimes with its old text left in place.
 */
namespace Kerbside.Game.Ui.Main;

// What the game flow writes during a level.
public sealed partial class GameUIController
{
    const int DailyLevelsPerDay = 3;
    const float CounterPopScale = 1.1f;
    const float CounterPopSeconds = 0.2f;

    public required Label levelText;
    public required Widget timeBar;
    public required Label txtTime;
    public required Label moveText;
    public required Label moveLeftText;
    public required Widget moveLeftContainer;
    public required Widget ambulance;
    public required Label ambulanceText;
    public required Widget specificCarType;
    public required Image specificCarTypeIcon;
    public required Label specificCarTypeText;

    /// <summary>
    /// Indexes count from 0 and one is added for display. A daily challenge is numbered within its
    /// day: level 7 gives 7 % 3 = 1 and shows as 2. The Halloween event ignores the level passed in
    /// and takes its index from the save.
    /// </summary>
    public void SetLevelText(GameMode gameMode, int level)
    {
        var (term, index) = gameMode switch
        {
            GameMode.NormalLevel => ("UI/LEVEL X", level),
            GameMode.DailyChallenge => ("UI/CHALLENGE X", level % DailyLevelsPerDay),
            GameMode.EventHalloween => ("UI/EVENT X", Save.eventHalloweenData.halloweenLevelIndex),
            _ => ("UI/CHALLENGE X", level),
        };
        levelText.Follow(term, index + 1);
    }

    public void SetTimeText(bool haveTimeLimit, int second)
    {
        timeBar.Active = haveTimeLimit;
        if (haveTimeLimit)
        {
            // 125 seconds show as 02:05. Minutes are not carried into hours, so 3600 seconds show
            // as 60:00.
            txtTime.Text = $"{second / 60:00}:{second % 60:00}";
        }
    }

    public void SetMoveUsed(
        bool haveLimitMove, int moveUsed, int maximumMove, int ambulanceMoveLeft, bool haveAmbulance, bool animateText)
    {
        var game = GameController.instance;
        moveText.Follow("UI/Moves X", game.turn);
        ambulance.Active = haveAmbulance;
        if (haveAmbulance || haveLimitMove)
        {
            // The ambulance's own allowance goes before the move limit when a level has both. With
            // a maximum of 20 and 19 moves used, 1 is left, which takes the singular term, as do 0
            // and below.
            var left = haveAmbulance ? ambulanceMoveLeft : maximumMove - moveUsed;
            ambulanceText.Text = Terms.Format("UI/Progress X", 1, 1);
            moveLeftText.Follow(left < 2 ? "UI/move X" : "UI/moves X", left);
            if (animateText)
            {
                moveLeftText.TweenScale(CounterPopScale, CounterPopSeconds)
                    .Then(() => moveLeftText.TweenScale(1, CounterPopSeconds));
            }
        }
        else if (game.thisLevelHaveAmbulance && LevelObjectsSpawner.Obstacles.Count > 0)
        {
            moveLeftText.Term = "UI/Free All Car";
        }
        else
        {
            moveLeftText.Text = "";
        }

        // Must come after the branches above, since it hides the container by the text they have
        // just left in the label.
        moveLeftContainer.Active = moveLeftText.Text.Length > 0;
    }

    public void SetSpecificCarTypeCount(int id, int levelCount, int currentCount, int conditionCount)
    {
        // The cars of this type already gone are levelCount - currentCount. With 10 in the level,
        // 7 still there and 5 demanded, 3 are gone and 2 are needed. At 0 the counter still shows;
        // once more have gone than were demanded, it is hidden.
        var needed = conditionCount - (levelCount - currentCount);
        specificCarType.Active = conditionCount >= 1 && needed >= 0;
        if (specificCarType.Active)
        {
            specificCarTypeIcon.Sprite = Levels.GetMovableObject(id)?.Icon;
            specificCarTypeText.Text = Terms.Format("UI/Progress X", needed, conditionCount);
        }
    }
}
