using Kerbside.Content.Sounds;

namespace Kerbside.Dev.Sounds;

/// <summary>./dev sounds DIR: writes every clip as a wave file, measures it, and fails on a fault that a player would hear.</summary>
static class SoundsCommand
{
    public static int Run(string[] args)
    {
        if (args is not [var folder])
        {
            throw new UsageException();
        }

        Directory.CreateDirectory(folder);
        var reports = new List<ClipReport>();
        var clips = SoundEffects.All.Select(clip => (clip, false)).Concat(Tunes.All.Select(clip => (clip, true))).ToList();
        Parallel.ForEach(clips, each => each.clip.Synthesise());
        foreach (var (clip, isLoop) in clips)
        {
            for (var take = 0; take < clip.Takes; take++)
            {
                var name = clip.Takes == 1 ? clip.Name : $"{clip.Name} {take + 1}";
                var sound = StereoSound.Of(clip.Take(take), AudioClip.Channels);
                WaveFile.Write(Path.Combine(folder, FileName(name)), sound);
                reports.Add(ClipReport.Measure(name, sound, isLoop));
            }
        }

        Print(reports);
        var faulty = reports.Count(report => report.Faults.Count > 0);
        Console.WriteLine($"{reports.Count} clips in {folder}, {faulty} with faults");
        return faulty == 0 ? 0 : 1;
    }

    static string Signed(float sample) => $"{(sample < 0 ? '-' : '+')}{MathF.Abs(sample):0.0000}";

    static string FileName(string name) => name.ToLowerInvariant().Replace(' ', '-') + ".wav";

    static void Print(List<ClipReport> reports)
    {
        Console.WriteLine(
            $"| {"clip",-24} | {"s",6} | {"peak dBFS",9} | {"true peak dBTP",14} | {"LUFS",6} | {"first",7} | {"last",7} | "
            + $"{"tail dB",7} | faults");
        Console.WriteLine($"|{new string('-', 26)}|{new string('-', 8)}|{new string('-', 11)}|{new string('-', 16)}|"
            + $"{new string('-', 8)}|{new string('-', 9)}|{new string('-', 9)}|{new string('-', 9)}|--------");
        foreach (var report in reports)
        {
            Console.WriteLine(
                $"| {report.Name,-24} | {report.Seconds,6:0.000} | {report.PeakDb,9:0.0} | {report.TruePeakDb,14:0.0} | "
                + $"{report.Lufs,6:0.0} | {Signed(report.First),7} | {Signed(report.Last),7} | "
                + $"{report.TailDb,7:0.0} | {string.Join(", ", report.Faults)}");
        }
    }
}
