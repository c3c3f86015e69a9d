/*
 * Picks a developer command by the first argument and hands it the rest. Main looks the name up in
 * the Commands table, and what the command's Run returns becomes the exit code. An unknown or
 * missing name, or a UsageException thrown by a command, leads to ShowUsage, which prints the same
 * table.
 */
namespace Kerbside.Dev;

static class Program
{
    /// <summary>
    /// The single source for both dispatch and help, so a new entry here is all that a command
    /// needs to be found and listed. Names must be unique, because the first match wins.
    /// </summary>
    static readonly Command[] Commands =
    [
        new(
            "autoplay",
            "[FILE...]",
            "plays stored solutions in the real game; all levels without FILE",
            Autoplay.AutoplayCommand.Run),
        new(
            "shots",
            "DIR [--language CODE] [--only SERIES]",
            "photographs every screen, and checks its texts",
            Shots.ShotsCommand.Run),
        new(
            "levels",
            "[NAME...] | --grade | --solve FILE...",
            "generates and grades levels, or solves one",
            Levels.LevelsCommand.Run),
        new("capture", Capture.CaptureCommand.Usage, "writes pictures with a clear background", Capture.CaptureCommand.Run),
        new("monkey", "--seed S --minutes M [--runs N]", "plays at random, from N seeds on", Monkeys.MonkeyCommand.Run),
        new("bench", Bench.BenchCommand.Usage, "measures speed and memory, or a built game's first frame", Bench.BenchCommand.Run),
        new("package", Packaging.PackageCommand.Usage, "builds the game for players into dist/", Packaging.PackageCommand.Run),
        new(
            "pointer-script",
            Packaging.PointerScriptCommand.Usage,
            "prints the clicks and drags that win the first level, for a window of that size",
            Packaging.PointerScriptCommand.Run),
        new("fonts", "", "cuts the carried fonts down to the characters the game shows", Fonts.FontsCommand.Run),
        new("damage", "[--seed S] [--count N]", "launches the game on spoilt save files", Damage.DamageCommand.Run),
        new(
            "kills",
            "[--seed S] [--runs N] [--only win|gift|pass|shop|room|pet]",
            "kills the game while it pays or is paid, and counts what the next launch has",
            Kills.KillsCommand.Run),
        new(
            "sounds",
            "DIR [--session SECONDS]",
            "writes every clip and music loop as a wave file and checks it, or records a session of play",
            Sounds.SoundsCommand.Run),
    ];

    static int Main(string[] args)
    {
        try
        {
            // When nothing matches, the conditional call yields null and ShowUsage supplies the
            // code. The slice is then not evaluated, which matters for empty arguments, where it
            // would throw. Matching is case-sensitive.
            return Commands.FirstOrDefault(command => command.Name == args.FirstOrDefault())?.Run(args[1..]) ?? ShowUsage(args);
        }
        catch (UsageException)
        {
            return ShowUsage(args);
        }
    }

    /// <summary>
    /// Asking for help with --help alone counts as success and returns 0. Any other way here is a
    /// mistake and returns 2, which keeps it apart from the 1 that commands such as package return
    /// on failure.
    /// </summary>
    static int ShowUsage(string[] args)
    {
        Console.Error.WriteLine("Usage: ./dev COMMAND");
        foreach (var command in Commands)
        {
            Console.Error.WriteLine($"  {command.Name} {command.Arguments}\n      {command.Summary}");
        }

        return args is ["--help"] ? 0 : 2;
    }

    sealed record Command(string Name, string Arguments, string Summary, Func<string[], int> Run);
}
