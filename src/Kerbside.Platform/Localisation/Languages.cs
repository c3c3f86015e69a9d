namespace Kerbside.Platform.Localisation;

/// <summary>The language codes that have a table in assets/locales.</summary>
public static class Languages
{
    public const string English = "en";

    const string SimplifiedChinese = "zh-CN";
    const string TraditionalChinese = "zh";

    public static IReadOnlyList<string> Codes { get; } =
    [
        "ar", "vi", English, "fr", "it", "ko", SimplifiedChinese, "pt",
        "es", "id", "th", TraditionalChinese, "ja", "ru", "de", "tr",
    ];

    /// <summary>Whether a language is read from right to left, so that its screens are laid out in mirror image.</summary>
    public static bool IsRightToLeft(string code) => code is "ar";

    /// <summary>Our code for the first of the system's locales ("de_AT.UTF-8", "zh-Hant") that we have, else English.</summary>
    public static string BestFor(IEnumerable<string> locales) =>
        locales.Select(CodeOf).FirstOrDefault(Codes.Contains) ?? English;

    static string CodeOf(string locale)
    {
        var tags = locale.ToLowerInvariant().Split('-', '_', '.', '@');
        if (tags[0] != "zh")
        {
            return tags[0];
        }

        var traditional = !tags.Contains("hans") && tags.Any(tag => tag is "hant" or "tw" or "hk" or "mo");
        return traditional ? TraditionalChinese : SimplifiedChinese;
    }
}
