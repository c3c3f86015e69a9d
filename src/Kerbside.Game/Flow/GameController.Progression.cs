namespace Kerbside.Game.Flow;

// Recording a win, and what follows it in each mode.
public sealed partial class GameController
{
    /// <summary>Past the end of the normal list, levels are drawn from so many of the last.</summary>
    const int EndlessRange = 50;

    /// <summary>A campaign goes back to its panel, where the prizes are, once so many of its levels are won.</summary>
    static readonly IReadOnlyList<int> CampaignStops = [5, 10, 15];

    /// <summary>Set once a normal level's win has been written down with what it paid.</summary>
    bool isWinRecorded;

    /// <summary>
    /// Records a normal level as won together with its coins and its stars, and saves them at once, so that a game closed or
    /// killed on the win popup neither loses the win nor lets the level be played again for its pay.
    /// </summary>
    public void RecordWin(int coins, int stars)
    {
        Saved.missionData.AddValueToMission(MissionType.ClearNormal, 1);
        Saved.coin += coins;
        Saved.countStarForReward += stars;
        AdvanceNormalLevel();
        isWinRecorded = true;
        DataManager.Save();
    }

    public void TaskDoWhenUserClickNextLevel(bool showInterstitial)
    {
        Log.Info("TaskDoWhenUserClickNextLevel");
        gameUI.canvasGroup.Interactable = true;
        FreeBackKey();
        ResetCombo();
        star = 0;
        var isFirstClear = IsChallengeMode && !CurrentChallengeData.IsCleared;
        RefreshUI(animateMoveLeft: false);
        RateUsManager.Instance.CheckIfPromptRateDialogue();
        if (showInterstitial && !RateUsManager.Instance.IsRunning)
        {
            ZAZaviveDarAduzaro.Instance.ShowInterstitial("game_over");
        }

        FinishLevel();
        CalculateNextLevel();
        GoOnAfterWin(isFirstClear);
        CheckNewChallengeUnlockedAndShowToast();
        CheckRedDotChallenge();
        ResetCounters();

        // A desktop game may run for hours without the pause that otherwise saves.
        DataManager.Save();
    }

    public void FinishLevel()
    {
        Log.Info("FinishLevel");
        WinStage = true;
        GameAudioController.VibrateLevelFinish();
        (countingTime, isGameEnded) = (false, true);
        Log.Info($"Finished level {LevelNumber} after {PlayTime:0} s");
    }

    public void CalculateNextLevel()
    {
        switch (gameMode)
        {
            case GameMode.NormalLevel:
                if (!isWinRecorded)
                {
                    AdvanceNormalLevel();
                }

                isWinRecorded = false;
                break;
            case GameMode.EventHalloween or GameMode.EventCarVip:
                Campaign.LevelIndex = ++currentChallengeId;
                break;
            default:
                // A record of no moves means "not cleared", yet power-ups can win a level without any.
                CurrentChallengeData.moveUsed = Math.Max(1, moveUsed);
                if (gameMode == GameMode.DailyChallenge)
                {
                    CurrentChallengeData.timeFinish = (int)PlayTime;
                }

                break;
        }
    }

    void AdvanceNormalLevel()
    {
        CurrentLevelId++;
        gameUI.RefreshDecoration();
        ActualLevelId = CurrentLevelId < levelDatabase.LevelsCount ? CurrentLevelId : DrawEndlessLevel();
    }

    /// <summary>Loads the same level again, and records nothing.</summary>
    public void SkipLevel()
    {
        LoadCurrentLevel();
        FinishLevel();
    }

    static void LoadCurrentLevel() => LevelController.FinishLevel(loadNextLevel: true, quickHideCurrentLevel: false);

    static void HoldBoard() => LevelController.FinishLevel(loadNextLevel: false, quickHideCurrentLevel: false);

    static void EarnCoins(int amount, string location)
    {
        Saved.coin += amount;
        Send("gold_earned", ("quantity", amount), ("location", location), ("level", CurrentLevelId));
    }

    int DrawEndlessLevel()
    {
        var count = levelDatabase.LevelsCount;
        int drawn;
        do
        {
            drawn = Rng.Range(Math.Max(0, count - EndlessRange), count);
        }
        while (drawn == ActualLevelId && count > 1);
        return drawn;
    }

    void GoOnAfterWin(bool isFirstClear)
    {
        switch (gameMode)
        {
            case GameMode.NormalLevel:
                GoOnToNextNormalLevel();
                break;
            case GameMode.Challenge or GameMode.ChallengeEasy:
                GoOnAfterChallenge(isFirstClear);
                break;
            case GameMode.DailyChallenge:
                gameUI.OnDailyChallengeClicked();
                break;
            default:
                GoOnInCampaign();
                break;
        }
    }

    void GoOnAfterChallenge(bool isFirstClear)
    {
        HoldBoard();
        Saved.missionData.AddValueToMission(MissionType.ClearChallenge, 1);
        if (!isFirstClear)
        {
            gameUI.OnChallengeClicked();
            return;
        }

        var amount = GameInformation.Instance.challengeGoldRewardPerLevel;
        EarnCoins(amount, "game_challenge");
        PopupRewardController.Instance.Show(
            quantity: 0,
            HelpItemType.Hint,
            coin: amount,
            onOkayClicked: gameUI.OnChallengeClicked,
            showDoubleReward: true,
            onX2Clicked: () => EarnCoins(amount, "double_gold"),
            customScreenName: "");
    }

    void GoOnInCampaign()
    {
        Campaign.Pumpkins++;
        if (!CampaignStops.Contains(currentChallengeId) && currentChallengeId < CampaignLevels.Count - 1)
        {
            LoadCurrentLevel();
        }
        else if (gameMode == GameMode.EventHalloween)
        {
            gameUI.OnEventHalloweenClicked();
        }
        else
        {
            gameUI.OnEventCarVipClicked();
        }
    }
}
