using System.Diagnostics;
using Kerbside.Desktop.Raster;

namespace Kerbside.Dev.Fonts;

/// <summary>
/// ./dev fonts: cuts Debian's Noto fonts down to the characters that the game shows, into assets/fonts, each with its
/// licence. Run it again after a change of texts; the same texts and fonts give the same files.
/// </summary>
public static class FontsCommand
{
    const string Python = "/usr/bin/python3";

    static readonly Source[] Sources =
    [
        new(CarriedFonts.Latin, "/usr/share/fonts/truetype/noto/NotoSans-Bold.ttf", 0, "fonts-noto-core"),
        new("Noto Sans Arabic", "/usr/share/fonts/truetype/noto/NotoSansArabic-Bold.ttf", 0, "fonts-noto-core"),
        new("Noto Sans Thai", "/usr/share/fonts/truetype/noto/NotoSansThai-Bold.ttf", 0, "fonts-noto-core"),
        new("Noto Sans CJK JP", CjkCollection, 0, "fonts-noto-cjk"),
        new("Noto Sans CJK KR", CjkCollection, 1, "fonts-noto-cjk"),
        new("Noto Sans CJK SC", CjkCollection, 2, "fonts-noto-cjk"),
        new("Noto Sans CJK TC", CjkCollection, 3, "fonts-noto-cjk"),
    ];

    /// <summary>Thai vowels are taken apart and put together again in shaping, so its whole small alphabet is carried.</summary>
    static readonly (string Family, int First, int Last) Whole = ("Noto Sans Thai", 0x0E00, 0x0E7F);

    /// <summary>
    /// One collection holds several faces, so the four CJK sources share this path and differ in
    /// the number passed as --font-number.
    /// </summary>
    const string CjkCollection = "/usr/share/fonts/opentype/noto/NotoSansCJK-Bold.ttc";

    public static int Run(string[] args)
    {
        if (args.Length > 0)
        {
            throw new UsageException();
        }

        var folder = SourceTree.PathOf("assets", CarriedFonts.Folder);
        Directory.CreateDirectory(folder);
        var needs = CharactersByFamily();
        foreach (var source in Sources)
        {
            var file = CarriedFonts.Files[source.Family];
            if (!Subset(source, needs[source.Family], Path.Combine(folder, file)))
            {
                return 1;
            }

            // Overwriting lets the command run again over its own results.
            File.Copy($"/usr/share/doc/{source.Package}/copyright", Path.Combine(folder, LicenceOf(file)), overwrite: true);
            Console.WriteLine($"{file}: {needs[source.Family].Count} characters, {new FileInfo(Path.Combine(folder, file)).Length / 1024} KiB");
        }

        return 0;
    }

    public static string LicenceOf(string fontFile) => Path.GetFileNameWithoutExtension(fontFile) + ".license.txt";

    /// <summary>A text wants all its characters from the font that is tried for it whole, and each from its own script's.</summary>
    static Dictionary<string, SortedSet<int>> CharactersByFamily()
    {
        var needs = CarriedFonts.Files.Keys.ToDictionary(family => family, _ => new SortedSet<int>());
        // Both ends count, hence the + 1: 0x0E00 to 0x0E7F gives 128 code points.
        needs[Whole.Family].UnionWith(Enumerable.Range(Whole.First, Whole.Last - Whole.First + 1));
        foreach (var (text, language) in ShownTexts.All())
        {
            if (CarriedFonts.FamilyOfText(text, language) is { } whole)
            {
                // Runes join surrogate pairs, so characters above U+FFFF enter the sets here and
                // not in the loop below, which passes over their halves.
                needs[whole].UnionWith(text.EnumerateRunes().Select(rune => rune.Value));
            }

            foreach (var character in text.Where(character => !char.IsSurrogate(character)))
            {
                // A character can land in two families, that of the whole text and that of its own
                // script.
                needs[CarriedFonts.Family(character, language)].Add(character);
            }
        }

        return needs;
    }

    static bool Subset(Source source, SortedSet<int> characters, string output)
    {
        if (!File.Exists(source.Path))
        {
            Console.Error.WriteLine($"{source.Path} is missing: install the package {source.Package}.");
            return false;
        }

        // Each argument reaches Python as it stands, with no shell to quote for. The sorted set
        // keeps the code points in the same order on each run, in at least four hex digits: 'A'
        // becomes 0041.
        var subsetter = new ProcessStartInfo(Python)
        {
            ArgumentList =
            {
                "-m", "fontTools.subset", source.Path, $"--font-number={source.Number}", $"--output-file={output}",
                $"--unicodes={string.Join(',', characters.Select(character => character.ToString("X4")))}",
                "--layout-features=*", "--name-IDs=*", "--notdef-outline", "--no-hinting",
            },
        };
        // Process.Start throws when Python itself cannot be started. If Python runs but fails, for
        // want of fontTools say, its own message reaches the console and the exit code makes the
        // result false.
        try
        {
            using var process = Process.Start(subsetter)!;
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            Console.Error.WriteLine($"{Python} is missing: install the package python3-fonttools.");
            return false;
        }
    }

    sealed record Source(string Family, string Path, int Number, string Package);
}
