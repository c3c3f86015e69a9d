namespace Kerbside.Game.Flow;

// How play begins: the first tap, and the change from one level to the next.
public sealed partial class GameController
{
    const float DarkenSeconds = 0.7f;
    const float BrightenSeconds = 1;
    const float StartPanelFadeSeconds = 0.2f;
    const int FirstLetterCount = 3;
    const int FewestSnowflakes = 2;
    const int MostSnowflakes = 4;

    Tween? darkFadeTween;
    Routine? transition;

    public required MovingSpotLightController spotLight { get; init; }

    static EnvironmentController Scenery => LevelController.Environment;

    public static void StartGame()
    {
        Log.Info("StartGame");
        StartStage = false;
        var game = instance;
        LevelController.LoadObstaclesAndCars();
        CameraController.ChangeAngleToGamePosition(LevelController.CurrentLevel, moveImmeadiately: false);
        game.SetDarkLevel(game.level.darkMode);
        game.Run(game.RefreshMovesAgain());
        game.CheckRedDotChallenge();
        game.transition = game.Run(game.ExplainWhenSeen());
        game.RefreshUI(animateMoveLeft: false);
        Scenery.RemoveAllWords();
        Scenery.RemoveAllSnowflakes();
        PlacePickups();
    }

    public void SetDarkLevel(bool dark)
    {
        if (dark)
        {
            spotLight.Node.Active = true;
            spotLight.SetData(level.size.X, level.size.Y);
        }

        darkFadeTween?.Kill();
        darkFadeTween = Tween.Over(null, dark ? DarkenSeconds : BrightenSeconds, Fade).Eased(Ease.QuadOut).Then(() =>
        {
            spotLight.Node.Active = dark;
            darkFadeTween = null;
        });

        void Fade(float t) => spotLight.FogMaterial.Floats[MovingSpotLightController.ColorAlpha] = dark ? t : 1 - t;
    }

    public void LoadLevel(bool withTransition)
    {
        Log.Info("LoadLevel");
        AbandonLevel();
        ResetCombo();
        star = carFreed = longCarFreed = 0;
        timeLeft = level.time;
        isGameEnded = false;
        RefreshUI(animateMoveLeft: false);
        HintController.Instance.StopShowHint();
        Scenery.RemoveAllWords();
        gameUI.RefreshHalloweenEventBtn();
        gameUI.RefreshWordEventBtn();
        gameUI.RefreshChristmasEventBtn();
        gameUI.RefreshCarVipEventBtn();
        Scenery.RemoveAllSnowflakes();
        if (StartStage)
        {
            StartStage = false;
            Scenery.EnvironmentStartPanel.FadeOut(StartPanelFadeSeconds);
        }

        if (withTransition)
        {
            transition = Run(StartLevelWithTransition());
        }
        else
        {
            StartLevel(withLogo: false);
        }

        LogDataBeforeStartGame();
    }

    /// <summary>For the capture tools: the next level of the mode, with no animation.</summary>
    public void LoadNextLevelImmediately()
    {
        if (IsNormalMode)
        {
            ActualLevelId = ++CurrentLevelId;
            gameUI.RefreshDecoration();
        }
        else if (gameMode != GameMode.EventHalloween)
        {
            currentChallengeId++;
        }

        StartLevel(withLogo: false);
        CameraController.ChangeAngleToGamePosition(level, moveImmeadiately: true);
    }

    static void PlacePickups()
    {
        if (!IsNormalMode)
        {
            return;
        }

        if (Saved.eventCreationData.IsEventWordInTimeAndEnabled() && Saved.eventWordData.word is { Length: > 0 } word)
        {
            var letters = GameInformation.Instance.levelUnlockEvent == CurrentLevelId + 1 ? FirstLetterCount : 1;
            for (var i = 0; i < letters; i++)
            {
                Scenery.CreateWord(word[Rng.Range(0, word.Length)].ToString());
            }
        }

        if (ApplicationController.Instance.IsEventChristmasInTimeAndEnabled())
        {
            // The limit is drawn afresh each time round, which makes three snowflakes the most likely.
            for (var made = 0; made < Rng.Range(FewestSnowflakes, MostSnowflakes + 1); made++)
            {
                Scenery.CreateSnowflake();
            }
        }
    }

    IEnumerable<Wait> StartLevelWithTransition()
    {
        Log.Info("StartLevelWithTransition");
        PreloadAdsSoon();
        level = GetCurrentLevel();
        StartLevel2();
        SetDarkLevel(level.darkMode);
        Scenery.RemoveAllWords();
        yield return Wait.For(LevelController.instance.InitLevelWithTransition(level));

        Saved.CheckAndCreateEvent();
        gameUI.RefreshUINormalOrChallengeMode();
        PlacePickups();
        RefreshUI(animateMoveLeft: false);
        foreach (var wait in ExplainWhenSeen())
        {
            yield return wait;
        }
    }

    /// <summary>
    /// Explains the level's new rule and starts its clock once the board is in view: a note, and a time limit, would run
    /// out unseen behind an announcement, a dialog or an ad. The first level after the start screen needs it as much as
    /// the next.
    /// </summary>
    IEnumerable<Wait> ExplainWhenSeen()
    {
        while (challengeUnlockedPanel.Active || dailyChallengeUnlockedPanel.Active || FirstRunPanels.IsBoardCovered)
        {
            yield return Wait.NextFrame;
        }

        firstRunPanels.ShowFor(level);
        countingTime = level.HaveTimeLimit;
    }

    /// <summary>Stops whatever still runs for the level that is being left, so that none of it lands on the next.</summary>
    void AbandonLevel()
    {
        countingTime = false;
        transition?.Stop();
        celebration?.Stop();
        FreeBackKey();
        replay?.Stop();
        firstRunPanels.Dismiss();
        CallOffLosses();
    }
}
