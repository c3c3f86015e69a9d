/*
 * Starts the game from the command line and ends with exit code 0 after play or help, 1 when the
 * game cannot start and 2 for arguments that match no known form. Main picks the data folder, Play
 * locks it and reports a failed start, and Run opens the window, builds the world and loops. The
 * lock is taken before Run and held until Run returns, because the world keeps its save in that
 * folder.
 */
using System.Runtime.InteropServices;
using Kerbside.Content;
using Kerbside.Desktop.Hosting;
using Kerbside.Desktop.Raster;
using Kerbside.Desktop.Sound;
using Kerbside.Desktop.Time;

namespace Kerbside.Desktop;

static class Program
{
    const string Usage = """
        Usage: ./play [--data-dir DIR]

        Drag a car with the left mouse button to drive it. Escape goes back.

          --data-dir DIR   keep progress in DIR instead of the usual folder
          --help           show this text
        """;

    static int Main(string[] args)
    {
        switch (args)
        {
            case []:
                return Play(DiskFolder.DefaultPath("Kerbside"));
            // An empty DIR does not match here and ends in the usage text with code 2. A relative
            // DIR is resolved against the current directory, so "saves" in /home/a becomes
            // /home/a/saves.
            case ["--data-dir", { Length: > 0 } folder]:
                return Play(Path.GetFullPath(folder));
            case ["--help" or "-h"]:
                Console.WriteLine(Usage);
                return 0;
            default:
                Console.Error.WriteLine(Usage);
                return 2;
        }
    }

    static int Play(string dataPath)
    {
        try
        {
            using var folderLock = FolderLock.TryTake(dataPath)
                ?? throw new CannotStartException($"Kerbside is already running on the data folder {dataPath}.");
            if (folderLock.Refusal is { } refusal)
            {
                throw new CannotStartException(
                    $"Kerbside cannot make sure that no other copy uses the data folder {dataPath}, so it does not start. {refusal}");
            }

            // Unlike a refusal, a problem does not stop the start: the player is warned and the
            // game runs on.
            if (folderLock.Problem is { } problem)
            {
                Console.Error.WriteLine($"Progress will not be saved: the data folder {dataPath} cannot be written. {problem}");
            }

            Run(new DiskFolder(dataPath));
            return 0;
        }
        catch (CannotStartException error)
        {
            Console.Error.WriteLine(error.Message);
            GameWindow.ShowError(error.Message);
            return 1;
        }
    }

    static void Run(IDataFolder folder)
    {
        // These are disposed in reverse order, the window last. The world's CanShowLanguage
        // reaches into the window's renderer, so the window has to outlive the world.
        using var window = new GameWindow();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInGoodOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInGoodOrder);
        using var speakers = Speakers.TryOpen();
        var world = new WorldSetup(folder, BootTime.ForThisSystem(), Random.Shared.Next())
        {
            IsStepped = false,
            Speakers = speakers,
            Locales = GameWindow.PreferredLocales(),
            CanShowLanguage = language => HasFont(window.Renderer.Lettering, language),
            Terminal = Console.Error,
        }.CreateWorld();
        GameScene.Build(world);
        new GameLoop(window, world).Run();
        world.Close();
    }

    static void QuitInGoodOrder(PosixSignalContext signal)
    {
        // Cancelling holds back the signal's default action, which would end the process at once.
        // The loop can then return, so that the world is closed and the folder lock released.
        signal.Cancel = true;
        GameLoop.QueueQuit();
    }

    static bool HasFont(TextRasteriser lettering, string language)
    {
        if (lettering.CanShow(language))
        {
            return true;
        }

        Log.Warning($"The font for the language \"{language}\" is missing from the game's folder, so texts are in English.");
        return false;
    }
}
