/*
 * Takes the board from one level to the next. InitLevel lays a level out at once;
 * InitLevelWithLogo shows only its scenery until LoadObstaclesAndCars brings the pieces in on the
 * first tap; InitLevelWithTransition swaps the old cars for a new level's. The two paths that
 * bounce a new level in turn input off first and end in BeginPlay, which turns it on again and
 * starts the tutorial. The current level must be set before anything spawns, because
 * LevelObjectsSpawner reads its placements from there.
 */
namespace Kerbside.Game.Board;

// A level's phases: the start screen, bouncing in, the finish and the replay.
public sealed partial class LevelController
{
    const float FirstTapInputDelay = 1;
    const float FinishGuardSeconds = 3;
    const float QuickFinishSeconds = 0.1f;
    const float FinishSeconds = 0.5f;

    Routine? replay;
    bool isFinishingLevel;

    public static bool isReplaying => instance.replay is { IsRunning: true };

    /// <summary>The start screen: the scenery fits the level, and the board is empty.</summary>
    public static void InitLevelWithLogo(Level level)
    {
        Log.Info("Level InitLevelWithLogo");
        LayOut(level, clear: true);
    }

    /// <summary>The whole level at once, without a bounce.</summary>
    public static void InitLevel(Level level)
    {
        Log.Info("Level InitLevel");
        LayOut(level, clear: false);
        LevelObjectsSpawner.SpawnObstacles(scaled: true);
        LevelObjectsSpawner.SpawnCars(scaled: true);
        TutorialController.Init(level);
    }

    /// <summary>The first tap on the start screen.</summary>
    public static void LoadObstaclesAndCars()
    {
        SetInput(false);
        Environment.FirstTap();
        instance.Run(LevelObjectsSpawner.SpawnBounceCars());
        instance.Run(LevelObjectsSpawner.SpawnBounceObstacles());
        // Nothing here waits for the two routines, so this delay alone decides when input returns.
        // With 12 cars the last one starts after about 11 × 0.016 = 0.18 seconds and is full size
        // 0.5 seconds later, inside the one second.
        Tween.Delay(FirstTapInputDelay, BeginPlay);
    }

    public IEnumerable<Wait> InitLevelWithTransition(Level level)
    {
        Log.Info("Level InitLevelWithTransition");
        SetInput(false);
        replay?.Stop();
        currentLevel = level;
        Environment.EnvironmentWinPanel.HideWinCanvas();
        Environment.NewLevelTransition(level);
        CameraController.ChangeAngleToGamePosition(level, moveImmeadiately: false);

        // The old cars must be gone before the new bollards look for cars in their way.
        LevelPoolHandler.ReturnMovablesToPool();
        var obstacles = Run(LevelObjectsSpawner.SpawnBounceObstacles());
        yield return Wait.For(LevelObjectsSpawner.SpawnBounceCars());
        // The obstacles were started beside the cars and may outlast them, so play begins only
        // after both.
        yield return Wait.For(obstacles);
        BeginPlay();
    }

    public static void FinishLevel(bool loadNextLevel, bool quickHideCurrentLevel)
    {
        Log.Info("Level FinishLevel");
        if (instance.isFinishingLevel)
        {
            return;
        }

        // Without loadNextLevel this is the whole effect: touches go off, the board stays, and the
        // guard stays unset, so a later call can still load the next level.
        UITouchHandler.Enabled = false;
        if (loadNextLevel)
        {
            instance.Run(instance.ClearAndLoadNext(quickHideCurrentLevel));
        }
    }

    /// <summary>Bounces the cars out and in again. The obstacles stay.</summary>
    public static void ReplayLevel()
    {
        Log.Info("Level ReplayLevel");
        instance.replay = instance.Run(Replay());
    }

    static void LayOut(Level level, bool clear)
    {
        // A replay left running would go on to spawn cars for whichever level is current by then.
        instance.replay?.Stop();
        instance.currentLevel = level;
        Environment.Init(level, clear);
        LevelPoolHandler.ReturnEverythingToPool();
    }

    static void SetInput(bool isOn)
    {
        UITouchHandler.Enabled = isOn;
        GameController.instance.gameUI.canvasGroup.Interactable = isOn;
    }

    static void BeginPlay()
    {
        SetInput(true);
        TutorialController.Init(CurrentLevel);
    }

    static IEnumerable<Wait> Replay()
    {
        yield return Wait.For(LevelObjectsSpawner.HideBounceCars());
        yield return Wait.For(LevelObjectsSpawner.SpawnBounceCars());
    }

    IEnumerable<Wait> ClearAndLoadNext(bool quickHide)
    {
        isFinishingLevel = true;
        // Lifts the guard even if this routine is cut short before its last line; otherwise
        // FinishLevel would ignore later calls.
        this.Invoke(() => isFinishingLevel = false, FinishGuardSeconds);
        replay?.Stop();
        SetInput(false);
        GameController.instance.SetDarkLevel(false);
        var cars = Run(LevelObjectsSpawner.HideBounceCars(quickHide: quickHide));
        var obstacles = Run(LevelObjectsSpawner.HideBounceObstacles(quickHide: quickHide));
        Environment.BlendToClear();
        Environment.HideInPlayAdsIfFinished();
        CameraController.ChangeAngleToMenuPosition(CurrentLevel);

        yield return Wait.Seconds(quickHide ? QuickFinishSeconds : FinishSeconds);
        // The seconds above are only a minimum. Bouncing out 20 cars takes about 20 × 0.016 + 0.5
        // = 0.82 seconds, longer than FinishSeconds, and loading earlier would pull the board from
        // under the bounces.
        yield return Wait.Until(() => !cars.IsRunning && !obstacles.IsRunning);
        GameController.instance.LoadLevel(true);
        isFinishingLevel = false;
    }
}
