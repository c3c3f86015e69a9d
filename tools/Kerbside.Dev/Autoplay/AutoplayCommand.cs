/*
 * Plays the named level files, or the shipped lists when none are named, and reports each result.
 * Run turns them into entries, Play hands each to Autoplayer on a parallel worker, and the results
 * come back to one loop that prints and counts.
 */
namespace Kerbside.Dev.Autoplay;

/// <summary>Plays levels' stored solutions in the real game, one game to a core.</summary>
static class AutoplayCommand
{
    public static int Run(string[] files)
    {
        var levels = files.Length > 0 ? files.Select(FromFile) : LevelList.ShippedNames.SelectMany(FromList);
        var (won, notWon) = (0, 0);
        // Results keep the order of the levels, and each is printed as soon as those before it are
        // out.
        foreach (var outcome in levels.AsParallel().AsOrdered().WithMergeOptions(ParallelMergeOptions.NotBuffered).Select(Play))
        {
            Console.WriteLine(outcome);
            (won, notWon) = outcome.IsWon ? (won + 1, notWon) : (won, notWon + 1);
        }

        Console.WriteLine($"{won} won, {notWon} not won");
        // The exit code lets a script see that a level was not won.
        return notWon == 0 ? 0 : 1;
    }

    static Entry FromFile(string file) => new(file, () => LevelReader.ReadFile(file, file));

    static IEnumerable<Entry> FromList(string name)
    {
        var list = LevelList.Shipped(name);
        return Enumerable.Range(0, list.Count).Select(index => new Entry($"{name} {index + 1}", () => list[index]));
    }

    static Outcome Play(Entry entry)
    {
        try
        {
            return Autoplayer.Play(entry.Read());
        }
        catch (LevelFileException refusal)
        {
            // A level that cannot be read counts as not won, and the rest still play.
            return new Outcome(entry.Name, 0, refusal.Message);
        }
    }

    /// <summary>
    /// Read is put off until Play calls it, inside the try that catches a refused file.
    /// </summary>
    sealed record Entry(string Name, Func<Level> Read);
}
