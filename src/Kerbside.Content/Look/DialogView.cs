namespace Kerbside.Content.Look;

/// <summary>A card under a title ribbon. The ribbon shows only while the title has a text.</summary>
public sealed class DialogView : PopupView
{
    const float RibbonRadius = 44;

    readonly Image ribbon;

    internal DialogView(string? title, IEnumerable<Widget> items)
        : base(Image.Solid(Palette.Dusk), new Card(), Theme.Lettering(title, TextSize.Large))
    {
        ribbon = new Image(Panels.Glossy(Palette.Blue, RibbonRadius)).Sized(680, 136).At(Anchor.Top, 0, -8);
        ((Card)Content).Hold(Theme.Column(items), ribbon.With(Title.Named("Title").OnOneLine().Filling(30, 18, 30, 4)), Title);
    }

    /// <summary>Colours the ribbon: red for a loss, green for a win, purple for a reward.</summary>
    public DialogView Accented(Color color)
    {
        ribbon.Sprite = Panels.Glossy(color, RibbonRadius);
        return this;
    }

    sealed class Card() : Widget("Dialog")
    {
        const float Width = 880;
        const float Head = 96;
        const float Foot = 68;

        Stack? body;

        public void Hold(Stack items, Widget ribbon, Label title)
        {
            body = items.Docked(Anchor.Top, 0, -Head);
            this.At(0, Theme.BannerHeight / 4).With(Theme.Ground(Panels.Slab(Palette.Paper, 64)), body, ribbon);
            Attach(new ShownWithText(ribbon, title));
        }

        protected override void OnChildChanged() => Size = new Vector2(Width, Head + (body?.Size.Y ?? 0) + Foot);
    }
}
