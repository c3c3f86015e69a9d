/*
 * Supplies the game's catalogues and tuning numbers through one component found in the current
 * world. Its little logic picks an event's levels by the index saved in DataManager, and draws a
 * rarity by weight. Saved records point into several catalogues by position, and DataManager's
 * repair sizes its lists by their lengths, so reordering or shortening a catalogue affects
 * existing saves.
 */
namespace Kerbside.Game.Core;

/// <summary>The designers' catalogues and tuning values. Everything reads them; nothing changes them during play.</summary>
public sealed partial class GameInformation : Component
{
    /// <summary>Designer data; nothing reads it now.</summary>
    public const int GAME_REWARD_COUNT = 5;

    public IReadOnlyList<HelpItemInfo> helpItemInfos = [];
    public IReadOnlyList<ItemInfo> itemInfos = [];
    /// <summary>
    /// A saved mission holds an index into this list; if the list becomes shorter than that, the
    /// repair drops the mission.
    /// </summary>
    public required IReadOnlyList<MissionInfo> missionInfos;
    public IReadOnlyList<int> chestStarCounts = [];
    public required IReadOnlyList<int> comboTimes;
    public required DecorationInfo decorationInfo;
    public required Sprite coinSprite;
    public required Sprite hintSprite;
    public required Sprite destroyCarSprite;

    public int maxHeart = 5;
    public int timeFor1Heart = 1800;
    public int challengeGoldRewardPerLevel = 50;
    public IReadOnlyList<int> skinPrices = [300, 400, 500, 700, 900, 1100, 1400, 1700, 2000, 2500, 3000];
    public IReadOnlyList<int> skinPieceUnlockPrices = [100, 300, 500, 700, 900, 1100, 1400, 1700, 2000, 2500, 3000];
    public int environmentIdAtRewardBox2;
    public int environmentIdAtRewardBox4 = 32;
    public int environmentIdAtRewardBox6 = 35;
    public int levelUnlockEvent = 6;
    public int levelUnlockCarVipEvent = 33;

    /// <summary>
    /// A set that is not supplied is an empty list, so the levels chosen for an event can be none.
    /// </summary>
    public IReadOnlyList<Level> eventlevels1 = [];
    public IReadOnlyList<Level> eventlevels2 = [];
    public IReadOnlyList<Level> eventlevels3 = [];
    public IReadOnlyList<Level> eventCarVipLevels1 = [];
    public IReadOnlyList<Level> eventCarVipLevels2 = [];
    /// <summary>Designer data; nothing reads it now.</summary>
    public IReadOnlyList<string> wordCollectStrings = [];
    public required BeeInfos beeInfos;
    public required IReadOnlyList<RankInfo> rankInfos;
    public required LevelDatabase levelDatabase;
    public IReadOnlyList<DailyChallengeDayLevelData> dailyChallengeDayLevelDatas = [];
    /// <summary>
    /// Saved leaderboard rivals refer to these by index, and those past the end are removed at
    /// load.
    /// </summary>
    public IReadOnlyList<FakeUserInfo> fakeUserInfos = [];
    public required Sprite defaultAvatar;
    public IReadOnlyList<EventRewardInfo> eventChristmasNormalRewardInfos = [];
    public IReadOnlyList<EventRewardInfo> eventChristmasPremiumRewardInfos = [];
    public IReadOnlyList<int> snowflakeToLevel = [0, 10, 20, 30, 40, 50, 60, 70, 80, 90, 100, 110, 120, 130, 140, 150];
    public required Material whiteItemMaterial;
    public required Material whiteItemMaterialForWallAndFloor;

    /// <summary>
    /// Looked up at each read and not cached, so it follows a change of the current world.
    /// </summary>
    public static GameInformation Instance => World.Current.Locate<GameInformation>();

    /// <summary>
    /// Worked out at each read, so the answer can change once the saved event index does.
    /// </summary>
    public IReadOnlyList<Level> eventLevels => GetEventHalloweenLevel();

    public IReadOnlyList<Level> eventCarVipLevels => GetEventCarVipLevel();

    /// <summary>
    /// Indexes 0, 1 and 2 give the first, second and third set, and 3 starts again with the first.
    /// </summary>
    public IReadOnlyList<Level> GetEventHalloweenLevel() => (DataManager.Instance.eventHalloweenData.eventIndex % 3) switch
    {
        1 => eventlevels2,
        2 => eventlevels3,
        _ => eventlevels1,
    };

    /// <summary>
    /// Indexes 1, 4 and 7 take the second set, while 0, 2, 3 and 5 take the first. RollOverCampaign
    /// raises the index when a new event id arrives.
    /// </summary>
    public IReadOnlyList<Level> GetEventCarVipLevel() =>
        DataManager.Instance.eventCarVipData.eventIndex % 3 == 1 ? eventCarVipLevels2 : eventCarVipLevels1;

    /// <summary>A rarity drawn by the weights of the rarity table; the commonest when the table is empty.</summary>
    public RandomOakRarity RandomOakRarityBaseOnWeight() =>
        Weightable.Pick(rankInfos, row => row.weight)?.type ?? RandomOakRarity.F;

    /// <summary>
    /// The result of the claim is not needed, since there is nothing to prepare after it.
    /// </summary>
    protected override void OnCreate() => ClaimSingleInstance<GameInformation>();
}
