namespace Kerbside.Content.Look;

public enum TextSize
{
    Small = 36,
    Normal = 46,
    Large = 60,
    Huge = 88,
}

// Text. Each label follows a term, or is given its text later; it wraps and shrinks within its box, which Sized() changes.
public static partial class Theme
{
    const float LineHeight = 1.4f;

    /// <summary>White letters with an ink outline: they read on anything.</summary>
    public static Label Lettering(string? term = null, TextSize size = TextSize.Normal, float width = ContentWidth, int lines = 1)
    {
        var label = Text(term, size, Color.White, width, lines);
        (label.OutlineColor, label.OutlineWidth) = (Palette.Ink, MathF.Round(2 + (int)size / 14f));
        return label;
    }

    /// <summary>Lettering in gold, for an amount or whatever else should be read first.</summary>
    public static Label Highlight(string? term = null, TextSize size = TextSize.Large, float width = ContentWidth) =>
        Lettering(term, size, width).Tinted(Palette.Gold);

    /// <summary>Ink letters, for a light ground.</summary>
    public static Label Heading(string? term = null, float width = ContentWidth, int lines = 1) =>
        Text(term, TextSize.Large, Palette.Ink, width, lines);

    /// <inheritdoc cref="Heading"/>
    public static Label Body(string? term = null, float width = ContentWidth, int lines = 2) =>
        Text(term, TextSize.Normal, Palette.Ink, width, lines);

    /// <summary>Small, quieter letters for a light ground.</summary>
    public static Label Note(string? term = null, float width = ContentWidth, int lines = 1) =>
        Text(term, TextSize.Small, Palette.Road, width, lines);

    /// <summary>Plain white letters, for a counter, a tag or another dark ground.</summary>
    public static Label Figure(string? term = null, TextSize size = TextSize.Normal, float width = 200) =>
        Text(term, size, Color.White, width, lines: 1);

    /// <summary>Gives a label a text that is no term, such as a number.</summary>
    public static Label Showing(this Label label, string text)
    {
        label.Text = text;
        return label;
    }

    /// <summary>Gives a label a number to show on its own, in whatever the language is at the time.</summary>
    public static Label ShowingNumber(this Label label, int number)
    {
        label.ShowNumber(number);
        return label;
    }

    /// <summary>Keeps a text on one line, made smaller where it is long, so that it stays clear of what lies below.</summary>
    public static Label OnOneLine(this Label label)
    {
        label.Wraps = false;
        return label;
    }

    /// <summary>Lets a text on a small tag be made smaller than others before it counts as not fitting.</summary>
    public static Label Smallest(this Label label, float size)
    {
        label.LeastFontSize = size;
        return label;
    }

    /// <summary>Shows a term with a number, such as "x3", in whatever the language is at the time.</summary>
    public static Label Counting(this Label label, string term, int number)
    {
        label.Follow(term, number);
        return label;
    }

    public static Label Aligned(this Label label, TextAlignment alignment)
    {
        label.Alignment = alignment;
        return label;
    }

    public static T Tinted<T>(this T widget, Color color) where T : Widget
    {
        widget.Color = color;
        return widget;
    }

    static Label Text(string? term, TextSize size, Color color, float width, int lines) =>
        new Label { Term = term, FontSize = (int)size, Color = color }
            .Sized(width, MathF.Ceiling((int)size * LineHeight * lines));
}
