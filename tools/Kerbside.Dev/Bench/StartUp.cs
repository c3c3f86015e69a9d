using System.Diagnostics;
using Kerbside.Desktop.Hosting;

namespace Kerbside.Dev.Bench;

/// <summary>Times the real program from the start of its process until it logs its first frame.</summary>
static class StartUp
{
    const int Launches = 5;

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>The median of several first launches of the program that ./play runs.</summary>
    public static double FirstFrameMs() => FirstFrameMs("dotnet", typeof(GameWindow).Assembly.Location);

    /// <summary>The median of several first launches of a program, such as the launcher of a built game.</summary>
    public static double FirstFrameMs(string program, params string[] arguments) =>
        Enumerable.Range(0, Launches).Select(_ => Launch(program, arguments)).Order().ElementAt(Launches / 2);

    static double Launch(string program, string[] arguments)
    {
        var folder = Directory.CreateTempSubdirectory("kerbside-bench");
        var log = Path.Combine(folder.FullName, WorldSetup.LogFile);
        var watch = Stopwatch.StartNew();
        using var game = Process.Start(program, [.. arguments, "--data-dir", folder.FullName]);
        try
        {
            while (!File.Exists(log) || !ReadWhileOpen(log).Contains(WorldSetup.FirstFrameLine))
            {
                if (game.WaitForExit(milliseconds: 5) || watch.Elapsed > Patience)
                {
                    throw new DrivingException("The game never showed a frame.");
                }
            }

            return watch.Elapsed.TotalMilliseconds;
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
            folder.Delete(recursive: true);
        }
    }

    static string ReadWhileOpen(string path)
    {
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}
