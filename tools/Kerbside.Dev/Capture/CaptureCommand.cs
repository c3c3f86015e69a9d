/*
 * Turns the command line into sessions, each with a game of its own, that walk through subjects or
 * type keys at the capture tools. One window and one AlphaCapture serve them all, so the count of
 * files runs across sessions. Studio subjects and typed keys use an empty scene from CaptureStage,
 * while level subjects need the full game scene.
 */
using Kerbside.Content;
using Kerbside.Content.Shop;
using Kerbside.Desktop.Hosting;

namespace Kerbside.Dev.Capture;

/// <summary>./dev capture: runs the capture tools on the real renderer, and writes their pictures under one folder.</summary>
static class CaptureCommand
{
    public const string Usage = "DIR [rooms|cars|levels|challenges|easy-challenges]... [--keys NPTC...]";

    const int Width = 540;
    const int Height = 960;
    const double LongestWalkSeconds = 600;

    static readonly Dictionary<string, Func<AlphaCapture, Routine>> StudioWalks = new()
    {
        ["rooms"] = camera => CaptureStage.ForRooms(camera).CaptureAll(),
        ["cars"] = camera => CaptureStage.ForCars(camera).StartCaptureAutomatically(),
    };

    /// <summary>
    /// Enter brings the game into the right mode, and Walk starts the routine that takes the
    /// pictures.
    /// </summary>
    static readonly Dictionary<string, (Action Enter, Func<AlphaCaptureToFile, Routine> Walk)> LevelWalks = new()
    {
        ["levels"] = (() => { }, tool => tool.StartCaptureLevels()),
        ["challenges"] = (() => EnterChallenges(isEasy: false), tool => tool.StartCaptureChallenges()),
        ["easy-challenges"] = (() => EnterChallenges(isEasy: true), tool => tool.StartCaptureChallengesEasy()),
    };

    public static int Run(string[] args)
    {
        var arguments = new Arguments(args);
        Key[] keys = [.. (arguments.Option("--keys") ?? "").Select(KeyOf)];
        // A folder is required and unknown subjects are refused. A subject named twice is walked
        // twice.
        if (arguments.Rest is not [var folder, .. var subjects]
            || subjects.Except([.. StudioWalks.Keys, .. LevelWalks.Keys]).Any())
        {
            throw new UsageException();
        }

        using var window = new GameWindow();
        // World.Current is looked up at each picture, so the camera follows whichever session is
        // running.
        var camera = new AlphaCapture(
            () => window.Renderer.Snapshot(World.Current, Width, Height, withScreenCanvases: false), folder);
        var warnings = 0;
        // With neither subjects nor keys, the studio subjects are walked. Keys alone start no
        // walk.
        foreach (var subject in subjects.Count > 0 || keys.Length > 0 ? subjects : [.. StudioWalks.Keys])
        {
            warnings += Session(LevelWalks.ContainsKey(subject), game => Walk(game, camera, subject));
        }

        if (keys.Length > 0)
        {
            warnings += Session(buildsScene: false, game => Type(game, camera, keys));
        }

        Console.WriteLine($"{camera.FilesWritten} pictures in {folder}, {warnings} left out");
        return camera.FilesWritten > 0 && warnings == 0 ? 0 : 1;
    }

    /// <summary>
    /// The letter test matters because Enum.TryParse also accepts numbers: without it, "7" would
    /// pass as the key whose value is 7.
    /// </summary>
    static Key KeyOf(char letter) =>
        char.IsLetter(letter) && Enum.TryParse<Key>($"{letter}", ignoreCase: true, out var key)
            ? key : throw new UsageException();

    /// <summary>Runs a script in a game of its own, and prints and counts the pictures that were left out.</summary>
    static int Session(bool buildsScene, Action<GameDriver> script)
    {
        using var game = new GameDriver(new GameOptions { BuildsScene = buildsScene });
        if (!buildsScene)
        {
            game.World.Root.With(GameData.Build().Node, ProductCatalogue.Build().Node);
        }

        var warnings = 0;
        game.World.Journal.Written += line =>
        {
            // AlphaCapture puts the file name before this text, so only the end of the line can be
            // compared.
            if (line.Text.EndsWith(AlphaCapture.NothingToSee, StringComparison.Ordinal))
            {
                Console.WriteLine(line.Text);
                warnings++;
            }
        };
        script(game);
        return warnings;
    }

    static void Walk(GameDriver game, AlphaCapture camera, string subject)
    {
        Routine walk;
        if (LevelWalks.TryGetValue(subject, out var levels))
        {
            levels.Enter();
            game.RunFor(5);
            walk = levels.Walk(
                game.World.Root.Add(new Node("Capture")).Attach(new AlphaCaptureToFile(camera) { path = subject }));
        }
        else
        {
            walk = StudioWalks[subject](camera);
        }

        // The routine moves on only while the game is run, so this both drives the walk and waits
        // for it.
        game.RunUntil(() => !walk.IsRunning, LongestWalkSeconds);
    }

    /// <summary>
    /// Both tools hear the same keyboard: N, P and T work the decoration tool, C the numbered one.
    /// Load shows the first item beforehand, so "NT" photographs the second.
    /// </summary>
    static void Type(GameDriver game, AlphaCapture camera, Key[] keys)
    {
        var tool = CaptureStage.ForRooms(camera);
        tool.Node.Attach(new AlphaCaptureToFile(camera) { path = "screens" });
        tool.Load();
        foreach (var key in keys)
        {
            game.World.Keyboard.Press(key);
            game.Step(2);
        }
    }

    static void EnterChallenges(bool isEasy) => GameController.instance.SwitchToChallengeMode(0, isEasy);
}
