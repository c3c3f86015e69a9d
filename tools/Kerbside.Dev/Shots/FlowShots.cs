/*
 * Photographs what appears over a level as play goes on: the tutorial, the win, each way to lose,
 * the power-ups, the unlock panels and the notes that introduce something new. Each part starts
 * its own game and disposes it before the next begins, because the flow is reached through the
 * shared GameController.instance. Most pictures come from real play; only the unlock panels are
 * switched on by hand.
 */
namespace Kerbside.Dev.Shots;

/// <summary>Everything that the game flow lays over a level.</summary>
sealed class FlowShots : ShotSeries
{
    static readonly (int Number, string Name)[] Introductions =
        [(8, "moves"), (11, "ambulance"), (14, "time"), (17, "bollards"), (21, "vip"), (24, "robot"), (27, "arrow")];

    public override void Take(Studio studio)
    {
        FirstLevel(studio);
        Losses(studio);
        PowerUps(studio);
        Unlocks(studio);
        foreach (var (number, name) in Introductions)
        {
            // The game is set one below the listed number, 7 for the moves note, and SkipLevel
            // then carries it on. The note is shot only once the board takes swipes.
            using var game = new GameDriver(studio.Options.AtLevel(number - 1));
            GameController.instance.SkipLevel();
            game.RunUntil(() => game.BoardTakesSwipes);
            studio.Shoot($"note-{name}", game, settleSeconds: 2);
        }
    }

    static void FirstLevel(Studio studio)
    {
        using var game = GameDriver.Playing(studio.Options);
        studio.Shoot("tutorial", game, settleSeconds: 0.6);
        // Swipes follow each other without a wait for the board to rest, which is what builds up
        // the combo in the next picture.
        foreach (var (car, direction) in LevelController.CurrentLevel.solution)
        {
            game.Swipe(car, direction);
        }

        studio.Shoot("combo", game, settleSeconds: 0.45);
        game.RunUntil(() => GameController.instance.isGameEnded);
        studio.Shoot("confetti", game, settleSeconds: 0.7);
    }

    /// <summary>
    /// Each row is a level and the number of upward swipes of car 0 that loses it. One move allowed
    /// and two made loses by moves; a limit of 2 seconds and no swipe loses by time. The with
    /// expressions copy the level, so the shared ones stay as they are.
    /// </summary>
    static void Losses(Studio studio)
    {
        (string Name, Level Level, int Swipes)[] losses =
        [
            ("moves", SmallLevels.TwoCarsNoseToNose with { maximumMove = 1 }, 2),
            ("ambulance", SmallLevels.Ambulance, 2),
            ("time", SmallLevels.TwoCarsNoseToNose with { time = 2 }, 0),
            ("robot", SmallLevels.Robot, 1),
        ];
        foreach (var (name, level, swipes) in losses)
        {
            using var game = GameDriver.Playing(level, studio.Options);
            for (var i = 0; i < swipes; i++)
            {
                game.Swipe(car: 0, Direction.up);
            }

            game.RunUntil(() => game.OpenPopups.Count > 0);
            studio.Shoot($"lose-{name}", game);
        }
    }

    static void PowerUps(Studio studio)
    {
        // Both counts become 3, so that the hint and the magnet can be used without buying them.
        using var game = GameDriver.Playing(
            studio.Options.AtLevel(8).Saving(saved => saved.hintItemCount = saved.destroyCarItemCount = 3));
        game.Tap("Hint");
        studio.Shoot("hint", game, settleSeconds: 0.4);
        game.Tap("Magnet");
        studio.Shoot("magnet-choice", game);
        // The magnet waits for a car to be chosen; this tap is the choice, and the lift is shot
        // while it is under way.
        game.TapAt(game.GripOn(game.Car(1)));
        studio.Shoot("magnet-lift", game, settleSeconds: 2.02);
    }

    static void Unlocks(Studio studio)
    {
        using var game = GameDriver.Playing(studio.Options.AtLevel(9));
        var flow = GameController.instance;
        foreach (var panel in new[] { flow.challengeUnlockedPanel, flow.dailyChallengeUnlockedPanel })
        {
            panel.Active = true;
            studio.Shoot(
                panel == flow.challengeUnlockedPanel ? "unlocked-challenges" : "unlocked-daily", game);
            // Switched off again, or the first panel would still be there in the second one's
            // picture.
            panel.Active = false;
        }
    }
}
