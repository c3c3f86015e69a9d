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

    /// <summary>Translates a term, then fills its {0}, {1}, ... with the arguments.</summary>
    public static string Format(string term, params ReadOnlySpan<object?> arguments) => Current.Format(term, arguments);
}
