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

    /// <summary>After the move limit, only the first rule that the level has is looked at, even if that one is known.</summary>
    public void ShowFor(Level level)
    {
        if (level.ShowsMoveLimit() && ExplainMoveLimit(level))
        {
            return;
        }

        if (level.ShowsAmbulanceLimit())
        {
            ExplainAmbulance(level);
        }
        else if (level.HaveTimeLimit)
        {
            ExplainTime(level);
        }
        else if (level.HaveVIP)
        {
            ExplainVip();
        }
        else if (level.HaveRobot)
        {
            ExplainRobot();
        }
        else if (level.HaveRedirectingArrow)
        {
            ExplainArrow();
        }
        else
        {
            ExplainBollards();
        }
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
        moveLeftTutorialText.Text = Terms.Format("UI/Move Left Tutorial", level.maximumMove);
        return GameController.gameMode switch
        {
            GameMode.NormalLevel => ShowOnce(ref Saved.didShowMoveLeftTutorialNormal, moveLeftTutorialPanel),
            GameMode.Challenge or GameMode.ChallengeEasy =>
                ShowOnce(ref Saved.didShowMoveLeftTutorialChallenge, moveLeftTutorialPanel),
            _ => false,
        };
    }

    void ExplainAmbulance(Level level)
    {
        if (ShowOnce(ref Saved.didShowAmbulanceTutorial, ambulanceTutorialPanel))
        {
            ambulanceTutorialText.Text = Terms.Format("UI/Ambulance Tutorial", level.maximumAmbulanceMove);
            var ambulance = LevelObjectsSpawner.Movables.Find(car => car.isAmbulance && !car.IsFinishing);
            handPointerController.PointAt(ambulance?.Node, AmbulancePointerHeight);
        }
    }

    void ExplainTime(Level level)
    {
        if (ShowOnce(ref Saved.didShowTimeTutorial, timeTutorialPanel))
        {
            timeTutorialText.Text = Terms.Format("UI/Time Tutorial", level.time / 60, level.time % 60);
        }
    }

    void ExplainVip()
    {
        if (LevelObjectsSpawner.GetTheVIPCar() is { } car && ShowOnce(ref Saved.didShowVIPTutorial, vipTutorialPanel))
        {
            vipTutorialText.Text = Terms.Format("UI/VIP Tutorial", car.Data.movableObject.Name);
            handPointerController.PointAt(car.Node);
        }
    }

    void ExplainRobot()
    {
        if (LevelObjectsSpawner.GetAllRobots() is [var robot, ..] && ShowOnce(ref Saved.didShowRobotTutorial, robotTutorialPanel))
        {
            handPointerController.Node.Active = true;
            handPointerController.FollowTransform(robot.Node);
        }
    }

    void ExplainArrow()
    {
        if (ShowOnce(ref Saved.didShowRedirectingArrowTutorial, redirectingArrowTutorialPanel))
        {
            handPointerController.PointAt(LevelObjectsSpawner.GetRedirectingArrow()?.Node);
        }
    }

    void ExplainBollards()
    {
        var bollards = LevelObjectsSpawner.Obstacles.FindAll(obstacle => obstacle.isRedGreenBollard);
        if (bollards.Count > 0 && ShowOnce(ref Saved.didShowRedGreenBollardTutorial, redGreenBollardTutorial))
        {
            handPointerController.PointAt(bollards[0].Node);
            handPointerController2.PointAt(bollards.ElementAtOrDefault(1)?.Node);
        }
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
        timeout = this.InvokeAndWaitForAds(Dismiss, ShowSeconds);
        return true;
    }
}
