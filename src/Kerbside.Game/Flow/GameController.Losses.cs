namespace Kerbside.Game.Flow;

// The four ways to lose. Each offers a video that lets the level go on, and a replay.
public sealed partial class GameController
{
    const int BonusSeconds = 60;
    const float RobotTurnSeconds = 0.5f;
    const float RobotWindUpSeconds = 0.13f;
    const float RobotAftermathSeconds = 0.5f;
    const string RobotIdleState = "Idle";

    // A second car may be hit before the panel for the first has been answered.
    readonly List<RobotHit> robotHits = [];

    public required OutOfMovePanelController outOfMovePanelController { get; init; }

    public required OutOfTimePanelController outOfTimePanelController { get; init; }

    public required HitRobotPanelController hitRobotPanelController { get; init; }

    bool CanLose => !isGameEnded && !LevelController.isReplaying;

    /// <summary>The robot's attack. It runs on the car, and so ends when the car is taken off the board.</summary>
    public IEnumerable<Wait> HitRobotLose(MovableController car, ObstacleController robot)
    {
        robot.RobotSetMoving(false);
        var towardsCar = Maths.LookRotation((car.Position - robot.Position) with { Y = 0 });
        yield return Wait.For(robot.Node.TweenRotation(towardsCar, RobotTurnSeconds));

        var attack = robot.robotAttackAnimation!;
        robot.robotAnimator?.Play(attack.Name);
        yield return Wait.Seconds(RobotWindUpSeconds);

        robotHits.Add(new RobotHit(car, robot, car.Position, car.Rotation));
        car.HitByRobot(robot.Node);
        yield return Wait.Seconds(attack.Length - RobotWindUpSeconds + RobotAftermathSeconds);

        // The player may have gone to the rooms during the attack.
        while (!MovableController.IsBoardShown)
        {
            yield return Wait.NextFrame;
        }

        if (CanLose && robotHits.Count > 0)
        {
            hitRobotPanelController.Show();
            Offer(hitRobotPanelController, ContinueAfterRobotHit);
            countingTime = false;
        }
    }

    void LoseForMoves()
    {
        if (CanLose)
        {
            didShowOutOfMovePanel = true;
            outOfMovePanelController.Show(BonusMoves, ambulanceFail: false);
            Offer(outOfMovePanelController, () => moveUsed -= BonusMoves);
        }
    }

    void LoseForAmbulance(int budget)
    {
        if (CanLose)
        {
            Log.Info($"level maximum Ambulance move:{budget}");
            didShowOutOfMoveAmbulancePanel = true;
            outOfMovePanelController.Show(budget, ambulanceFail: true);
            Offer(outOfMovePanelController, () => ambulanceMoveLeft += budget, isAmbulanceLoss: true);
        }
    }

    void LoseForTime()
    {
        if (CanLose)
        {
            outOfTimePanelController.Show();
            Offer(outOfTimePanelController, () => (timeLeft, countingTime) = (timeLeft + BonusSeconds, true));
        }
    }

    void Offer(LosePanelController panel, Action goOn, bool isAmbulanceLoss = false)
    {
        panel.onVideoRewarded = () =>
        {
            goOn();
            RefreshUI(animateMoveLeft: false);
        };
        panel.onContinueClicked = () =>
        {
            ZAZaviveDarAduzaro.Instance.ShowInterstitial("game_over");
            LogLoss(isAmbulanceLoss);
            ReplayLevel();
        };
    }

    void ContinueAfterRobotHit()
    {
        foreach (var (car, robot, _, _) in EndRobotHits())
        {
            robot.RobotSetMoving(true);
            car.MoveBack();
        }

        countingTime = level.HaveTimeLimit;
    }

    List<RobotHit> EndRobotHits()
    {
        List<RobotHit> ended = [.. robotHits.Where(hit => !hit.Car.IsDestroyed && !hit.Robot.IsDestroyed)];
        robotHits.Clear();
        foreach (var hit in ended)
        {
            hit.Robot.robotAnimator?.Play(RobotIdleState);
            hit.Car.RecoverFromBeingHitByRobot();

            // A win by car type can call the loss off while the car is still in the air, where it would stay.
            (hit.Car.Position, hit.Car.Rotation) = (hit.Position, hit.Rotation);
        }

        return ended;
    }

    /// <summary>The attempt is over one way or another, so no loss is left to answer.</summary>
    void CallOffLosses()
    {
        EndRobotHits();
        outOfMovePanelController.Withdraw();
        outOfTimePanelController.Withdraw();
        hitRobotPanelController.Withdraw();
    }

    sealed record RobotHit(MovableController Car, ObstacleController Robot, Vector3 Position, Quaternion Rotation);
}
