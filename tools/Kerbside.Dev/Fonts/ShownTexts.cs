using Kerbside.Game.Ui.Options;

namespace Kerbside.Dev.Fonts;

/// <summary>Every text that the game can show, with the language it is shown in.</summary>
public static class ShownTexts
{
    /// <summary>What numbers, times and prices are written with, beside the letters of the tables.</summary>
    const string Signs = "\u00A0\u202F\u2009\u00D7\u2026\u2013\u2014\u2018\u2019\u201C\u201D\u00AB\u00BB\u00B7";

    /// <summary>The digits and separators of Arabic numbers.</summary>
    const string ArabicNumerals = "\u0660\u0661\u0662\u0663\u0664\u0665\u0666\u0667\u0668\u0669\u066A\u066B\u066C";

    /// <summary>Each table in its own language, each language's own name in every language, and the digits.</summary>
    public static IEnumerable<(string Text, string Language)> All() =>
        from language in Languages.Codes
        from text in LocaleTables.Of(language).Values
            .Concat(PopupSettingController.LanguageNames.Values)
            .Append(PrintableAscii + Signs)
            .Append(language == "ar" ? ArabicNumerals : "")
        where text.Length > 0
        select (text, language);

    static string PrintableAscii => new([.. Enumerable.Range(' ', '~' - ' ' + 1).Select(code => (char)code)]);
}
