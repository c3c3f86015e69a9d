namespace Kerbside.Game.Flow.Guides;

/// <summary>
/// Explains each rule of the game the first time a level uses it: one note at most, until a swipe or for a few seconds.
/// </summary>
public sealed class FirstRunPanels : Component
{
    const float ShowSeconds = 6;
    const float AmbulancePointerHeight = 2.5f;

    Widget? shown;
    Routine? timeout;

    public required Widget moveLeftTutorialPanel { get; init; }

    public required Label moveLeftTutorialText { get; init; }

    public required Widget ambulanceTutorialPanel { get; init; }

    public required Label ambulanceTutorialText { get; init; }

    public required Widget timeTutorialPanel { get; init; }

    public required Label timeTutorialText { get; init; }

    public required Widget vipTutorialPanel { get; init; }

    public required Label vipTutorialText { get; init; }

    public required Widget redGreenBollardTutorial { get; init; }

    public required Widget robotTutorialPanel { get; init; }

    public required Widget redirectingArrowTutorialPanel { get; init; }

    public required HandPointerController handPointerController { get; init; }

    public required HandPointerController handPointerController2 { get; init; }

    static DataManager Saved => DataManager.Instance;

    /// <summary>A note is up, and the level's clock waits for it.</summary>
    public bool IsUp => shown is not null;

    /// <summary>Something is in front of the board: a popup, a dialog or an ad. A note would go by unread behind it.</summary>
    public static bool IsBoardCovered =>
        ZAZaviveDarAduzaro.isShowingFullScreenAds || RateUsManager.Instance.IsRunning || PopupNoticeController.isShowing()
        || World.Current.Root.FindAll<PopupBaseController>().Any(popup => popup.IsRunning && !popup.IsHiding);

    /// <summary>
    /// The first of the level's rules that has not been explained yet, so that each note comes on the first level that needs
    /// it, even where a rule that is already known comes before it.
    /// </summary>
    public void ShowFor(Level level)
    {
        _ = (level.ShowsMoveLimit() && ExplainMoveLimit(level))
            || (level.ShowsAmbulanceLimit() && ExplainAmbulance(level))
            || (level.HaveTimeLimit && ExplainTime(level))
            || (level.HaveVIP && ExplainVip())
            || (level.HaveRobot && ExplainRobot())
            || (level.HaveRedirectingArrow && ExplainArrow())
            || ExplainBollards();
    }

    public void Dismiss()
    {
        timeout?.Stop();
        shown?.FadeOut();
        shown = null;
        handPointerController.Node.Active = handPointerController2.Node.Active = false;
    }

    bool ExplainMoveLimit(Level level)
    {
        moveLeftTutorialText.Follow("UI/Move Left Tutorial", level.maximumMove);
        return GameController.gameMode switch
        {
            GameMode.NormalLevel => ShowOnce(ref Saved.didShowMoveLeftTutorialNormal, moveLeftTutorialPanel),
            GameMode.Challenge or GameMode.ChallengeEasy =>
                ShowOnce(ref Saved.didShowMoveLeftTutorialChallenge, moveLeftTutorialPanel),
            _ => false,
        };
    }

    bool ExplainAmbulance(Level level)
    {
        if (!ShowOnce(ref Saved.didShowAmbulanceTutorial, ambulanceTutorialPanel))
        {
            return false;
        }

        ambulanceTutorialText.Follow("UI/Ambulance Tutorial", level.maximumAmbulanceMove);
        var ambulance = LevelObjectsSpawner.Movables.Find(car => car.isAmbulance && !car.IsFinishing);
        handPointerController.PointAt(ambulance?.Node, AmbulancePointerHeight);
        return true;
    }

    bool ExplainTime(Level level)
    {
        timeTutorialText.Compose(() => Terms.Format("UI/Time Tutorial", level.time / 60, level.time % 60));
        return ShowOnce(ref Saved.didShowTimeTutorial, timeTutorialPanel);
    }

    bool ExplainVip()
    {
        if (LevelObjectsSpawner.GetTheVIPCar() is not { } car || !ShowOnce(ref Saved.didShowVIPTutorial, vipTutorialPanel))
        {
            return false;
        }

        vipTutorialText.Compose(() => Terms.Format("UI/VIP Tutorial", car.Data.movableObject.Name));
        handPointerController.PointAt(car.Node);
        return true;
    }

    bool ExplainRobot()
    {
        if (LevelObjectsSpawner.GetAllRobots() is not [var robot, ..]
            || !ShowOnce(ref Saved.didShowRobotTutorial, robotTutorialPanel))
        {
            return false;
        }

        handPointerController.Node.Active = true;
        handPointerController.FollowTransform(robot.Node);
        return true;
    }

    bool ExplainArrow()
    {
        if (!ShowOnce(ref Saved.didShowRedirectingArrowTutorial, redirectingArrowTutorialPanel))
        {
            return false;
        }

        handPointerController.PointAt(LevelObjectsSpawner.GetRedirectingArrow()?.Node);
        return true;
    }

    bool ExplainBollards()
    {
        var bollards = LevelObjectsSpawner.Obstacles.FindAll(obstacle => obstacle.isRedGreenBollard);
        if (bollards.Count == 0 || !ShowOnce(ref Saved.didShowRedGreenBollardTutorial, redGreenBollardTutorial))
        {
            return false;
        }

        handPointerController.PointAt(bollards[0].Node);
        handPointerController2.PointAt(bollards.ElementAtOrDefault(1)?.Node);
        return true;
    }

    bool ShowOnce(ref bool didShow, Widget panel)
    {
        if (didShow)
        {
            return false;
        }

        didShow = true;
        shown = panel;
        panel.FadeIn();
        timeout = Run(TimeOut());
        return true;
    }

    // The note's seconds run only while nothing stands in front of it.
    IEnumerable<Wait> TimeOut()
    {
        for (var seen = 0f; seen < ShowSeconds; seen += IsBoardCovered ? 0 : GameTime.Delta)
        {
            yield return Wait.NextFrame;
        }

        Dismiss();
    }
}
