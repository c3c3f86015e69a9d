/*
 * Builds the start and win panels as hidden canvases under the scenery node, and attaches to that
 * node a controller component for each. The controllers receive the canvas and its widgets by
 * reference, so a widget that is added here but not passed on stays out of their reach.
 */
namespace Kerbside.Content.Scenery;

/// <summary>The two panels that lie flat on the car park. Their controllers size them to the grid.</summary>
static class CarParkPanels
{
    const float Lift = 0.08f;
    const float OutlineWidth = 14;

    static readonly Sprite Logo = VectorSprite.FromAsset("logo.svg", aspect: 2);

    public static void AddStartPanel(Node scenery)
    {
        var canvas = scenery.Add(Canvas("Start panel"));
        // One canvas fills three fields, so fading, sizing and showing all act on the same object.
        scenery.Attach(new EnvironmentStartPanel
        {
            startCanvas = canvas,
            startCanvasGroup = canvas,
            startCanvasRect = canvas,
            titleImage = canvas.Add(new Image(Logo).Named("Title").At(new Vector2(0.5f, 0.66f))),
            tapToPlayText = canvas.Add(Lettering("UI/Tap to play").Named("TapToPlay").At(new Vector2(0.5f, 0.25f))),
        });
    }

    public static void AddWinPanel(Node scenery)
    {
        var canvas = scenery.Add(Canvas("Win panel"));
        var perfect = canvas.Add(Lettering("UI/Perfect").Tinted(Palette.Gold));
        var (coin, coins) = (canvas.Add(new Image(Icons.Coin)), canvas.Add(Lettering()));
        // Created with no size, since the layout table below supplies one.
        var button = canvas.Add(Theme.Card(0, 0, Palette.Green).Named("GetX3"));
        var (video, caption) = (button.Add(new Image(Icons.Video)), button.Add(Lettering("UI/Get triple")));
        var noThanks = canvas.Add(Lettering("UI/No thanks"));
        button.Tag = "WorldSpaceButton";
        // Each entry gives a centre and a size. The video icon and the caption are children of the
        // button, so theirs count from its middle: the icon spans -3 to -1.6 and the caption -1.5
        // to 3.1, both within the button's 3.5 to either side.
        scenery.Attach(new EnvironmentWinPanel
        {
            winCanvas = canvas,
            winCanvasGroup = canvas,
            winCanvasRect = canvas,
            perfectText = perfect,
            coinImage = coin,
            coinsText = coins,
            getX3Button = button,
            getX3ButtonText = caption,
            videoImage = video,
            noThanksText = noThanks,
            buttonCollider = button.Attach(new BoxCollider()),
            layout = new Dictionary<Widget, Rect>
            {
                [perfect] = Rect.Around(new(0, 3.4f), new(9, 2.4f)),
                [coin] = Rect.Around(new(-1.8f, 1), new(2)),
                [coins] = Rect.Around(new(1.3f, 1), new(4, 2)),
                [button] = Rect.Around(new(0, -1.6f), new(7, 2)),
                [video] = Rect.Around(new(-2.3f, 0), new(1.4f)),
                [caption] = Rect.Around(new(0.8f, 0), new(4.6f, 1.5f)),
                [noThanks] = Rect.Around(new(0, -3.7f), new(7, 1.1f)),
            },
        });
    }

    /// <summary>
    /// The quarter turn about x lays the upright canvas flat, and the lift keeps it off the ground
    /// at y = 0.
    /// </summary>
    static WorldCanvas Canvas(string name) =>
        new WorldCanvas(name) { LocalEulerAngles = new(90, 0, 0), Pivot = default, LocalPosition = new(0, Lift, 0) }.Hidden();

    /// <summary>
    /// Without a term the label has no fixed text, as for the coins, whose amount is filled in
    /// later.
    /// </summary>
    static Label Lettering(string? term = null)
    {
        var label = Theme.Lettering(term);
        (label.OutlineWidth, label.Wraps) = (OutlineWidth, false);
        return label;
    }
}
