using SkiaSharp;

namespace Kerbside.Desktop.Raster;

/// <summary>Chooses among the carried fonts, and opens each only when a text first needs it.</summary>
sealed class FontLibrary : IDisposable
{
    readonly Dictionary<string, Typeface?> families = [];
    readonly Dictionary<int, Typeface?> fallbacks = [];
    Typeface? standard;

    Typeface Standard => standard ??= Family(CarriedFonts.Latin) ?? new Typeface(SKTypeface.Default);

    /// <summary>The one typeface for a whole text, if the usual one or that of the text's script covers it.</summary>
    public Typeface? ForText(string text, string language)
    {
        if (Standard.Covers(text))
        {
            return Standard;
        }

        var family = CarriedFonts.FamilyOfText(text, language);
        return family is not null && Family(family) is { } typeface && typeface.Covers(text) ? typeface : null;
    }

    /// <summary>A typeface for one character with its marks; the usual one, which draws a box, if none has it.</summary>
    public Typeface ForCluster(string cluster, string language) =>
        ForText(cluster, language) ?? Fallback(cluster) ?? Standard;

    public void Dispose()
    {
        foreach (var typeface in families.Values.Append(standard).Distinct())
        {
            typeface?.Dispose();
        }
    }

    Typeface? Family(string name)
    {
        if (!families.TryGetValue(name, out var typeface))
        {
            var face = SKTypeface.FromFile(CarriedFonts.PathOf(name));
            families[name] = typeface = face is null ? null : new Typeface(face);
        }

        return typeface;
    }

    /// <summary>Any carried font that has the character, whatever its script.</summary>
    Typeface? Fallback(string cluster)
    {
        var character = cluster.EnumerateRunes().First().Value;
        if (!fallbacks.TryGetValue(character, out var typeface))
        {
            fallbacks[character] = typeface = CarriedFonts.Files.Keys
                .Select(Family).FirstOrDefault(candidate => candidate?.Covers(cluster) == true);
        }

        return typeface;
    }
}
