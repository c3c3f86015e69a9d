/*
 * Checks the game's sounds in one of two ways and returns exit code 0 when the check passes and 1
 * when it fails. Without a session length, Run synthesises the effects and tunes, then writes and
 * measures each take as a separate wave file. With one, Session.Record plays the game and hands
 * back a single mix, which Measure writes, reports on and searches for clicks. Both ways hold the
 * samples as a StereoSound and share Print for the table.
 */
using Kerbside.Content.Sounds;

namespace Kerbside.Dev.Sounds;

/// <summary>
/// ./dev sounds DIR: writes every clip as a wave file, measures it, and fails on a fault that a player would hear.
/// With --session SECONDS it records a session of play instead, and fails on a click, a clipped sample or an effect
/// played twice at once.
/// </summary>
static class SoundsCommand
{
    public static int Run(string[] args)
    {
        var arguments = new Arguments(args);
        var session = arguments.Number("--session");
        if (arguments.Rest is not [var folder])
        {
            throw new UsageException();
        }

        Directory.CreateDirectory(folder);
        if (session is { } seconds)
        {
            var (recorded, doubled) = Session.Record(folder, seconds);
            // Measure comes first because && stops at the first false: the file and the table are
            // still produced when effects were doubled.
            return Measure(folder, "Session", recorded) && doubled == 0 ? 0 : 1;
        }

        var reports = new List<ClipReport>();
        var clips = SoundEffects.All.Select(clip => (clip, false)).Concat(Tunes.All.Select(clip => (clip, true))).ToList();
        // ToDictionary runs at once, so all the clips are synthesised and timed before the loop
        // below asks for a take. A clip listed twice would throw here as a duplicate key.
        var synthesisMs = clips.ToDictionary(each => each.clip, each => Timed(each.clip.Synthesise));
        foreach (var (clip, isLoop) in clips)
        {
            for (var take = 0; take < clip.Takes; take++)
            {
                // Takes count from 1 in names: a clip "Horn" with two takes gives "Horn 1" and
                // "Horn 2", written to horn-1.wav and horn-2.wav.
                var name = clip.Takes == 1 ? clip.Name : $"{clip.Name} {take + 1}";
                var sound = StereoSound.Of(clip.Take(take), AudioClip.Channels);
                WaveFile.Write(Path.Combine(folder, FileName(name)), sound);
                reports.Add(ClipReport.Measure(name, sound, isLoop ? SoundKind.Loop : SoundKind.Effect));
            }
        }

        Print(reports);
        var faulty = reports.Count(report => report.Faults.Count > 0);
        Console.WriteLine($"{reports.Count} clips in {folder}, {faulty} with faults; synthesis took:");
        Console.WriteLine(string.Join(", ", synthesisMs.Select(each => $"{each.Key} {each.Value:0} ms")));
        return faulty == 0 ? 0 : 1;
    }

    static bool Measure(string folder, string name, StereoSound sound)
    {
        WaveFile.Write(Path.Combine(folder, FileName(name)), sound);
        var report = ClipReport.Measure(name, sound, SoundKind.Recording);
        Print([report]);
        var clicks = Clicks.Find(sound);
        Console.WriteLine($"Clicks: {(clicks.Count == 0 ? "none" : string.Join(", ", clicks.Select(at => $"{at:0.000} s")))}");
        // Other faults of a recording show in the table but do not fail it.
        return clicks.Count == 0 && !report.Faults.Contains("clipped");
    }

    static double Timed(Action synthesise)
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        synthesise();
        return watch.Elapsed.TotalMilliseconds;
    }

    /// <summary>
    /// The sign is written even for zero, so 0.25 becomes "+0.2500", which just fills the
    /// seven-character column.
    /// </summary>
    static string Signed(float sample) => $"{(sample < 0 ? '-' : '+')}{MathF.Abs(sample):0.0000}";

    static string FileName(string name) => name.ToLowerInvariant().Replace(' ', '-') + ".wav";

    static void Print(List<ClipReport> reports)
    {
        Console.WriteLine(
            $"| {"clip",-24} | {"s",7} | {"peak dBFS",9} | {"true peak dBTP",14} | {"LUFS",6} | {"M max",6} | {"first",7} | {"last",7} | "
            + $"{"tail dB",7} | faults");
        // Each run of dashes is its column's width plus the two spaces around it, such as 24 + 2 =
        // 26, so a width changes in the header, here and in the rows together.
        Console.WriteLine($"|{new string('-', 26)}|{new string('-', 9)}|{new string('-', 11)}|{new string('-', 16)}|"
            + $"{new string('-', 8)}|{new string('-', 8)}|{new string('-', 9)}|{new string('-', 9)}|{new string('-', 9)}|--------");
        foreach (var report in reports)
        {
            Console.WriteLine(
                $"| {report.Name,-24} | {report.Seconds,7:0.000} | {report.PeakDb,9:0.0} | {report.TruePeakDb,14:0.0} | "
                + $"{report.Lufs,6:0.0} | {report.MomentaryMaxLufs,6:0.0} | {Signed(report.First),7} | {Signed(report.Last),7} | "
                + $"{report.TailDb,7:0.0} | {string.Join(", ", report.Faults)}");
        }
    }
}
