namespace Kerbside.Content.Look;

/// <summary>A whole screen in one colour: a header with a back button and a title, and a body of 1000 by 1520 units.</summary>
public sealed class PageView : PopupView
{
    const float HeaderHeight = 196;
    const float Margin = (Screen.Width - Theme.PageWidth) / 2;
    const float TitleInset = 190;

    static readonly Sprite Dots = VectorSprite.FromAsset("icons/page-dots.svg", Screen.Aspect);

    readonly Widget header;

    internal PageView(string? title, Color color, IEnumerable<Widget> items)
        : base(Image.Solid(color.Lighter(0.62f)), new Widget("Page").Filling(), Theme.Lettering(title, TextSize.Large))
    {
        CloseButton = Theme.BackButton().Docked(Anchor.Left, Margin, 6);
        header = new Widget("Header").Sized(Screen.Width, HeaderHeight).Docked(Anchor.Top).With(
            new Image(Panels.Slab(color, 48)).Filling(-8, 0, -8, -60),
            Title.Named("Title").OnOneLine().Filling(TitleInset, 20, TitleInset, 8),
            CloseButton);
        Body = new Widget("Body").Filling(Margin, Theme.BannerHeight + 20, Margin, HeaderHeight + 24).With(items);
        Backdrop.Add(new Image(Dots).Filling());
        Content.With(Body, header);
    }

    public Widget Body { get; }

    /// <summary>Puts a counter or a button at the right end of the header.</summary>
    public PageView WithCorner(Widget widget)
    {
        header.Add(widget.Docked(Anchor.Right, -Margin, 6));
        Title.Filling(TitleInset, 20, MathF.Max(TitleInset, widget.Size.X + Margin + 12), 8);
        return this;
    }
}
