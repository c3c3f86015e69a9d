/*
 * Finds the series by reflection, so a new subclass needs no registration, only a constructor
 * without parameters. One Studio is handed to them all and gathers the problems and the picture
 * count that decide the exit code.
 */
using Kerbside.Desktop.Hosting;

namespace Kerbside.Dev.Shots;

/// <summary>./dev shots: a picture of everything the game shows.</summary>
static class ShotsCommand
{
    public static int Run(string[] args)
    {
        var arguments = new Arguments(args);
        var language = arguments.Option("--language") ?? Languages.English;
        var only = arguments.Option("--only") ?? "";
        // Exactly one argument may remain, neither empty nor starting with a dash, so a mistyped
        // option is not taken for the folder.
        if (arguments.Rest is not [[not '-', ..] folder] || !Languages.Codes.Contains(language))
        {
            throw new UsageException();
        }

        Directory.CreateDirectory(folder);
        using var window = new GameWindow();
        var studio = new Studio(window.Renderer, folder, language);
        var chosen = typeof(ShotSeries).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(ShotSeries)) && type.Name.Contains(only, StringComparison.OrdinalIgnoreCase));
        foreach (var type in chosen)
        {
            try
            {
                ((ShotSeries)Activator.CreateInstance(type)!).Take(studio);
            }
            catch (DrivingException error)
            {
                // Ends only this series; its earlier pictures stay and the next series runs.
                studio.Problems.Add($"{type.Name} stopped: {error}");
            }
        }

        foreach (var problem in studio.Problems)
        {
            Console.WriteLine(problem);
        }

        Console.WriteLine($"{studio.ShotCount} pictures in {folder}, {studio.Problems.Count} problems");
        // A filter that matches no series takes no pictures, and so returns 1.
        return studio.Problems.Count == 0 && studio.ShotCount > 0 ? 0 : 1;
    }
}
