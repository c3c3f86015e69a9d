namespace Kerbside.Content.Look;

// Counters, tags, badges and bars.
public static partial class Theme
{
    /// <summary>A dark pill with an icon over its left end. Give it a <see cref="Figure"/>.</summary>
    public static Widget Counter(Sprite icon, Label amount, float width = 250) => Counter(new Image(icon), amount, width);

    /// <inheritdoc cref="Counter(Sprite, Label, float)"/>
    public static Widget Counter(Image icon, Label amount, float width = 250) => new Widget("Counter").Sized(width, 96).With(
        new Image(Panels.Flat(Palette.Smoke, 36)).Filling(36, 11, 0, 11),
        amount.Filling(98, 11, 20, 11),
        icon.Sized(96).At(Anchor.Left, 48));

    /// <summary>A dark pill around a <see cref="Figure"/>: a countdown, "x3", "Lv 7".</summary>
    public static Widget Tag(Label text, float width, float height = 56, Color? color = null) =>
        new Widget("Tag").Sized(width, height).With(
            Ground(Panels.Flat(color ?? Palette.Ink, MathF.Floor(height / 2) - 1)),
            text.Filling(height / 5, 0, height / 5, 0));

    /// <summary>The red dot that says "something new", already at its parent's top right corner.</summary>
    public static Image RedDot() => RedDot(Figure(size: TextSize.Small).Showing("!"));

    /// <summary>A red dot with a number in it.</summary>
    public static Image RedDot(Label number) => new Image(Panels.Outlined(Palette.Red.Darker(0.16f), 27))
        .Named("RedDot").Sized(56).At(Anchor.TopRight, -12, -12).With(number.Filling());

    /// <summary>Dims its parent and shows a padlock, with a tag below it when there is a text.</summary>
    public static Widget LockMark(Label? text = null)
    {
        var mark = new Widget("Lock").Filling().With(
            Ground(Panels.Flat(Palette.Ink.WithAlpha(0.55f), ButtonRadius)),
            Picture(Icons.Lock, 76).At(0, text is null ? 0 : 8));
        return text is null ? mark : mark.With(Tag(text, 150, 50).At(Anchor.Bottom, 0, 2));
    }

    /// <summary>A yellow line around its parent: the chosen one.</summary>
    public static Image SelectionMark() => new Image(Panels.Ring(Palette.Yellow, CardRadius + 8)).Named("Selected").Filling(-8);

    /// <summary>A progress bar. Anything added to it, such as lettering, lies over the fill.</summary>
    public static Slider Bar(float width = 560, float height = 60, Color? color = null, bool isVertical = false)
    {
        const float Rim = 7;
        var radius = MathF.Floor(MathF.Min(width, height) / 2) - 1;
        var fill = new Image(Panels.Flat(color ?? Palette.Yellow, radius - Rim)).Filling(Rim);
        return new Slider(fill, Ground(Panels.Outlined(Palette.Road, radius)), isVertical).Sized(width, height);
    }
}
