namespace Kerbside.Dev.Driving;

// The events: waiting for the live ones, and waking the dormant ones.
public partial class GameDriver
{
    /// <summary>Waits until remote configuration has arrived and the main screen has caught up with it.</summary>
    public void WaitForEvents()
    {
        RunUntil(() => FirebaseInit.isRemoteConfigFetched);
        Step(frames: 5);
    }

    /// <summary>Opens the daily challenge, whose button shows only once a challenge has been tried.</summary>
    public void OpenDailyChallenge()
    {
        DataManager.Instance.challengeEasyDatas[0].playedForFirstTime = true;
        GameController.instance.gameUI.RefreshUINormalOrChallengeMode();
        Tap(GameController.instance.gameUI.btnDailyChallenge);
    }

    /// <summary>Supplies the live event that the game never creates. The next level load ends it again.</summary>
    public void StartLiveEvent(LiveEventType type, TimeSpan lasting, string word = "PARKING")
    {
        WaitForEvents();
        var saved = DataManager.Instance;
        saved.eventCreationData = new EventCreationData
        {
            hasEvent = true,
            currentLiveEventType = type,
            eventStartTime = Clock.TrustedUtc,
            eventEndTime = Clock.TrustedUtc + lasting,
        };
        saved.eventWordData.word = word;
        saved.eventWordData.petId = saved.eventHalloweenData.petId = GameInformation.Instance.beeInfos.beeInfos[0].petId;
        GameController.instance.gameUI.RefreshHalloweenEventBtn();
        GameController.instance.gameUI.RefreshWordEventBtn();
    }
}
