using System.Diagnostics;

namespace Kerbside.Dev.Kills;

/// <summary>
/// ./dev kills: runs the game in a process of its own, kills that process at a random moment while it pays a reward, and
/// launches the game again on the files it left, which must hold the reward exactly once.
/// </summary>
static class KillsCommand
{
    const string ChildFlag = "--child";

    /// <summary>Few enough that the children still keep to the wall clock.</summary>
    const int TrialsAtOnce = 4;

    /// <summary>A child that has not been killed by then has stopped, and the trial fails.</summary>
    static readonly TimeSpan LongestChild = TimeSpan.FromMinutes(2);

    public static int Run(string[] args)
    {
        var arguments = new Arguments(args);
        if (arguments.Option(ChildFlag) is { } child)
        {
            var folder = arguments.Option("--folder") ?? throw new UsageException();
            var seed = arguments.Number("--seed") ?? throw new UsageException();
            KillTrial.Named(child).Play(new DiskFolder(folder), new Random(seed));
            return 0;
        }

        var (first, runs, only) = (arguments.Number("--seed") ?? 0, arguments.Number("--runs") ?? 50, arguments.Option("--only"));
        if (arguments.Rest.Count > 0 || runs < 1 || (only is not null && !KillTrial.All.Any(trial => trial.Name == only)))
        {
            throw new UsageException();
        }

        var failed = 0;
        foreach (var trial in KillTrial.All.Where(trial => only is null || trial.Name == only))
        {
            var failures = ParallelEnumerable.Range(first, runs)
                .WithDegreeOfParallelism(TrialsAtOnce)
                .Select(seed => Attempt(trial, seed))
                .OfType<string>()
                .ToList();
            failures.ForEach(Console.WriteLine);
            Console.WriteLine($"{trial.Name}: {runs - failures.Count} of {runs} kills {trial.Holds}");
            failed += failures.Count;
        }

        return failed == 0 ? 0 : 1;
    }

    static string? Attempt(KillTrial trial, int seed)
    {
        var folder = Directory.CreateTempSubdirectory("kills-").FullName;
        try
        {
            var expected = KillChild(trial, folder, seed);
            return trial.Check(new DiskFolder(folder), expected) is { } fault ? $"{trial.Name} --seed {seed}: {fault}" : null;
        }
        catch (Exception error) when (error is DrivingException or InvalidOperationException or IOException)
        {
            return $"{trial.Name} --seed {seed}: {error.Message}";
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Waits for the child to reach the reward, kills it a random while later, and answers what it had before.</summary>
    static Tally KillChild(KillTrial trial, string folder, int seed)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var word in (string[])[.. ChildCommand(), "kills", ChildFlag, trial.Name, "--folder", folder, "--seed", $"{seed}"])
        {
            start.ArgumentList.Add(word);
        }

        using var process = Process.Start(start) ?? throw new InvalidOperationException("The game did not start.");
        try
        {
            var line = ReadUntilReady(process);
            Thread.Sleep(TimeSpan.FromSeconds(new Random(~seed).NextDouble() * trial.Window.TotalSeconds));
            process.Kill();
            process.WaitForExit();
            return Tally.Parse(line);
        }
        finally
        {
            if (!process.HasExited)
            {
                process.Kill();
            }
        }
    }

    static string ReadUntilReady(Process process)
    {
        var reading = Task.Run(() =>
        {
            while (process.StandardOutput.ReadLine() is { } line)
            {
                if (line.StartsWith(Tally.Mark, StringComparison.Ordinal))
                {
                    return line;
                }
            }

            throw new InvalidOperationException("The game ended before it paid.");
        });
        return reading.Wait(LongestChild) ? reading.Result : throw new InvalidOperationException("The game never paid.");
    }

    /// <summary>The words before the command's own: none for a program of its own, the library's path under dotnet.</summary>
    static string[] ChildCommand() =>
        Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet" ? [typeof(KillsCommand).Assembly.Location] : [];
}
