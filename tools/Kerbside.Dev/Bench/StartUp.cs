using System.Diagnostics;
using Kerbside.Desktop.Hosting;

namespace Kerbside.Dev.Bench;

/// <summary>Times the real program from the start of its process until it logs its first frame.</summary>
static class StartUp
{
    const int Launches = 5;

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>The median of several first launches.</summary>
    public static double FirstFrameMs() => Enumerable.Range(0, Launches).Select(_ => Launch()).Order().ElementAt(Launches / 2);

    static double Launch()
    {
        var folder = Directory.CreateTempSubdirectory("kerbside-bench");
        var log = Path.Combine(folder.FullName, WorldSetup.LogFile);
        var watch = Stopwatch.StartNew();
        using var game = Process.Start("dotnet", [typeof(GameWindow).Assembly.Location, "--data-dir", folder.FullName]);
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
