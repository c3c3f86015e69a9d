namespace Kerbside.Content.Look;

// Buttons. Their faces follow their size, so Sized() may change it. A button with a term is named after it.
public static partial class Theme
{
    const string CaptionName = "Caption";
    const float ButtonWidth = 620;
    const float ButtonHeight = 140;
    const float ButtonRadius = 40;
    const float SmallButtonRadius = 28;

    /// <summary>The way forward. Green unless told otherwise.</summary>
    public static Button Button(string? term, Action? onClick = null, Color? color = null, Sprite? icon = null) =>
        Captioned(term, onClick, color ?? Palette.Green, ButtonRadius, Lettering(term, TextSize.Large), icon, iconSize: 92)
            .Sized(ButtonWidth, ButtonHeight);

    /// <summary>Something that a video pays for.</summary>
    public static Button VideoButton(string? term, Action? onClick = null) =>
        Button(term, onClick, Palette.Orange, Icons.Video).Named("WatchVideo");

    /// <summary>The other way out: no thanks, retry, later.</summary>
    public static Button QuietButton(string? term, Action? onClick = null) =>
        Captioned(term, onClick, Palette.White, SmallButtonRadius, Body(term), icon: null, iconSize: 0).Sized(480, 112);

    /// <summary>
    /// For cells and rows. With an icon and no term it is a price: write the amount into its <see cref="Caption"/>.
    /// </summary>
    public static Button SmallButton(string? term, Action? onClick = null, Color? color = null, Sprite? icon = null) =>
        Captioned(term, onClick, color ?? Palette.Green, SmallButtonRadius, Lettering(term), icon, iconSize: 58).Sized(280, 100);

    public static Button IconButton(string name, Sprite icon, Action? onClick = null, Color? color = null, float side = 128)
    {
        var radius = side < 120 ? SmallButtonRadius : ButtonRadius;
        var (margin, lift) = (side * 0.17f, Panels.LipOf(radius) / 2);
        return new Button(name, onClick).Sized(side).With(
            Ground(Panels.Glossy(color ?? Palette.Blue, radius)),
            new Image(icon).Filling(margin, margin + lift, margin, margin - lift));
    }

    public static Button CloseButton(Action? onClick = null) => IconButton("Close", Icons.Cross, onClick, Palette.Red, side: 108);

    public static Button BackButton(Action? onClick = null) => IconButton("Back", Icons.ChevronLeft, onClick);

    /// <summary>A whole card that can be pressed: a cell of a grid, a row of a list.</summary>
    public static Button CardButton(string name, float width, float height, Action? onClick = null, Color? color = null) =>
        new Button(name, onClick).Sized(width, height).With(Ground(Panels.Slab(color ?? Palette.White, CardRadius)));

    /// <summary>
    /// One of a row of tabs. <paramref name="selected"/> is its lit face, to be switched on for the current tab.
    /// </summary>
    public static Button Tab(string? term, Action? onClick, out Image selected, Sprite? icon = null)
    {
        var tab = SmallButton(term, onClick, Palette.Mist, icon).Sized(320, 116);
        selected = tab.Add(Ground(Panels.Glossy(Palette.Yellow, SmallButtonRadius)).Hidden());
        selected.SetSiblingIndex(1);
        return tab;
    }

    public static Label Caption(this Button button) => button.Children.OfType<Label>().First(label => label.Name == CaptionName);

    /// <summary>Wires a button that had to be made before its controller.</summary>
    public static Button OnClick(this Button button, Action action)
    {
        button.Clicked += action;
        return button;
    }

    static Button Captioned(string? term, Action? onClick, Color color, float radius, Label caption, Sprite? icon, float iconSize)
    {
        var (margin, lip) = (radius * 0.7f, Panels.LipOf(radius));

        // A button reads as one line: a long caption is made smaller rather than broken.
        caption.Wraps = false;
        var button = new Button(term?[(term.IndexOf('/') + 1)..] ?? "", onClick) { DimsWhenOff = false }.With(
            Ground(Panels.Glossy(color, radius)).With(new GreyWhenOff(Panels.Slab(Palette.Mist, radius))),
            caption.Named(CaptionName).Filling(margin + (icon is null ? 0 : iconSize + 4), lip + 4, margin, 4));
        return icon is null ? button : button.With(Picture(icon, iconSize).Docked(Anchor.Left, margin, lip / 2));
    }
}
