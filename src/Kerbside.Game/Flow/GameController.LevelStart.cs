namespace Kerbside.Game.Flow;

// Choosing a level, and setting its counters.
public sealed partial class GameController
{
    /// <summary>A saved index past the normal list is replaced by one of so many last levels.</summary>
    const int RepickRange = 150;
    const float AdPreloadDelay = 1;

    Level level = new();

    /// <summary>The number of the level that is laid out on the board.</summary>
    int shownLevelNumber;
    float startGameTime;

    public required DailyPremiumRewardController dailyPremiumRewardController { get; init; }

    public int carFreed { get; private set; }

    public int longCarFreed { get; private set; }

    public int hintUsed { get; set; }

    public int destroyCarUsed { get; set; }

    public bool isGameEnded { get; private set; }

    public bool thisLevelHaveAmbulance { get; private set; }

    float PlayTime => GameTime.Now - startGameTime;

    public static Level GetCurrentLevel() => gameMode switch
    {
        GameMode.Challenge => LevelDatabase.challenges[currentChallengeId],
        GameMode.ChallengeEasy => LevelDatabase.challengeEasys[currentChallengeId],
        GameMode.DailyChallenge => DailyLevels[currentChallengeId],

        // A finished campaign's index lies past its list, while its last level is still on the board.
        GameMode.EventHalloween or GameMode.EventCarVip =>
            CampaignLevels[Math.Clamp(currentChallengeId, 0, CampaignLevels.Count - 1)],
        _ => LevelDatabase.GetLevel(ActualLevelId) ?? RepickNormalLevel(),
    };

    public void StartLevel(bool withLogo)
    {
        Log.Info("StartLevel");
        PreloadAdsSoon();
        if (gameMode == GameMode.EventHalloween && currentChallengeId >= CampaignLevels.Count)
        {
            gameMode = GameMode.NormalLevel;
        }

        level = GetCurrentLevel();
        if (withLogo)
        {
            LevelController.InitLevelWithLogo(level);
        }
        else
        {
            LevelController.InitLevel(level);
        }

        CameraController.Init(level);
        StartLevel2();
    }

    public void StartLevel2()
    {
        thisLevelHaveAmbulance = level.HaveAmbulance;
        Log.Info("StartLevel2");
        shownLevelNumber = LevelNumber;
        BeginAttempt();
        WinStage = false;
        ResetCombo();
        timeLeft = level.time;
        gameUI.SetTimeText(level.HaveTimeLimit, level.time);
        LevelObjectsSpawner.Movables.ForEach(car => car.DisableOutline());
        RefreshUI(animateMoveLeft: false);
        gameUI.RefreshMission();
        HintController.Instance.StopShowHint();
        CheckAndShowDailyPremiumReward();
    }

    /// <summary>Offers the gift at the first level start of each day. The day is written down when the gift is credited.</summary>
    public void CheckAndShowDailyPremiumReward()
    {
        var (lastDay, today) = (StoredDate.Unpack(Saved.lastReceivePremiumRewardDate), Clock.Today);
        if (lastDay > today)
        {
            // The computer restarted with its clock set back. That gift was today's, and the next comes tomorrow.
            Saved.lastReceivePremiumRewardDate = StoredDate.Pack(today);
        }
        else if (lastDay < today && !dailyPremiumRewardController.IsOffered)
        {
            dailyPremiumRewardController.Show(today);
        }
    }

    static Level RepickNormalLevel()
    {
        var count = LevelDatabase.LevelsCount;
        ActualLevelId = Rng.Range(Math.Max(0, count - RepickRange), count);
        return LevelDatabase.GetLevel(ActualLevelId) ?? throw new InvalidOperationException("There are no normal levels.");
    }

    void PreloadAdsSoon() => this.Invoke(() => ZAZaviveDarAduzaro.Instance.LoadAdIfNeeded(), AdPreloadDelay);

    void BeginAttempt()
    {
        ResetCounters();
        (star, isWinRecorded) = (0, false);
        didShowOutOfMovePanel = didShowOutOfMoveAmbulancePanel = isGameEnded = false;
    }

    void ResetCounters()
    {
        moveUsed = carFreed = longCarFreed = hintUsed = destroyCarUsed = 0;
        startGameTime = GameTime.Now;
        ambulanceMoveLeft = level.maximumAmbulanceMove;
    }
}
