/*
 * Starts the game and gives other code static access to its state. The mode, challenge index and
 * stage flags live in a SharedState fetched from the current world, while level ids and skin
 * choices go through DataManager. OnStart readies missions, toast and skins before it starts the
 * first level, and only then sets the stage flags. The selected scenery is cached in
 * environmentSkinProduct, which changes only when GetNewEvironmentInStore runs.
 */
namespace Kerbside.Game.Flow;

/// <summary>
/// The hub of the game flow: it holds the level being played and its counters, and referees what the board reports.
/// Each of its concerns has a file of its own beside this one.
/// </summary>
public sealed partial class GameController : Component
{
    const int DefaultCarSkinId = 1;
    const int DefaultSceneryId = 16;

    /// <summary>
    /// Null until a scenery is found selected in the store, and the static property of the same
    /// type throws while it is.
    /// </summary>
    EnvironmentSkinProduct? environmentSkinProduct;

    public static GameController instance => World.Current.Locate<GameController>();

    /// <summary>
    /// Kept in the world's shared state, so reading or setting it doesn't need to locate the
    /// controller.
    /// </summary>
    public static GameMode gameMode
    {
        get => Shared.Mode;
        set => Shared.Mode = value;
    }

    /// <summary>The level's index in its mode's list. Normal levels go by <see cref="ActualLevelId"/> instead.</summary>
    public static int currentChallengeId
    {
        get => Shared.ChallengeId;
        set => Shared.ChallengeId = value;
    }

    /// <summary>The start screen is showing, and waits for the first tap.</summary>
    public static bool StartStage
    {
        get => Shared.StartStage;
        set => Shared.StartStage = value;
    }

    /// <summary>A level has been won, and the next has not started.</summary>
    public static bool WinStage
    {
        get => Shared.WinStage;
        set => Shared.WinStage = value;
    }

    public static int CurrentLevelId
    {
        get => Saved.CurrentLevelId;
        set => Saved.CurrentLevelId = value;
    }

    public static int ActualLevelId
    {
        get => Saved.ActualLevelId;
        set => Saved.ActualLevelId = value;
    }

    /// <summary>The number by which the screen and the analytics know the current level.</summary>
    public static int LevelNumber => IsNormalMode ? CurrentLevelId : currentChallengeId;

    public static GameConfigurations GameConfigurations => instance.gameConfigurations;

    public static LevelDatabase LevelDatabase => instance.levelDatabase;

    public static EnvironmentSkinProduct EnvironmentSkinProduct =>
        instance.environmentSkinProduct ?? throw new InvalidOperationException("No scenery is selected.");

    public required LevelDatabase levelDatabase { get; init; }

    public required GameConfigurations gameConfigurations { get; init; }

    public required GameUIController gameUI { get; init; }

    public required ToastGamePlayController toast { get; init; }

    public required PowerUpPannelController powerUpPannelController { get; init; }

    public required PopupWatchVideoForRewardController popupWatchVideoForRewardController { get; init; }

    public required Node magnet { get; init; }

    static SharedState Shared => World.Current.State<SharedState>();

    static DataManager Saved => DataManager.Instance;

    static bool IsNormalMode => gameMode == GameMode.NormalLevel;

    /// <summary>
    /// DailyChallenge and the two event modes are neither normal nor challenge, so both tests are
    /// false for them.
    /// </summary>
    static bool IsChallengeMode => gameMode is GameMode.Challenge or GameMode.ChallengeEasy;

    /// <summary>
    /// The two event modes have no arm of their own and take the last one.
    /// </summary>
    public static string GetGameModeString() => gameMode switch
    {
        GameMode.NormalLevel => "normal",
        GameMode.Challenge => "challenge",
        GameMode.ChallengeEasy => "challenge_easy",
        GameMode.DailyChallenge => "daily_challenge",
        _ => "",
    };

    /// <summary>
    /// Call it after the selected scenery changes, or the cached product stays the old one. The
    /// cast leaves null if the selection is missing or of another type.
    /// </summary>
    public void GetNewEvironmentInStore() =>
        environmentSkinProduct = StoreController.GetSelectedProduct(StoreProductType.EnvironmentSkin) as EnvironmentSkinProduct;

    protected override void OnStart()
    {
        Saved.missionData.CheckAndGenerateMissions();
        Saved.CheckAndCreateEvent();
        ToastGamePlayController.Instance = toast;
        // Comes before StartLevel so that a scenery has been looked up, and a default tried, by
        // the time the level is built.
        RestoreSkins();
        LevelController.Init();
        StartLevel(withLogo: true);
        LogDataBeforeStartGame();
        (StartStage, WinStage) = (true, false);
        CheckRedDotChallenge();
        World.Current.VerticalSync = true;
        ApplicationController.Instance.LogEvent("home_screen");
    }

    /// <summary>
    /// Puts back a product that was set aside under previousId. The id is cleared through the ref
    /// first, so each one is restored once, and 0 means there is nothing to restore. A
    /// previousSkinId of 7 selects product 7 if the store still lists it among the character skins,
    /// and DefaultCarSkinId if not.
    /// </summary>
    static void Restore(ref int previousId, StoreProductType type, int defaultId)
    {
        var id = previousId;
        previousId = 0;
        if (id != 0)
        {
            StoreController.TryToSelectProduct(
                StoreController.Database.OfKind(type).Any(product => product.id == id) ? id : defaultId);
        }
    }

    void RestoreSkins()
    {
        GetNewEvironmentInStore();
        // The lookup above serves this test: the default is selected only when no scenery is.
        if (environmentSkinProduct is null)
        {
            StoreController.TryToSelectProduct(DefaultSceneryId);
        }

        Restore(ref Saved.previousSkinId, StoreProductType.CharacterSkin, DefaultCarSkinId);
        Restore(ref Saved.previousEnvironmentId, StoreProductType.EnvironmentSkin, DefaultSceneryId);
        // Looks the scenery up again, because the default or the restored one may have been
        // selected since the first lookup.
        GetNewEvironmentInStore();
    }

    /// <summary>
    /// A new instance starts in NormalLevel, the enum's first value, with index 0 and both flags
    /// false.
    /// </summary>
    sealed class SharedState
    {
        public GameMode Mode { get; set; }

        public int ChallengeId { get; set; }

        public bool StartStage { get; set; }

        public bool WinStage { get; set; }
    }
}
