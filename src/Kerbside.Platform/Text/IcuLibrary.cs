using System.Runtime.InteropServices;

namespace Kerbside.Platform.Text;

/// <summary>
/// The system's ICU, found where the .NET runtime finds it: libicuuc and libicui18n with their version in the file
/// name and in every symbol on Linux, icu.dll on Windows 10 and later (or icuucNN.dll and icuinNN.dll beside the
/// game), libicucore on macOS.
/// </summary>
sealed class IcuLibrary
{
    const int NewestVersion = 99;
    const int OldestVersion = 50;

    readonly nint common;
    readonly nint international;
    readonly string suffix;

    IcuLibrary(nint common, nint international, string suffix, string name)
    {
        (this.common, this.international, this.suffix) = (common, international, suffix);
        Name = name;
    }

    public string Name { get; }

    /// <summary>The library, or null when this system has none.</summary>
    public static IcuLibrary? TryLoad()
    {
        if (OperatingSystem.IsWindows())
        {
            // Windows 10 and later carry one icu.dll; an ICU of its own version may also lie beside the game.
            return TryOne("icu.dll", "icu.dll", "") ?? TryOne("icuuc.dll", "icuin.dll", "")
                ?? TryVersions(version => ($"icuuc{version}.dll", $"icuin{version}.dll"));
        }

        if (OperatingSystem.IsMacOS())
        {
            return TryOne("libicucore.dylib", "libicucore.dylib", "");
        }

        return TryVersions(version => ($"libicuuc.so.{version}", $"libicui18n.so.{version}"));
    }

    /// <summary>The newest ICU whose file names and symbols carry its version.</summary>
    static IcuLibrary? TryVersions(Func<int, (string Common, string International)> names)
    {
        for (var version = NewestVersion; version >= OldestVersion; version--)
        {
            var (commonName, internationalName) = names(version);
            if (TryOne(commonName, internationalName, $"_{version}") is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>A function of the common library (break iteration, bidi), or 0 when this version lacks it.</summary>
    public nint Common(string name) => Export(common, name);

    /// <summary>A function of the internationalisation library (plurals, numbers), or 0 when this version lacks it.</summary>
    public nint International(string name) => Export(international, name);

    nint Export(nint library, string name) =>
        NativeLibrary.TryGetExport(library, name + suffix, out var address) ? address : 0;

    static IcuLibrary? TryOne(string commonName, string internationalName, string suffix)
    {
        if (!NativeLibrary.TryLoad(commonName, out var common))
        {
            return null;
        }

        if (!NativeLibrary.TryLoad(internationalName, out var international))
        {
            NativeLibrary.Free(common);
            return null;
        }

        var version = suffix.Length > 0 ? $" {suffix[1..]}" : "";
        var library = new IcuLibrary(common, international, suffix, $"ICU{version} ({commonName})");
        if (library.Common("ubrk_open") == 0 && suffix.Length > 0)
        {
            // Some builds leave the version out of the symbols.
            library = new IcuLibrary(common, international, "", library.Name);
        }

        return library.Common("ubrk_open") == 0 ? null : library;
    }
}
