namespace Kerbside.Game.Flow;

public sealed partial class GameController
{
    const float RobotReturnSeconds = 1;

    Routine? replay;

    /// <summary>Starts the same level again after a loss. A running combo runs on.</summary>
    public void ReplayLevel()
    {
        Log.Info("ReplayLevel");
        CallOffLosses();
        level = GetCurrentLevel();
        LogDataBeforeStartGame();
        BeginAttempt();

        // The clock shows the new attempt's time while the cars come back, and starts once they are in.
        timeLeft = level.time;
        if (!LevelController.isReplaying)
        {
            LevelController.ReplayLevel();
        }

        RefreshUI(animateMoveLeft: false);
        PreloadAdsSoon();
        replay?.Stop();
        replay = Run(RestartWhenCarsAreBack());
    }

    IEnumerable<Wait> RestartWhenCarsAreBack()
    {
        var robots = LevelObjectsSpawner.GetAllRobots();
        foreach (var robot in robots)
        {
            robot.RobotSetMoving(false);
            robot.Node.TweenPosition(robot.originalPosition, RobotReturnSeconds).Eased(Ease.QuadOut);
        }

        yield return Wait.Until(() => !LevelController.isReplaying);

        if (level.HaveTimeLimit)
        {
            (timeLeft, countingTime) = (level.time, true);
        }

        RefreshUI(animateMoveLeft: false);
        robots.ForEach(robot => robot.RobotSetMoving(true));
        SetDarkLevel(level.darkMode);
    }
}
