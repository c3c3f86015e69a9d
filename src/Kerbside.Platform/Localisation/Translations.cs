using Kerbside.Platform.Text;

namespace Kerbside.Platform.Localisation;

/// <summary>
/// A world's current language and its texts. A term the language lacks reads in English; a term English lacks reads as
/// its own name, without the category.
/// </summary>
public sealed class Translations
{
    public const string LanguageKey = "language";

    readonly Preferences preferences;
    readonly HashSet<string> missing = [];
    readonly Dictionary<string, string> standIns = [];
    string language;
    string? shownLanguage;

    /// <param name="systemLocales">The player's locales, best first; they decide until a language has been chosen.</param>
    public Translations(Preferences preferences, params IEnumerable<string> systemLocales)
    {
        this.preferences = preferences;
        var kept = preferences.GetString(LanguageKey);
        language = Languages.Codes.Contains(kept) ? kept : Languages.BestFor(systemLocales);
    }

    public event Action? Changed;

    /// <summary>Whether this computer has a font for a language; asked once each time the language changes.</summary>
    public Func<string, bool> CanShow { get; init; } = _ => true;

    public Func<string, IReadOnlyDictionary<string, string>> Tables { get; init; } = LocaleTables.Of;

    /// <summary>The terms that were asked for and that the language of the moment did not have.</summary>
    public IReadOnlyCollection<string> Missing => missing;

    /// <summary>The chosen language: one of <see cref="Languages.Codes"/>, kept between runs.</summary>
    public string Language
    {
        get => language;
        set
        {
            if (!Languages.Codes.Contains(value))
            {
                throw new ArgumentException($"There is no language \"{value}\".", nameof(value));
            }

            language = value;
            shownLanguage = null;
            preferences.SetString(LanguageKey, value);
            preferences.Flush();
            Changed?.Invoke();
        }
    }

    /// <summary>The language the texts are in: the chosen one, or English when there is no font for it.</summary>
    public string ShownLanguage => shownLanguage ??= CanShow(language) ? language : Languages.English;

    /// <summary>Whether the texts being shown are read from right to left.</summary>
    public bool IsRightToLeft => Languages.IsRightToLeft(ShownLanguage);

    /// <summary>Allocates nothing once a term has been asked for, so it may be called at every draw.</summary>
    public string Get(string term)
    {
        if (term.Length == 0)
        {
            return term;
        }

        if (Tables(ShownLanguage).TryGetValue(term, out var text))
        {
            return text;
        }

        if (missing.Add(term))
        {
            standIns[term] = Tables(Languages.English).GetValueOrDefault(term) ?? term[(term.IndexOf('/') + 1)..];
        }

        return standIns[term];
    }

    /// <summary>Translates a term and fills it in as a message, with the language's plural forms and numbers.</summary>
    public string Format(string term, params ReadOnlySpan<object?> arguments) =>
        MessageFormat.Format(Get(term), ShownLanguage, TextRules.Shared, arguments);

    /// <summary>A number on its own in the form of the language the texts are in, as a message writes its numbers.</summary>
    public string Number(double number) => TextRules.Shared.FormatNumber(ShownLanguage, number);
}
