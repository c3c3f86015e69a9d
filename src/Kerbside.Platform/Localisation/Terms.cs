namespace Kerbside.Platform.Localisation;

/// <summary>The running world's <see cref="Translations"/>, for code that only wants a text.</summary>
public static class Terms
{
    public static string Language
    {
        get => Current.Language;
        set => Current.Language = value;
    }

    public static Translations Current => World.Current.Get<Translations>();

    public static string Get(string term) => Current.Get(term);

    /// <summary>Translates a term, then fills it in as a message: "{0}", plural forms and numbers in the language's own form.</summary>
    public static string Format(string term, params ReadOnlySpan<object?> arguments) => Current.Format(term, arguments);

    /// <summary>A number shown on its own, in the language's form: "1,250", "1.250", "1 250".</summary>
    public static string Number(double number) => Current.Number(number);
}
