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

    /// <summary>What is shown. Setting it ends the following of a <see cref="Term"/>.</summary>
    public string Text
    {
        get => Term is null ? text : Terms.Get(Term);
        set => (text, Term) = (value, null);
    }

    /// <summary>A term to show, in whatever the language is at the time.</summary>
    public string? Term { get; set; }

    public float FontSize { get; set; } = 48;

    public TextAlignment Alignment { get; set; } = TextAlignment.Centre;

    public bool Wraps { get; set; } = true;

    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; }

    /// <summary>The language whose letter forms to use, where that is not the current one.</summary>
    public string? Language { get; set; }

    private protected override void DrawOwn(in DrawState state)
    {
        if (Text.Length > 0)
        {
            state.Quads.Add(new QuadDraw(null, this, Area, WorldMatrix, state.Tint * Color, state.Clip));
        }
    }
}
