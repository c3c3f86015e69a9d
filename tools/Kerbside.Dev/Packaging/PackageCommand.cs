/*
 * Turns each named target, or all four when none is named, into one archive in dist/. For each
 * target Run calls Make, which empties a staging folder, draws the icon, has Publish put the
 * program into the place that system expects, adds the launcher or bundle files, and packs the
 * result. The order matters: the icon must exist before the publish that embeds it, and all staged
 * files before the packing. A failed build comes back as null and ends the run with exit code 1;
 * packages finished before it stay in dist/.
 */
using System.Diagnostics;
using System.Formats.Tar;
using System.IO.Compression;

namespace Kerbside.Dev.Packaging;

/// <summary>
/// ./dev package [TARGET...]: self-contained builds for players in dist/, each with the game's name and icon. The program
/// in them reads only its own folder, so none needs the SDK or this checkout.
/// </summary>
public static class PackageCommand
{
    public const string Usage = "[linux-x64] [win-x64] [osx-arm64] [osx-x64]";

    const int LinuxIconSize = 256;
    /// <summary>
    /// Nine bits for owner, group and others, 755 in octal: the owner may read, write and run, the
    /// rest may read and run.
    /// </summary>
    const UnixFileMode Executable = (UnixFileMode)0b111_101_101;

    /// <summary>
    /// The part before the first hyphen picks the layout in Make, and the whole text goes to dotnet
    /// as the runtime identifier. A new target therefore needs both to be valid; a prefix other
    /// than linux or win gets the macOS layout.
    /// </summary>
    static readonly string[] Targets = ["linux-x64", "win-x64", "osx-arm64", "osx-x64"];

    public static int Run(string[] args)
    {
        // One unknown name rejects the whole call before anything is built. Program.Main catches
        // the exception and prints the usage.
        if (args.Except(Targets).Any())
        {
            throw new UsageException();
        }

        var dist = SourceTree.PathOf("dist");
        Directory.CreateDirectory(dist);
        // A target named twice is built once, and the order given is kept.
        foreach (var target in args.Length > 0 ? args.Distinct() : Targets)
        {
            var package = Make(target, dist);
            if (package is null)
            {
                return 1;
            }

            // Whole division rounds down, so 73,400,320 bytes print as 70 MiB, and a package under
            // 1,048,576 bytes as 0.
            Console.WriteLine($"{Path.GetRelativePath(SourceTree.PathOf(), package)}: {new FileInfo(package).Length / (1 << 20)} MiB");
        }

        return 0;
    }

    /// <summary>The package's path, or null when the build failed.</summary>
    static string? Make(string target, string dist)
    {
        var work = SourceTree.PathOf("artifacts", "package", target);
        var stage = Path.Combine(work, "stage");
        // Files left from an earlier run would otherwise be packed along with the new ones. Only
        // the stage goes; the build's own artifacts folder beside it stays.
        if (Directory.Exists(stage))
        {
            Directory.Delete(stage, recursive: true);
        }

        var system = target.Split('-')[0];
        // On Linux the program goes down into lib, because the launcher beside that folder starts
        // lib/Kerbside. On macOS it must lie in Contents/MacOS of the .app folder.
        var program = system switch
        {
            "linux" => Path.Combine(stage, Bundles.Name, "lib"),
            "win" => Path.Combine(stage, Bundles.Name),
            _ => Path.Combine(stage, $"{Bundles.Name}.app", "Contents", "MacOS"),
        };
        // Kept in the work folder, outside the stage, so that it is built into the program without
        // being packed as a loose file.
        var icon = Path.Combine(work, $"{Bundles.Name}.ico");
        Directory.CreateDirectory(work);
        File.WriteAllBytes(icon, Icons.Ico());
        if (!Publish(target, work, icon, program))
        {
            return null;
        }

        // Only the top folder is searched, and this must come before the packing to keep debug
        // symbols out of the archive.
        foreach (var symbols in Directory.EnumerateFiles(program, "*.pdb"))
        {
            File.Delete(symbols);
        }

        var package = Path.Combine(dist, $"{Bundles.LinuxName}-{target}.{(system == "win" ? "zip" : "tar.gz")}");
        // ZipFile.CreateFromDirectory throws when its target exists. File.Delete does nothing when
        // the file is missing, so a first run passes too.
        File.Delete(package);
        switch (system)
        {
            case "linux":
                var folder = Path.Combine(stage, Bundles.Name);
                WriteFile(Path.Combine(folder, Bundles.LinuxName), Bundles.LinuxLauncher, Executable);
                File.WriteAllText(Path.Combine(folder, $"{Bundles.LinuxName}.desktop"), Bundles.DesktopEntry);
                File.WriteAllBytes(Path.Combine(folder, $"{Bundles.LinuxName}.png"), Icons.Png(LinuxIconSize));
                TarGz(folder, package);
                break;
            case "win":
                ZipFile.CreateFromDirectory(program, package, CompressionLevel.SmallestSize, includeBaseDirectory: true);
                break;
            default:
                // The program path ends in Kerbside.app/Contents/MacOS, so one step up is
                // Contents, and a second step, taken for TarGz, is the .app folder that becomes
                // the archive's top entry.
                var contents = Path.GetDirectoryName(program)!;
                File.WriteAllText(Path.Combine(contents, "Info.plist"), Bundles.InfoPlist(Version()));
                Directory.CreateDirectory(Path.Combine(contents, "Resources"));
                File.WriteAllBytes(Path.Combine(contents, "Resources", $"{Bundles.Name}.icns"), Icons.Icns());
                TarGz(Path.GetDirectoryName(contents)!, package);
                break;
        }

        return package;
    }

    /// <summary>
    /// Runs dotnet publish and waits for it, true when it exits with 0. Each item of ArgumentList
    /// reaches the process as one argument, so paths with spaces need no quoting. Output is not
    /// redirected, and the compiler's errors appear on the console above the failure line.
    /// </summary>
    static bool Publish(string target, string work, string icon, string output)
    {
        var publish = new ProcessStartInfo("dotnet")
        {
            ArgumentList =
            {
                "publish", SourceTree.PathOf("src", "Kerbside.Desktop"), "-c", "Release", "-r", target, "--self-contained",
                "--artifacts-path", Path.Combine(work, "artifacts"), "-o", output, "-v", "quiet", "-clp:NoSummary",
                "-p:KerbsidePackage=true", $"-p:KerbsideIcon={icon}",
            },
        };
        using var process = Process.Start(publish)!;
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            Console.Error.WriteLine($"The {target} build failed.");
        }

        return process.ExitCode == 0;
    }

    /// <summary>
    /// Unix modes cannot be set on Windows, where the call would throw, so there only the text is
    /// written.
    /// </summary>
    static void WriteFile(string path, string text, UnixFileMode mode)
    {
        File.WriteAllText(path, text);
        if (!OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(path, mode);
        }
    }

    /// <summary>Keeps each file's mode, so that the programs in it stay executable.</summary>
    static void TarGz(string folder, string package)
    {
        using var file = File.Create(package);
        // Disposed before the file beneath it, as using declarations close in reverse order; the
        // last compressed bytes are thus written before Run reads the package's length.
        using var compressed = new GZipStream(file, CompressionLevel.SmallestSize);
        TarFile.CreateFromDirectory(folder, compressed, includeBaseDirectory: true);
    }

    static string Version() => typeof(Kerbside.Desktop.Hosting.GameWindow).Assembly.GetName().Version!.ToString(3);
}
