/*
 * Lays out a house ad in two forms, an interstitial with a button back to the game and a video
 * with a countdown. Both go through Build, and only the canvas name and the footer differ. The
 * moving parts are posed by RealTimeMotion from the seconds since they appeared, so no position is
 * carried from frame to frame. Nothing here closes the ad by itself: presses are reported through
 * clicked and close, and the end of the countdown is left to the caller.
 */
namespace Kerbside.Content.Services;

/// <summary>A house ad over the whole screen: a showpiece with its props in orbit, and traffic passing below.</summary>
static class FullScreenAd
{
    const float Margin = 40;
    const float ShowpieceSide = 820;
    const float RoadHeight = 230;

    public static Canvas Interstitial(HouseAd ad, Action clicked, Action close) =>
        Build("Interstitial", ad, clicked, close, Theme.Button("Ad/Back to the game", close));

    public static Canvas Video(HouseAd ad, float length, Action clicked, Action close) =>
        Build("Video", ad, clicked, close, Countdown(length));

    static Canvas Build(string name, HouseAd ad, Action clicked, Action close, Widget footer)
    {
        var backdrop = Image.Solid(ad.Color).Filling();
        // The backdrop takes the presses that miss a button, which could otherwise reach the game
        // beneath.
        backdrop.CatchesPointer = true;
        return new Canvas(name, CanvasOrder.FullScreenAds).With(
            backdrop,
            Showpiece(ad, clicked).At(0, 170),
            Theme.Highlight(ad.Headline, TextSize.Huge, Theme.PageWidth).At(Anchor.Top, 0, -280),
            Theme.Lettering(ad.Pitch, TextSize.Large, Theme.PageWidth - (2 * Margin), lines: 2).At(0, -350),
            Traffic().Docked(Anchor.Bottom),
            footer.At(Anchor.Bottom, 0, 390),
            Theme.Tag(Theme.Figure("Ad/Ad", TextSize.Small), 220, 68).Docked(Anchor.TopLeft, Margin, -Margin - 20),
            Theme.CloseButton(close).Named("CloseAd").Docked(Anchor.TopRight, -Margin, -Margin));
    }

    static Widget Showpiece(HouseAd ad, Action clicked)
    {
        const float OrbitRadius = 340;
        const float RaysDegreesPerSecond = -14;
        const float OrbitRadiansPerSecond = 0.7f;

        var rays = Theme.Picture(Icons.Rays, Screen.Width);
        var props = ad.Props.Select(prop => Theme.Picture(prop, 160)).ToArray();
        var hero = new Button("AdPicture", clicked).Sized(460).With(ad.HeroPicture(460));
        return new Widget().Sized(ShowpieceSide).With([rays, .. props, hero]).With(new RealTimeMotion(seconds =>
        {
            rays.LocalEulerAngles = new Vector3(0, 0, seconds * RaysDegreesPerSecond);
            // The props are spread evenly round the circle, so three of them stand 120 degrees
            // apart. One round takes about 9 seconds (6.28 / 0.7).
            for (var i = 0; i < props.Length; i++)
            {
                var (sine, cosine) = MathF.SinCos((seconds * OrbitRadiansPerSecond) + (MathF.Tau * i / props.Length));
                props[i].Offset = new Vector2(cosine, sine) * OrbitRadius;
            }
        }));
    }

    static Widget Traffic()
    {
        const float CarSide = 190;
        const float Speed = 330;
        // A lap is the screen plus one car's width at either side, so a car jumps back to its
        // start while it is out of sight.
        const float Lap = Screen.Width + (2 * CarSide);
        const int Dashes = 6;

        var dashes = Enumerable.Range(0, Dashes).Select(i =>
            Image.Solid(Palette.Pavement).Sized(100, 12).At(Anchor.Left, (i + 0.5f) * Screen.Width / Dashes));
        var kerb = Image.Solid(Palette.Pavement).Sized(Screen.Width, 24).Docked(Anchor.Top);
        Sprite[] models = [Icons.Car, Icons.Ambulance, Icons.Car];
        var cars = models.Select(model => Theme.Picture(model, CarSide).At(Anchor.Left)).ToArray();
        // The cars drive the way they face, whichever way the reader reads.
        var road = Image.Solid(Palette.Road).Sized(Screen.Width, RoadHeight).With([kerb, .. dashes, .. cars]);
        road.KeepsSides = true;
        return road.With(new RealTimeMotion(seconds =>
        {
            for (var i = 0; i < cars.Length; i++)
            {
                // With three cars, each is a third of a lap from the next. Offsets run from -190
                // up to Screen.Width + 190, and the sine makes the car hop by up to 5 units.
                var along = ((seconds * Speed) + (Lap * i / cars.Length)) % Lap;
                cars[i].Offset = new Vector2(along - CarSide, MathF.Abs(MathF.Sin((seconds * 9) + i)) * 5);
            }
        }));
    }

    static Widget Countdown(float length)
    {
        var caption = Theme.Lettering(width: Theme.PageWidth).Named("Countdown");
        var bar = Theme.Bar(Theme.ContentWidth);
        // The seconds left are never below 1, so starting from 0 makes the first pose write the
        // caption.
        var shownSeconds = 0;
        return Stack.Column(8, caption, bar).With(new RealTimeMotion(seconds =>
        {
            bar.Value = seconds / length;
            // Rounding up makes a 5-second video count 5, 4, 3, 2, 1, and the lower limit keeps
            // the caption at 1 when the time has run out.
            var left = Math.Max(1, (int)MathF.Ceiling(length - seconds));
            if (left != shownSeconds)
            {
                shownSeconds = left;
                caption.Text = Terms.Format("Ad/Reward in X", left);
            }
        }));
    }
}
