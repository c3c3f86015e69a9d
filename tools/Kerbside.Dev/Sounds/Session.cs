using System.Diagnostics;
using Kerbside.Desktop.Sound;
using Kerbside.Dev.Autoplay;
using SDL;
using static SDL.SDL3;

namespace Kerbside.Dev.Sounds;

/// <summary>
/// A session played in real time through the speakers, with SDL's disk driver in their place, so that the real mix
/// is written to a file: levels won at a player's pace with a bump before each, the shop opened and closed, the window left and come
/// back to, and the interstitials that the pacing brings.
/// </summary>
static class Session
{
    const double AwaySeconds = 1.5;
    const double AdSeconds = 4;

    /// <summary>How long a player looks at the board before each swipe.</summary>
    const double ThinkSeconds = 1.5;

    /// <summary>The mix as the speakers played it, and how many times an effect was played twice in one frame.</summary>
    public static (StereoSound Sound, int Doubled) Record(string folder, double seconds)
    {
        var raw = Path.Combine(folder, "session.raw");
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "disk");
        SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, raw);
        int doubled;
        using (var speakers = Speakers.TryOpen() ?? throw new DrivingException("The disk audio driver did not open."))
        {
            doubled = Play(speakers, seconds);
        }

        var bytes = File.ReadAllBytes(raw);
        return (StereoSound.Of(System.Runtime.InteropServices.MemoryMarshal.Cast<byte, float>(bytes), AudioClip.Channels), doubled);
    }

    static int Play(Speakers speakers, double seconds)
    {
        var levels = LevelList.Shipped("normal").SelectMany(level => new[] { SmallLevels.TwoCarsNoseToNose, level }).ToList();
        var options = new GameOptions
        {
            RemoteConfig = """{ "LevelShowPopupAskForChallenge": "[]" }""",
            Prepare = world =>
            {
                // A player who has already said whether they like the game.
                world.Get<Preferences>().SetInt(RateUsManager.kNumberOfLevelPlayed, -1);
                world.Audio.Output = speakers;
            },
        }.WithLevels([.. levels]).Saving(saved =>
            saved.didShowChallengeTutorial = saved.didShowDailyChallengeTutorial = saved.challengeDatas[0].playedForFirstTime = true);
        using var game = GameDriver.Playing(options);
        var clock = Stopwatch.StartNew();
        var due = clock.Elapsed;
        var doubled = new List<string>();
        var lastFrame = (Clip: (AudioClip?)null, Frame: -1L);
        game.World.Audio.Played += (clip, _) =>
        {
            if (lastFrame == (clip, game.World.Time.Frame))
            {
                doubled.Add($"{clip} at {clock.Elapsed.TotalSeconds:0.0} s");
            }

            lastFrame = (clip, game.World.Time.Frame);
        };
        game.Stepped += () =>
        {
            due += TimeSpan.FromSeconds(GameDriver.FrameSeconds);
            var early = due - clock.Elapsed;
            if (early > TimeSpan.Zero)
            {
                Thread.Sleep(early);
            }
        };

        var player = new Autoplayer(game);
        var events = new Dictionary<string, int> { ["bumps"] = 0, ["shop closes"] = 0, ["focus changes"] = 0, ["interstitials"] = 0 };
        for (var round = 0; clock.Elapsed.TotalSeconds < seconds; round++)
        {
            events["interstitials"] += Settle(game);
            if (LevelController.CurrentLevel == SmallLevels.TwoCarsNoseToNose && game.FindGripOn(game.Car(0)) is not null)
            {
                game.Swipe(car: 0, Direction.up);
                game.RunFor(1);
                events["bumps"]++;
            }

            if (round % 3 == 1 && game.Widgets("Shop").Any(game.CanTap))
            {
                events["shop closes"]++;
                game.Tap("Shop");
                game.RunFor(1.5);
                game.Back();
                game.RunFor(1);
            }

            if (round % 2 == 0)
            {
                events["focus changes"]++;
                game.World.SetPaused(true);
                Thread.Sleep(TimeSpan.FromSeconds(AwaySeconds));
                game.World.SetPaused(false);
                due = clock.Elapsed;
            }

            foreach (var step in LevelController.CurrentLevel.solution)
            {
                game.RunFor(ThinkSeconds);
                player.Swipe(LevelController.CurrentLevel, [step]);
            }

            game.RunUntil(() => GameController.instance.isGameEnded);
            events["interstitials"] += WaitForNextLevel(game);
        }

        Console.WriteLine($"{clock.Elapsed.TotalSeconds:0} s played, {string.Join(", ", events.Select(each => $"{each.Value} {each.Key}"))}");
        Console.WriteLine($"Doubled effects: {(doubled.Count == 0 ? "none" : string.Join(", ", doubled))}");
        return doubled.Count;
    }

    /// <summary>Closes what the win opened until the next level is on the board, and says how many interstitials showed.</summary>
    static int WaitForNextLevel(GameDriver game)
    {
        var (next, ads) = (GameController.CurrentLevelId + 1, 0);
        for (var tries = 0; GameController.CurrentLevelId != next; tries++)
        {
            ads += Settle(game);
            game.RunFor(0.5);
            if (tries > 60)
            {
                throw new DrivingException("The next level never came.");
            }
        }

        return ads;
    }

    /// <summary>Sits through an interstitial and closes every popup, until the board takes swipes; says how many ads showed.</summary>
    static int Settle(GameDriver game)
    {
        var ads = 0;
        for (var tries = 0; ZAZaviveDarAduzaro.isShowingFullScreenAds || game.OpenPopups.Count > 0 || !game.BoardTakesSwipes; tries++)
        {
            if (ZAZaviveDarAduzaro.isShowingFullScreenAds)
            {
                ads++;
                game.RunFor(AdSeconds);
                game.CloseAd();
            }
            else if (game.OpenPopups.Count > 0)
            {
                game.Back();
            }

            game.RunFor(0.5);
            if (tries > 120)
            {
                throw new DrivingException($"The board never came back: {string.Join(", ", game.OpenPopups.Select(popup => popup.Node))}");
            }
        }

        return ads;
    }
}
