/*
 * Works the game back to a board that answers a swipe, and throws if that takes too long.
 * BackToTheBoard goes by the widget in the middle of the screen: whatever covers the board is
 * closed, a stage waiting to start is tapped, and then TrySwipe must get an answer.
 */
namespace Kerbside.Dev.Monkeys;

// The promise that the player is never stuck.
sealed partial class Monkey
{
    /// <summary>
    /// Each failed try runs the game for 0.4 s, so 150 of them give it at least 60 s.
    /// </summary>
    const int RecoveryTries = 150;

    Widget? Topmost => game.World.Pointer.WidgetAt(Screen.Area.Centre);

    bool IsBoardUncovered => Topmost?.Find<UITouchHandler>() is not null;

    /// <summary>Closes whatever is open, as a player would, until the board takes a swipe.</summary>
    void BackToTheBoard()
    {
        Note("looks for the board");
        for (var tries = 0; tries < RecoveryTries; tries++)
        {
            if (!IsBoardUncovered)
            {
                CloseTopmost();
            }
            else if (GameController.StartStage)
            {
                game.TapAt(Screen.Area.Centre);
            }
            else if (game.BoardTakesSwipes && TrySwipe())
            {
                return;
            }

            game.RunFor(0.4);
        }

        throw new DrivingException(
            $"Stuck in {GameController.gameMode} {GameController.LevelNumber} under {Topmost}, "
            + $"with {LevelObjectsSpawner.MovablesCount} cars, "
            + $"board input {UITouchHandler.Enabled} and isGameEnded {GameController.instance.isGameEnded}.");
    }

    bool TrySwipe()
    {
        var parked = LevelObjectsSpawner.Movables.FindAll(car => car.IsParked);
        // Without parked cars the try fails, so an empty board does not pass as recovered.
        return parked.Count > 0 && TryFlickAsTaught(parked);
    }

    void CloseTopmost()
    {
        if (game.Widgets("Accept").FirstOrDefault(game.CanTap) is { } consent)
        {
            game.Tap(consent);
        }
        else
        {
            game.Back();
        }
    }
}
