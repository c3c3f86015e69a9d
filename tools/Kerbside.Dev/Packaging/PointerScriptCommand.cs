using System.Globalization;
using Kerbside.Desktop.Gpu;
using Kerbside.Dev.Autoplay;

namespace Kerbside.Dev.Packaging;

/// <summary>
/// ./dev pointer-script WIDTH HEIGHT: the clicks and drags that take a new player through the first level and on to the
/// second, played here without a window. Each line is the game time in seconds, then "tap X Y" or "drag X Y X Y" in the
/// points of a window of that size from its top left, or "key Escape", so that a built game can be played by the same hand.
/// </summary>
public static class PointerScriptCommand
{
    public const string Usage = "WIDTH HEIGHT";

    const double Patience = 5;
    const int MostSteps = 6;

    public static int Run(string[] args)
    {
        if (args is not [var widthText, var heightText]
            || !int.TryParse(widthText, out var width) || !int.TryParse(heightText, out var height))
        {
            throw new UsageException();
        }

        var viewport = Viewport.Letterboxed(width, height);
        Vector2 InWindow(Vector2 point) => new(
            viewport.X + point.X / Screen.Width * viewport.Width,
            height - viewport.Y - point.Y / Screen.Height * viewport.Height);

        try
        {
            // Today's date brings today's popups, as it does to the game that is played by this script.
            using var game = new GameDriver(new GameOptions
            {
                Consent = null,
                GiftIsDue = true,
                Now = TimeProvider.System.GetUtcNow(),
                Zone = TimeZoneInfo.Local,
            });
            var start = GameTime.Now;
            void Say(string step) => Console.WriteLine($"{(GameTime.Now - start).ToString("0.00", CultureInfo.InvariantCulture)} {step}");
            game.Pointed += (from, to) =>
            {
                var (a, b) = (InWindow(from), InWindow(to));
                Say(from == to ? $"tap {a.X:0} {a.Y:0}" : $"drag {a.X:0} {a.Y:0} {b.X:0} {b.Y:0}");
            };
            game.Tap("Consent/Accept");
            game.RunUntil(() => UITouchHandler.Enabled);
            game.TapAt(Screen.Area.Centre);
            for (var step = 0; !game.TryRunUntil(() => game.BoardTakesSwipes && game.OpenPopups.Count == 0, Patience); step++)
            {
                if (step == MostSteps)
                {
                    throw new DrivingException("The first level never became playable.");
                }

                if (game.OpenPopups.Count > 0)
                {
                    // Escape closes the newest popup, such as the day's gift, which may open over the start screen.
                    Say("key Escape");
                    game.Back();
                }
                else
                {
                    game.TapAt(Screen.Area.Centre);
                }
            }

            new Autoplayer(game).PlaySolution(LevelController.CurrentLevel);
            game.RunUntil(() => game.OpenPopups is [PopupWinController], 30, "the win popup");
            game.Tap("Next");
            game.RunUntil(() => game.BoardTakesSwipes, 30, "the second level");
            return 0;
        }
        catch (DrivingException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }
}
