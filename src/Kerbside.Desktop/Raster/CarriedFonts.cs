namespace Kerbside.Desktop.Raster;

/// <summary>
/// The bold fonts that ship in assets/fonts, cut down to the characters the game shows, and which one a text asks for.
/// The game draws with these alone, so its text looks the same on every system.
/// </summary>
public static class CarriedFonts
{
    public const string Latin = "Noto Sans";
    public const string Folder = "fonts";

    /// <summary>Each family, with its file in the folder.</summary>
    public static IReadOnlyDictionary<string, string> Files { get; } = new Dictionary<string, string>
    {
        [Latin] = "NotoSans-Bold.ttf",
        ["Noto Sans Arabic"] = "NotoSansArabic-Bold.ttf",
        ["Noto Sans Thai"] = "NotoSansThai-Bold.ttf",
        ["Noto Sans CJK JP"] = "NotoSansCJKjp-Bold.otf",
        ["Noto Sans CJK KR"] = "NotoSansCJKkr-Bold.otf",
        ["Noto Sans CJK SC"] = "NotoSansCJKsc-Bold.otf",
        ["Noto Sans CJK TC"] = "NotoSansCJKtc-Bold.otf",
    };

    public static string PathOf(string family) => Assets.PathOf(Path.Combine(Folder, Files[family]));

    /// <summary>The family for a character: that of its script, and for Chinese characters that of the language.</summary>
    public static string Family(char character, string language) => character switch
    {
        _ when Scripts.IsArabic(character) => "Noto Sans Arabic",
        _ when Scripts.IsThai(character) => "Noto Sans Thai",
        _ when Scripts.IsHangul(character) => "Noto Sans CJK KR",
        _ when Scripts.IsKana(character) => "Noto Sans CJK JP",
        _ when Scripts.IsIdeographic(character) => language switch
        {
            "ja" => "Noto Sans CJK JP",
            "ko" => "Noto Sans CJK KR",
            "zh" => "Noto Sans CJK TC",
            _ => "Noto Sans CJK SC",
        },
        _ => Latin,
    };

    /// <summary>The family that is tried for a whole text when the Latin one does not cover it.</summary>
    public static string? FamilyOfText(string text, string language) =>
        text.Select(character => Family(character, language)).FirstOrDefault(name => name != Latin);
}
