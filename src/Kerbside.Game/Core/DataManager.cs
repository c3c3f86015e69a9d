namespace Kerbside.Game.Core;

/// <summary>The player's whole progress. The names and the order of these fields are the stored format.</summary>
public sealed partial class DataManager
{
    /// <summary>The level number the player sees, from 0.</summary>
    public int CurrentLevelId;

    /// <summary>The index of the level being played, which differs once the list has run out.</summary>
    public int ActualLevelId;

    public List<ChallengeData> challengeDatas = [];
    public List<ChallengeData> challengeEasyDatas = [];

    // Stored as null in a fresh record, and made by the repair before anything can read them.
    public MissionData missionData = null!;
    public DecorationData decorationData = null!;

    public bool didShowChallengeTutorial;
    public bool didShowDecorationTutorial;
    public bool didShowDailyChallengeTutorial;
    public bool needShowChallengeTutorialInChallengePanel;
    public EnergyData energyData = new();
    public long lastReceivePremiumRewardDate;
    public int countSessionPlayed;
    public int countChestOpened;
    public DateTime lastOpenDailyChallengeTime = new(2019, 1, 1);
    public List<ChallengeData> dailyChallengeDatas = [];
    public bool gotThisWeekSkinReward;
    public List<FakeUserData> fakeUserDatasLeaderboar = [];
    public int coin = 10;
    public DateTime lastTimeWatchAdGetGold;
    public BeeDatas beeDatas = new();

    public int numberOfInterstialRequest;
    public int numberOfInterstialRequestFailed;
    public int numberOfInterstialShow;
    public int numberOfInterstialShowFailed;
    public int numberOfInterstialReady;
    public int numberOfInterstialNotReady;
    public int numberOfInterstialRequestSuccess;
    public int numberOfInterstialAdClicked;
    public int numberOfBannerRequest;
    public int numberOfBannerRequestFailed;
    public int numberOfBannerShow;
    public int numberOfBannerClick;
    public int numberOfRewardedVideoShow;
    public int numberOfRewardedVideoShowFailed;
    public int numberOfRewardedVideoFinish;
    public int numberOfRewardedVideoClicked;
    public int numberOfRewardedVideoReady;
    public int numberOfRewardedVideoNotReady;
    public int numberOfBannerReady;

    public int countGamePlayed;
    public int countStarForReward;
    public double cachedImpressionValue2;
    public List<CachedImpressionCountData>? cachedImpressionCounts;
    public int numberOfChestReceived;
    public int hintItemCount;
    public int destroyCarItemCount;
    /// <summary>Saved field.</summary>
    public int destroyObstacleItemCount;
    /// <summary>Saved field.</summary>
    public int removeAmbulanceClockItemCount;

    public bool didShowMoveLeftTutorialNormal;
    public bool didShowMoveLeftTutorialChallenge;
    public bool didShowAmbulanceTutorial;
    public bool didShowRedGreenBollardTutorial;
    public bool didShowTimeTutorial;
    /// <summary>Saved field.</summary>
    public bool didShowSpecificCarTypeTutorial;
    public bool didShowVIPTutorial;
    public bool didShowRobotTutorial;
    public bool didShowRedirectingArrowTutorial;
    public int numberOfDoubleRewardScreen;
    public int numberOfEnvironmentRewardScreen;
    /// <summary>Saved field.</summary>
    public bool didShowTutorialSkin;
    public bool didOpenSkinPanel;
    public List<string> didShowTutorialDecorationKeys = [];

    public EventHalloweenData eventHalloweenData = new();
    public EventWordData eventWordData = new();
    public EventCreationData eventCreationData = new();
    public EventCarVipData eventCarVipData = new();
    public EventChristmasData eventChristmasData = new();
    public int previousSkinId;
    public int previousEnvironmentId;

    /// <summary>Whether the dates above are in UTC. Older versions wrote them in the local time of the day.</summary>
    public bool datesInUtc;
}
