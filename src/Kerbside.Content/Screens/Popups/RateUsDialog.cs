/*
 * Builds the rating dialog and its row of five stars. Star makes a controller and a button for one
 * star, Build collects them in the manager, and the dialog then shows their nodes.
 */
namespace Kerbside.Content.Screens.Popups;

static class RateUsDialog
{
    const int StarCount = 5;

    public static RateUsManager Build()
    {
        var manager = new RateUsManager
        {
            // Pressing a star submits at once, so a button that could never be pressed stays out of sight.
            btnRate = Theme.Button("UI/Rate").Hidden(),
            stars = [.. Enumerable.Range(1, StarCount).Select(Star)],
        };
        return Theme.Dialog(
            "UI/Enjoying the game?",
            Theme.Picture(Icons.Car, 220),
            Theme.Body("UI/Rate us"),
            Stack.Row(12, manager.stars.Select(star => (Widget)star.Node)),
            manager.btnRate.OnClick(manager.OnButtonSubmitClicked),
            Theme.QuietButton("UI/Not now", manager.OnButtonBackClicked)).ToCanvas(nameof(RateUsManager)).Attach(manager);
    }

    static RateAppStarController Star(int number)
    {
        var star = new RateAppStarController { foreground = new Image(Icons.Star).Filling() };
        // The full star comes after the empty one, so it covers it when visible. Attach gives the
        // controller its Node, which Build reads for the row.
        return new Button($"Star{number}", star.OnClick).Sized(136)
            .With(new Image(Icons.StarEmpty).Filling(), star.foreground).Attach(star);
    }
}
