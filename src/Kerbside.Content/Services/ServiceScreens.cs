/*
 * Turns ad numbers and callbacks into things to show: a banner strip, a full-screen ad, the
 * consent dialog or the face of a billboard. The ad methods look their ad up with
 * HouseAd.Numbered, so a number of HouseAdCount or more wraps round. Presses are only passed on to
 * the callbacks; what follows from them is up to the caller.
 */
namespace Kerbside.Content.Services;

/// <summary>The house ads and the consent dialog, in the game's own look.</summary>
public sealed class ServiceScreens : IServiceScreens
{
    public static int HouseAdCount => HouseAd.Count;

    public Node Banner(int ad, Action clicked)
    {
        var house = HouseAd.Numbered(ad);
        // The whole strip is one button. The ad's colour stops 6 units short of the top, which
        // leaves a dark line of the ink behind it.
        var strip = new Button("Banner", clicked) { ShowsFeedback = false }.Sized(Screen.Width, Theme.BannerHeight).With(
            Image.Solid(Palette.Ink).Filling(),
            Image.Solid(house.Color).Filling(0, 0, 0, 6),
            house.HeroPicture(124).At(Anchor.Left, 92, -3),
            Theme.Highlight(house.Headline, TextSize.Normal, 640).Aligned(TextAlignment.Left).Docked(Anchor.Left, 180, 28),
            Theme.Lettering(house.Pitch, TextSize.Small, 880).Aligned(TextAlignment.Left).Docked(Anchor.Left, 180, -36),
            Theme.Tag(Theme.Figure("Ad/Ad", TextSize.Small), 200, 52).Docked(Anchor.TopRight, -14, -18));
        return new Canvas("BannerStrip", CanvasOrder.Banner).With(strip.Docked(Anchor.Bottom));
    }

    public Node Interstitial(int ad, Action clicked, Action close) =>
        FullScreenAd.Interstitial(HouseAd.Numbered(ad), clicked, close);

    public Node Video(int ad, float seconds, Action clicked, Action close) =>
        FullScreenAd.Video(HouseAd.Numbered(ad), seconds, clicked, close);

    public Node ConsentDialog(Action<bool> answer)
    {
        // The two answers look exactly alike, so that neither is the easy one.
        Button Choice(string term, bool accepts) => Theme.Button(term, () => answer(accepts), Palette.Blue).Sized(366, 140);

        var dialog = Theme.Dialog(
            "Consent/Title",
            Theme.Picture(Icons.Shield, 220),
            Theme.Heading("Consent/Promise", lines: 2),
            Theme.Body("Consent/Question", lines: 4),
            Theme.Row(Choice("Consent/Refuse", accepts: false), Choice("Consent/Accept", accepts: true)),
            Theme.Note("Consent/Note", lines: 3));
        var canvas = dialog.ToCanvas("Consent", CanvasOrder.Consent);
        // The canvas is switched on before it is returned, since no popup controller is bound to
        // this dialog to show it.
        canvas.Active = true;
        return canvas;
    }

    public Widget Billboard(int ad, Vector2 size, bool isAnimated)
    {
        const float Margin = 14;
        var house = HouseAd.Numbered(ad);
        // A wide board has its picture at the left and the headline beside it, any other has the
        // picture on top. At 520 by 220 the picture's side is 176 and the headline starts 204 from
        // the left; at 280 by 280 they are 117.6 and 131.6 from the top.
        var isWide = size.X > size.Y * 1.4f;
        var heroSide = isWide ? size.Y * 0.8f : MathF.Min(size.X * 0.8f, size.Y * 0.42f);
        var (hero, headline) = (house.HeroPicture(heroSide, isAnimated), Theme.Lettering(house.Headline, TextSize.Huge));
        var beyondHero = heroSide + ((isWide ? 2 : 1) * Margin);
        return Image.Solid(house.Color).Filling().With(
            isWide ? hero.Docked(Anchor.Left, Margin) : hero.Docked(Anchor.Top, 0, -Margin),
            headline.Filling(isWide ? beyondHero : Margin, Margin, Margin, isWide ? Margin : beyondHero));
    }
}
