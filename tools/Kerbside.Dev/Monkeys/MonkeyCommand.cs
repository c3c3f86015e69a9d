/*
 * Plays a range of seeds in parallel, prints each report and then sums up what was reached and how
 * many held. With --seed 5 --runs 3 it plays 5, 6 and 7. The exit code is 0 if all of them held,
 * and 1 otherwise.
 */
namespace Kerbside.Dev.Monkeys;

/// <summary>./dev monkey: random play, one seed to a core.</summary>
static class MonkeyCommand
{
    public static int Run(string[] args)
    {
        var arguments = new Arguments(args);
        var (first, minutes, runs) =
            (arguments.Number("--seed") ?? 1, arguments.Number("--minutes") ?? 10, arguments.Number("--runs") ?? 1);
        if (arguments.Rest.Count > 0 || minutes < 1 || runs < 1)
        {
            throw new UsageException();
        }

        var reports = new List<MonkeyReport>();
        var seeds = Enumerable.Range(first, runs).ToArray();
        // Load balancing gives a core its next seed when it is free, not a fixed share up front.
        // Without buffering a report is printed as soon as it is ready, so not necessarily in seed
        // order.
        var pending = System.Collections.Concurrent.Partitioner.Create(seeds, loadBalance: true).AsParallel()
            .WithMergeOptions(ParallelMergeOptions.NotBuffered);
        foreach (var report in pending.Select(seed => Monkey.Play(seed, minutes)))
        {
            Console.WriteLine(report);
            reports.Add(report);
        }

        var reached = reports.SelectMany(report => report.Reached).ToHashSet();
        Console.WriteLine($"Reached: {string.Join(", ", reached.Order())}");
        Console.WriteLine(
            $"Not reached: {string.Join(", ", reports.SelectMany(report => report.Places).Except(reached).Order())}");
        var failed = reports.Count(report => report.Failure is not null);
        Console.WriteLine($"{runs - failed} seeds held, {failed} did not");
        return failed == 0 ? 0 : 1;
    }
}
