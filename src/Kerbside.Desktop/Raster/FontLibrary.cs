using SkiaSharp;

namespace Kerbside.Desktop.Raster;

/// <summary>Chooses among the system's bold fonts, and opens each only when a text first needs it.</summary>
sealed class FontLibrary : IDisposable
{
    const string Latin = "Noto Sans";

    readonly Dictionary<string, Typeface?> families = [];
    readonly Dictionary<(int Character, string Language), Typeface?> fallbacks = [];

    Typeface Standard => Family(Latin) ?? Family("sans-serif", exactly: false) ?? Open(SKTypeface.Default);

    /// <summary>The one typeface for a whole text, if the usual one or that of the text's script covers it.</summary>
    public Typeface? ForText(string text, string language)
    {
        if (Standard.Covers(text))
        {
            return Standard;
        }

        var family = text.Select(character => FamilyName(character, language)).FirstOrDefault(name => name != Latin);
        return family is not null && Family(family) is { } typeface && typeface.Covers(text) ? typeface : null;
    }

    /// <summary>A typeface for one character with its marks; the usual one, which draws a box, if none has it.</summary>
    public Typeface ForCluster(string cluster, string language) =>
        ForText(cluster, language) ?? Fallback(cluster.EnumerateRunes().First().Value, language) ?? Standard;

    public void Dispose()
    {
        foreach (var typeface in families.Values.Distinct())
        {
            typeface?.Dispose();
        }
    }

    static string FamilyName(char character, string language) => character switch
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

    Typeface? Family(string name, bool exactly = true)
    {
        if (!families.TryGetValue(name, out var typeface))
        {
            var face = SKFontManager.Default.MatchFamily(name, SKFontStyle.Bold);
            families[name] = typeface = face is null || (exactly && face.FamilyName != name) ? null : Open(face);
        }

        return typeface;
    }

    Typeface? Fallback(int character, string language)
    {
        if (!fallbacks.TryGetValue((character, language), out var typeface))
        {
            var face = SKFontManager.Default.MatchCharacter(Latin, SKFontStyle.Bold, [language], character);
            fallbacks[(character, language)] = typeface = face is null ? null : Open(face);
        }

        return typeface;
    }

    Typeface Open(SKTypeface face) =>
        families.GetValueOrDefault(face.FamilyName) ?? (families[face.FamilyName] = new Typeface(face));
}
