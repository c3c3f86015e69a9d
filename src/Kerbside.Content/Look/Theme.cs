namespace Kerbside.Content.Look;

/// <summary>
/// The one look of every screen: screens compose these widgets, and pick no colours or font sizes of their own.
/// </summary>
public static partial class Theme
{
    /// <summary>The width inside a dialog.</summary>
    public const float ContentWidth = 760;

    /// <summary>The width inside a page.</summary>
    public const float PageWidth = 1000;

    /// <summary>The strip along the bottom of the screen that belongs to the banner.</summary>
    public const float BannerHeight = 160;

    public const float Spacing = 28;

    const float CardRadius = 32;

    public static Image Picture(Sprite? sprite = null, float side = 260) => new Image(sprite).Sized(side);

    /// <summary>Something won or on offer, in front of slowly turning rays.</summary>
    public static Widget Prize(Widget prize, float side = 400) => new Widget("Prize").Sized(side).With(
        new Image(Icons.Rays).Filling(-side * 0.14f).With(new Spinning(degreesPerSecond: -14)),
        prize);

    /// <summary>A raised, inked card.</summary>
    public static Image Card(float width, float height, Color? color = null) =>
        new Image(Panels.Slab(color ?? Palette.White, CardRadius)).Sized(width, height);

    /// <summary>A sunken area that groups things on a dialog or a card.</summary>
    public static Image Well(float width, float height, Color? color = null) =>
        new Image(Panels.Flat(color ?? Palette.Pavement, CardRadius)).Sized(width, height);

    public static Stack Row(params IEnumerable<Widget> items) => Stack.Row(Spacing, items);

    public static Stack Column(params IEnumerable<Widget> items) => Stack.Column(Spacing, items);

    /// <summary>An empty column to hand to <see cref="List"/>, with room for badges at its edges.</summary>
    public static Stack Rows(float spacing = 20) => new(isVertical: true, spacing) { Padding = new Vector2(20) };

    /// <summary>An empty grid to hand to <see cref="List"/>.</summary>
    public static Grid Cells(int columns, float width, float height, float spacing = 20) =>
        new(columns, new Vector2(width, height), spacing) { Padding = new Vector2(20) };

    /// <summary>Content that scrolls, in a shaded window. Size it, or let it fill its parent.</summary>
    public static ScrollView List(Widget content, bool isVertical = true)
    {
        var list = new ScrollView(content, isVertical);
        list.Add(Ground(Panels.Flat(Palette.Ink.WithAlpha(0.16f), CardRadius))).SetSiblingIndex(0);
        return list;
    }

    /// <summary>A card in the middle of a dimmed screen, as tall as its items need.</summary>
    public static DialogView Dialog(string? title, params IEnumerable<Widget> items) => new(title, items);

    /// <summary>
    /// A whole screen with a title and a back button. Its items are placed in the area between header and banner.
    /// </summary>
    public static PageView Page(string? title, Color color, params IEnumerable<Widget> items) => new(title, color, items);

    /// <summary>Items placed freely on the screen, over a scene that stays in view.</summary>
    public static PopupView Overlay(bool isDimmed, params IEnumerable<Widget> items) =>
        new(isDimmed ? Image.Solid(Palette.Dusk) : new Widget(), new Widget("Content").Filling().With(items), Lettering());

    /// <summary>A panel that fills its parent.</summary>
    public static Image Ground(Sprite panel) => new Image(panel).Filling();
}
