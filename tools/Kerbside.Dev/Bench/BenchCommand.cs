/*
 * Measures speed and memory, or, given --package, compares the start-up times of two builds. The
 * full run takes its windowless figures first, then opens one window and passes it to the tour,
 * the two drives and the memory run in turn. StartUp and Workloads do the measuring, and their
 * frame lists are reduced here to means and percentiles. Readable lines are printed along the way,
 * and the last line is one JSON object, so a reader of the figures can take that line alone.
 */
using System.Text.Json;
using Kerbside.Desktop.Hosting;

namespace Kerbside.Dev.Bench;

/// <summary>./dev bench: speed and memory, at 540 x 960 with vertical sync off. It fails only if it cannot measure.</summary>
/// <remarks>Frame times are means. The bytes are a median, that of a frame in which cars only drive.</remarks>
static class BenchCommand
{
    const int WindowHeight = 960;
    /// <summary>
    /// The typical level is the plain one whose car count lies nearest to this. Of two as near,
    /// such as 28 and 32 cars, the earlier in the list wins.
    /// </summary>
    const int TypicalCars = 30;

    public const string Usage = "[--package FOLDER]";

    public static int Run(string[] args)
    {
        if (args is ["--package", var folder])
        {
            return ComparePackage(folder);
        }

        if (args.Length > 0)
        {
            throw new UsageException();
        }

        var firstFrameMs = StartUp.FirstFrameMs();
        var typicalLevel = LevelFolders.Normal.Levels.Where(IsPlain)
            .MinBy(level => Math.Abs(level.movableObjects.Length - TypicalCars))!;
        var largestLevel = LevelFolders.Challenge.Levels.MaxBy(level => level.movableObjects.Length)!;
        var speedup = Workloads.WindowlessSpeedup();
        var hintMs = Workloads.WorstHintMs(largestLevel);
        var pauseMs = Workloads.PauseMsWithHeaviestReminders();

        using var window = new GameWindow(WindowHeight);
        // The tour is the first to draw in this window, so what is paid on first use falls in its
        // frames and not in the means of the drives.
        var tour = Workloads.Tour(window);
        var typical = Describe(typicalLevel, Workloads.Drive(window, typicalLevel));
        var largest = Describe(largestLevel, Workloads.Drive(window, largestLevel));
        // The peak belongs to the whole process, so it also covers every workload run before this
        // one.
        var peakMemoryMb = Workloads.PeakMemoryMb(window);
        Console.WriteLine($"Tour: {tour.Count} frames, the longest {tour.Max(frame => frame.TotalMs):0.0} ms");
        Console.WriteLine(JsonSerializer.Serialize(new Dictionary<string, double>
        {
            ["frameMsTypical"] = typical.Average(frame => frame.TotalMs),
            ["frameMsLargest"] = largest.Average(frame => frame.TotalMs),
            ["frameMsP99"] = Percentile(tour.Select(frame => frame.TotalMs), 0.99),
            ["logicMsLargest"] = largest.Average(frame => frame.LogicMs),
            ["bytesPerDrivingFrame"] = Percentile(largest.Select(frame => (double)frame.Bytes), 0.5),
            ["firstFrameMs"] = firstFrameMs,
            ["peakMemoryMb"] = peakMemoryMb,
            ["hintMsWorst"] = hintMs,
            ["pauseMsHeaviestReminders"] = pauseMs,
            ["windowlessSpeedup"] = speedup,
        }.ToDictionary(figure => figure.Key, figure => Math.Round(figure.Value, 3))));
        return 0;
    }

    /// <summary>The first frame of an unpacked Linux build, by its launcher, beside that of the program that ./play runs.</summary>
    static int ComparePackage(string folder)
    {
        var launcher = Path.Combine(folder, "kerbside");
        if (!File.Exists(launcher))
        {
            Console.Error.WriteLine($"{launcher} is missing: name the folder Kerbside of an unpacked Linux build.");
            return 1;
        }

        var play = StartUp.FirstFrameMs();
        var package = StartUp.FirstFrameMs(Path.GetFullPath(launcher));
        Console.WriteLine(JsonSerializer.Serialize(new Dictionary<string, double>
        {
            ["firstFrameMs"] = Math.Round(play, 3),
            ["packageFirstFrameMs"] = Math.Round(package, 3),
            ["packageToPlay"] = Math.Round(package / play, 3),
        }));
        return 0;
    }

    static bool IsPlain(Level level) => !level.darkMode && !level.HaveVIP && !level.IsSpecificCarTypeLevel;

    /// <summary>
    /// Takes a value that occurs, without interpolating, as the index is cut to a whole number: of
    /// 4 values, a share of 0.5 gives index 1, the second smallest. An empty sequence throws.
    /// </summary>
    static double Percentile(IEnumerable<double> values, double share)
    {
        var sorted = values.Order().ToList();
        return sorted[(int)((sorted.Count - 1) * share)];
    }

    /// <summary>
    /// Prints a summary and hands the same list back for the JSON figures. A level without a
    /// driving frame throws here, as there is no mean of nothing.
    /// </summary>
    static List<FrameCost> Describe(Level level, List<FrameCost> frames)
    {
        Console.WriteLine(
            $"{level}, {level.movableObjects.Length} cars. The means of {frames.Count} driving frames: "
            + $"{frames.Average(frame => frame.TotalMs):0.00} ms, of which logic {frames.Average(frame => frame.LogicMs):0.000}; "
            + $"{frames.Average(frame => frame.Bytes):0} bytes, counting those in which a car is swiped, bumps or leaves");
        return frames;
    }
}
