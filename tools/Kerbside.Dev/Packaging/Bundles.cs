namespace Kerbside.Dev.Packaging;

/// <summary>The files, beside the program, that make it an application of each system.</summary>
static class Bundles
{
    public const string Name = "Kerbside";
    public const string LinuxName = "kerbside";

    /// <summary>Starts the program from wherever the folder was unpacked, also through a link, and keeps the arguments.</summary>
    public const string LinuxLauncher = """
        #!/bin/sh
        self=$(readlink -f "$0" 2>/dev/null || echo "$0")
        exec "${self%/*}/lib/Kerbside" "$@"

        """;

    /// <summary>Exec and Icon name the launcher and the icon; README tells how to make them full paths.</summary>
    public const string DesktopEntry = """
        [Desktop Entry]
        Type=Application
        Name=Kerbside
        Comment=Drive every car out of the car park
        Exec=kerbside
        Icon=kerbside
        Terminal=false
        Categories=Game;LogicGame;
        StartupWMClass=kerbside

        """;

    /// <summary>The oldest macOS that .NET 10 runs on.</summary>
    const string OldestMac = "14.0";

    public static string InfoPlist(string version) => $"""
        <?xml version="1.0" encoding="UTF-8"?>
        <!DOCTYPE plist PUBLIC "-//Apple//DTD PLIST 1.0//EN" "http://www.apple.com/DTDs/PropertyList-1.0.dtd">
        <plist version="1.0">
        <dict>
          <key>CFBundleName</key><string>{Name}</string>
          <key>CFBundleDisplayName</key><string>{Name}</string>
          <key>CFBundleIdentifier</key><string>org.kerbside.Kerbside</string>
          <key>CFBundleExecutable</key><string>{Name}</string>
          <key>CFBundleIconFile</key><string>{Name}.icns</string>
          <key>CFBundlePackageType</key><string>APPL</string>
          <key>CFBundleVersion</key><string>{version}</string>
          <key>CFBundleShortVersionString</key><string>{version}</string>
          <key>CFBundleInfoDictionaryVersion</key><string>6.0</string>
          <key>LSApplicationCategoryType</key><string>public.app-category.puzzle-games</string>
          <key>LSMinimumSystemVersion</key><string>{OldestMac}</string>
          <key>NSHighResolutionCapable</key><true/>
        </dict>
        </plist>

        """;
}
