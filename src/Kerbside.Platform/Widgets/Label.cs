namespace Kerbside.Platform.Widgets;

public enum TextAlignment
{
    Left,
    Centre,
    Right,
}

/// <summary>Bold text in a box. It wraps and shrinks to fit, and is centred vertically.</summary>
public sealed class Label(string text = "") : Widget
{
    /// <summary>Text that has to be smaller than this to fit counts as overflowing.</summary>
    public const float SmallestFontSize = 32;

    int? number;
    string? formatted;
    Func<string>? composed;

    /// <summary>What is shown. Setting it ends the following of a <see cref="Term"/>, a number or a composed text.</summary>
    public string Text
    {
        get => Term is not null ? Translated(Term)
            : number is { } shown ? Numbered(shown)
            : composed is not null ? Composed(composed)
            : text;
        set => (text, Term) = (value, null);
    }

    /// <summary>A term to show, in whatever the language is at the time.</summary>
    public string? Term
    {
        get;
        set => (field, number, composed) = (value, null, null);
    }

    public float FontSize { get; set; } = 48;

    /// <summary>Text that has to be smaller than this, or than its font size, to fit counts as overflowing.</summary>
    public float LeastFontSize { get; set; } = SmallestFontSize;

    /// <summary>Where the text lies in its box. Left is where lines begin: the right, in a mirrored layout.</summary>
    public TextAlignment Alignment { get; set; } = TextAlignment.Centre;

    /// <summary>The <see cref="Alignment"/> as it is on the screen.</summary>
    public TextAlignment ShownAlignment => IsMirrored ? TextAlignment.Right - (int)Alignment : Alignment;

    public bool Wraps { get; set; } = true;

    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; }

    /// <summary>The language whose letter forms to use, where that is not the current one.</summary>
    public string? Language { get; set; }

    /// <summary>Shows a term with a number in its placeholder, in whatever the language is at the time.</summary>
    public void Follow(string term, int argument)
    {
        if (term != Term || argument != number)
        {
            Term = term;
            (number, formatted) = (argument, null);
        }
    }

    /// <summary>Shows a number on its own, in the form of whatever the language is at the time: "1,250", "1.250".</summary>
    public void ShowNumber(int shown)
    {
        if (Term is not null || shown != number)
        {
            Term = null;
            (number, formatted) = (shown, null);
        }
    }

    /// <summary>
    /// Shows a text made of terms and values, such as a sentence with a car's name in it, made again whenever the language
    /// changes.
    /// </summary>
    public void Compose(Func<string> compose)
    {
        Term = null;
        (composed, formatted) = (compose, null);
    }

    private protected override void DrawOwn(in DrawState state)
    {
        if (Text.Length > 0)
        {
            state.Quads.Add(new QuadDraw(null, this, Area, WorldMatrix, state.Tint * Color, state.Clip));
        }
    }

    string Translated(string term)
    {
        var pattern = Terms.Get(term);
        if (number is null)
        {
            return pattern;
        }

        if (pattern != formatted)
        {
            (text, formatted) = (Terms.Format(term, number), pattern);
        }

        return text;
    }

    string Composed(Func<string> compose)
    {
        var language = Terms.Current.ShownLanguage;
        if (language != formatted)
        {
            (text, formatted) = (compose(), language);
        }

        return text;
    }

    string Numbered(int shown)
    {
        var language = Terms.Current.ShownLanguage;
        if (language != formatted)
        {
            (text, formatted) = (Terms.Number(shown), language);
        }

        return text;
    }
}
