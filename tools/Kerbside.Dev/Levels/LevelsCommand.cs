/*
 * Picks one of three jobs from the arguments: solving given files, grading the lists, or
 * generating levels and then grading. Generating turns each recipe into a level with Grower and
 * writes it below the levels folder, while solving overwrites the given file itself. The number
 * that Run returns is zero on success.
 */
using System.Collections.Concurrent;
using Kerbside.Dev.Levels.Growing;
using Kerbside.Dev.Levels.Lists;
using Kerbside.Dev.Levels.Model;

namespace Kerbside.Dev.Levels;

/// <summary>./dev levels: generates the levels into the source tree and grades every list.</summary>
public static class LevelsCommand
{
    public static int Run(string[] args)
    {
        try
        {
            // For --solve the result is the number of files without a solution, so 2 failures
            // among 5 files give 2. An unreadable level ends the run at once, and the files after
            // it are not tried.
            return args switch
            {
                ["--solve", .. var files] => files.Count(file => !Solve(file)),
                ["--grade"] => Report(),
                _ => Generate(args),
            };
        }
        catch (Exception error) when (error is LevelFileException or NotSupportedException or DirectoryNotFoundException)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }

    /// <param name="prefixes">The lists or files to write, such as "daily" or "normal/04"; all of them if there is none.</param>
    static int Generate(string[] prefixes)
    {
        // Biggest grids come first, so that a slow one is not left running alone at the end.
        var recipes = NormalList.Recipes().Concat(SideLists.Recipes())
            .Where(recipe => prefixes.DefaultIfEmpty("").Any(prefix => recipe.Name.StartsWith(prefix, StringComparison.Ordinal)))
            .OrderByDescending(recipe => recipe.Size.X * recipe.Size.Y)
            .ToList();
        if (recipes.Count == 0)
        {
            Console.Error.WriteLine($"No generated level's name starts with {string.Join(" or ", prefixes)}");
            return 1;
        }

        var folder = LevelsFolder();
        // Without buffering, a worker takes one recipe at a time, so small levels do not queue
        // behind a big one in the same worker's batch.
        var oneAtATime = Partitioner.Create(recipes, EnumerablePartitionerOptions.NoBuffering);
        // The order in which levels finish does not affect them, as each recipe seeds its own
        // Random from its name and the attempt. Only the order of the printed lines varies.
        Parallel.ForEach(oneAtATime, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, recipe =>
        {
            var level = Grower.Grow(recipe);
            Directory.CreateDirectory(Path.Combine(folder, recipe.List));
            File.WriteAllText(Path.Combine(folder, recipe.Name), LevelWriter.Write(level));
            Console.WriteLine(Describe(level));
        });
        return Report();
    }

    /// <summary>Writes a solution into a hand-made level's file.</summary>
    static bool Solve(string file)
    {
        var level = LevelReader.ReadFile(file);
        if (Solutions.Find(level) is not { } solution)
        {
            Console.Error.WriteLine($"{file}: no solution was found");
            return false;
        }

        // The file is written only after a solution is found, so a failure leaves it untouched.
        // Any solution it had before is replaced.
        level = level with { solution = solution };
        File.WriteAllText(file, LevelWriter.Write(level));
        Console.WriteLine(Describe(level));
        return true;
    }

    static int Report()
    {
        ListReport.Print(LevelsFolder());
        return 0;
    }

    static string Describe(Level level)
    {
        var grade = Grade.Of(level);
        return $"{level}: {level.size.X} x {level.size.Y}, {grade.Cars} cars, depth {grade.Depth}, {grade.Shunts} shunts, "
            + $"{grade.Cover:P0} covered, won in {level.solution.Length} swipes";
    }

    /// <summary>The levels in the source tree, not their copies beside the program.</summary>
    static string LevelsFolder() => SourceTree.PathOf("assets", "levels");
}
