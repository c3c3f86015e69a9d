using System.Diagnostics;
using Kerbside.Desktop.Hosting;
using Kerbside.Dev.Autoplay;
using Kerbside.Offline;

namespace Kerbside.Dev.Bench;

/// <summary>The ways of playing that are measured.</summary>
static class Workloads
{
    /// <summary>Few enough that most of the cars are still in the car park throughout.</summary>
    const int MeasuredSwipes = 12;
    const int MemoryLevels = 200;

    /// <summary>
    /// A player who has seen every announcement and is shown no interstitial, so that nothing holds the levels up.
    /// </summary>
    static GameOptions Veteran { get; } = new GameOptions
    {
        Faults = ServiceFault.InterstitialLoad,
        RemoteConfig = """{ "LevelShowPopupAskForChallenge": "[]" }""",
        Prepare = world => world.Get<Preferences>().SetInt("NUMOFLEVELPLAYED1", -1),
    }.Saving(saved =>
    {
        saved.didShowChallengeTutorial = saved.didShowDailyChallengeTutorial = saved.challengeDatas[0].playedForFirstTime = true;
        (saved.coin, saved.hintItemCount) = (5000, 1000);
    });

    /// <summary>The frames in which cars drive, over the first swipes of a level.</summary>
    public static List<FrameCost> Drive(GameWindow window, Level level)
    {
        using var game = GameDriver.Playing(level, Veteran);
        var meter = new FrameMeter(game, window);
        game.RunFor(1);
        new Autoplayer(game).Swipe(level, level.solution.Take(MeasuredSwipes));
        return meter.Frames.FindAll(frame => frame.IsDriving);
    }

    /// <summary>Every frame of a run that wins levels and opens each panel of the main screen, all for the first time.</summary>
    public static List<FrameCost> Tour(GameWindow window)
    {
        string[][] visits =
        [
            ["Settings"], ["Shop"], ["Rooms", "Pets"], ["Challenges"], ["DailyChallenge", "Leaderboard"], ["Christmas"],
            ["CarVip"], ["Magnet"],
        ];
        using var game = new GameDriver(Veteran.AtLevel(40));
        game.World.VerticalSync = false;
        window.Present(game.World);
        var meter = new FrameMeter(game, window);
        game.TapToPlay();
        foreach (var buttons in visits)
        {
            foreach (var button in buttons)
            {
                game.Tap(button);
                game.RunFor(1.5);
            }

            CloseEverything(game);
        }

        WinLevels(game, count: 2);
        return meter.Frames;
    }

    /// <summary>
    /// The most that this process has held, by the end of a run through the normal levels with a frame drawn now and then.
    /// </summary>
    public static double PeakMemoryMb(GameWindow window)
    {
        const int FramesPerPicture = 90;
        const int LevelsPerReport = 50;
        const double Megabyte = 1 << 20;
        using var game = GameDriver.Playing(Veteran);
        game.World.VerticalSync = false;
        game.Stepped += () =>
        {
            if (game.World.Time.Frame % FramesPerPicture == 0)
            {
                window.Present(game.World);
            }
        };
        for (var played = LevelsPerReport; played <= MemoryLevels; played += LevelsPerReport)
        {
            WinLevels(game, LevelsPerReport);
            Console.WriteLine($"After {played} levels: {Environment.WorkingSet / Megabyte:0} MB");
        }

        return Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte;
    }

    /// <summary>From the request to the answer on the main thread, asked before every swipe of a level's solution.</summary>
    public static double WorstHintMs(Level level)
    {
        using var game = GameDriver.Playing(level, Veteran);
        var (player, worst) = (new Autoplayer(game), TimeSpan.Zero);
        foreach (var step in level.solution)
        {
            game.RunUntil(() => Autoplayer.IsBoardAtRest);
            var watch = Stopwatch.StartNew();
            Solver2.Instance.Solve();
            game.RunUntil(() => !Solver2.Instance.IsSearching);
            worst = watch.Elapsed > worst ? watch.Elapsed : worst;
            player.Swipe(level, [step]);
        }

        return worst.TotalMilliseconds;
    }

    /// <summary>A pause, which saves and schedules reminders, under the most reminders that remote values can ask for.</summary>
    public static double PauseMsWithHeaviestReminders()
    {
        var hours = string.Join(",", Enumerable.Range(0, RecordJson.LongestList).Select(i => $"{24.0 * i / RecordJson.LongestList}"));
        using var game = new GameDriver(new()
        {
            RemoteConfig = $$"""
                { "NotificationConfig": { "max_noti_per_day": 1000000, "time_send_noti": [{{hours}}],
                  "number_of_day_repeat_noti": 1000000000 } }
                """,
        });
        game.RunFor(1);
        var watch = Stopwatch.StartNew();
        game.World.SetPaused(true);
        return watch.Elapsed.TotalMilliseconds;
    }

    public static double WindowlessSpeedup()
    {
        using var game = GameDriver.Playing(Veteran.AtLevel(100));
        var (watch, start) = (Stopwatch.StartNew(), game.World.Time.RealNow);
        WinLevels(game, count: 20);
        return (game.World.Time.RealNow - start) / watch.Elapsed.TotalSeconds;
    }

    static void WinLevels(GameDriver game, int count)
    {
        var player = new Autoplayer(game);
        for (var i = 0; i < count; i++)
        {
            var next = GameController.CurrentLevelId + 1;
            player.PlaySolution(LevelController.CurrentLevel);
            game.RunUntil(() => game.OpenPopups.Count > 0, seconds: 60);
            while (!game.TryRunUntil(() => GameController.CurrentLevelId == next && game.BoardTakesSwipes, seconds: 6))
            {
                CloseEverything(game);
            }

            CloseEverything(game);
        }
    }

    static void CloseEverything(GameDriver game)
    {
        for (var tries = 0; game.OpenPopups.Count > 0; tries++)
        {
            game.Back();
            game.RunFor(tries < 40 ? 0.3 : throw new DrivingException($"{game.OpenPopups[0].Node} will not close."));
        }
    }
}
