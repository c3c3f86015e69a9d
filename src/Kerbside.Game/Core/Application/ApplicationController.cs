/*
 * Prepares the game once, starts the long-running routines and reacts to pauses and the back key.
 * Preparation runs from OnCreate or from the first read of Instance, whichever comes first, and
 * isPrepared stops a second run. OnStart then launches the Firebase waits and the back-key loop.
 * Leaving goes through a confirmation popup, whose answer is logged.
 */
namespace Kerbside.Game.Core.Application;

/// <summary>The application's life: its first preparations, saving when the player leaves, and the way out.</summary>
public sealed partial class ApplicationController : Component
{
    const int FramesPerSecond = 60;

    bool isPrepared;

    public static ApplicationController Instance
    {
        get
        {
            var application = World.Current.Locate<ApplicationController>();
            application.InitData();
            return application;
        }
    }

    /// <summary>While false, a pause neither saves nor schedules reminders.</summary>
    public static bool enableSave
    {
        // Held in the world's state instead of a static field, so the flag belongs to the current
        // world.
        get => World.Current.State<Shared>().EnableSave;
        set => World.Current.State<Shared>().EnableSave = value;
    }

    public DataManager dataManager => DataManager.Instance;

    protected override void OnCreate()
    {
        if (ClaimSingleInstance<ApplicationController>())
        {
            InitData();
        }
    }

    protected override void OnStart()
    {
        World.Current.TargetFrameRate = FramesPerSecond;
        Run(WaitForFirebaseAndLogEvent());
        Run(DoActionCheckPressBackKey());
        Run(WaitForFirebaseRemoteConfig());
        Log.Info(RecordJson.Write(notificationConfig));
    }

    protected override void OnPause(bool paused)
    {
        if (!paused)
        {
            CheckAndLogEventOpenByNotification();
            CancelAllNotification();
        }
        else if (enableSave)
        {
            DataManager.Save();
            // A pause during a full-screen ad still saves, but schedules no reminders.
            if (!ZAZaviveDarAduzaro.isShowingFullScreenAds)
            {
                ScheduleNotifications();
            }
        }
    }

    void InitData()
    {
        if (isPrepared)
        {
            return;
        }

        // Set before the work below, so that a read of Instance during it returns at once and the
        // session is not counted twice.
        isPrepared = true;
        dataManager.countSessionPlayed++;
        InitNotification();
        CancelAllNotification();
        PressBackKeyController.instance.RegisterNewCallback(OfferToQuit);
    }

    void OfferToQuit()
    {
        LogEvent("quit_game_screen");
        PopupNoticeController.instance.Show(
            "", Terms.Get("UI/Quit Game?"), Terms.Get("UI/Yes"), Terms.Get("UI/No"), Quit, () => LogQuitChoice(false));
    }

    /// <summary>
    /// Saves even when enableSave is false, and does so before asking the world to quit.
    /// </summary>
    void Quit()
    {
        LogQuitChoice(true);
        DataManager.Save();
        World.Current.WantsToQuit = true;
    }

    void LogQuitChoice(bool quits) => LogEvent("quit_game", new() { ["level"] = dataManager.CurrentLevelId, ["option"] = quits });

    sealed class Shared
    {
        public bool EnableSave = true;
    }
}
