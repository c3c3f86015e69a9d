namespace Kerbside.Game.Flow;

// Leaving the normal levels for another mode. The way back is to close that mode's panel.
public sealed partial class GameController
{
    const float NoHeartToastSeconds = 2;

    /// <summary>The week's levels as they were when one was chosen: on Monday and at New Year they change at midnight.</summary>
    List<Level>? chosenDailyLevels;

    static List<Level> DailyLevels => instance.chosenDailyLevels ?? DailyChallengePanelController.Instance.dailyLevels;

    static IReadOnlyList<Level> CampaignLevels =>
        gameMode == GameMode.EventHalloween ? GameInformation.Instance.eventLevels : GameInformation.Instance.eventCarVipLevels;

    static ICampaignRecord Campaign => gameMode == GameMode.EventHalloween ? Saved.eventHalloweenData : Saved.eventCarVipData;

    static ChallengeData CurrentChallengeData =>
        (gameMode == GameMode.DailyChallenge ? Saved.dailyChallengeDatas : ChallengeRecords(IsChallengeEasy))[currentChallengeId];

    /// <summary>The first play is free and a replay costs a heart. False when the player has none.</summary>
    public bool SwitchToChallengeMode(int challengeIndex, bool isChallengeEasy)
    {
        var record = ChallengeRecords(isChallengeEasy)[challengeIndex];
        var cost = record.playedForFirstTime ? 1 : 0;
        if (Saved.energyData.energy < cost)
        {
            ToastManager.Instance?.ShowToast(Terms.Get("UI/Not enough heart"), NoHeartToastSeconds);
            return false;
        }

        record.playedForFirstTime = true;
        Saved.energyData.ConsumeStamina(cost);
        SwitchTo(isChallengeEasy ? GameMode.ChallengeEasy : GameMode.Challenge, challengeIndex);
        return true;
    }

    public void SwitchToDailyChallengeMode(int challengeIndex)
    {
        Saved.dailyChallengeDatas[challengeIndex].playedForFirstTime = true;
        chosenDailyLevels = DailyChallengePanelController.Instance.dailyLevels;
        SwitchTo(GameMode.DailyChallenge, challengeIndex);
    }

    public void SwitchToEventMode() => SwitchToCampaign(GameMode.EventHalloween, Saved.eventHalloweenData);

    public void SwitchToEventCarVipMode() => SwitchToCampaign(GameMode.EventCarVip, Saved.eventCarVipData);

    static List<ChallengeData> ChallengeRecords(bool easy) => easy ? Saved.challengeEasyDatas : Saved.challengeDatas;

    void SwitchToCampaign(GameMode mode, ICampaignRecord record)
    {
        Saved.energyData.ConsumeStamina(0);
        SwitchTo(mode, record.LevelIndex);
    }

    void SwitchTo(GameMode mode, int index)
    {
        AbandonLevel();
        (gameMode, currentChallengeId) = (mode, index);
        CheckRedDotChallenge();
        LoadCurrentLevel();
        gameUI.RefreshUINormalOrChallengeMode();
    }
}
