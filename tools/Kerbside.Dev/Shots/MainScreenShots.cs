/*
 * Photographs the main screen in a beginner's game, then in a veteran's with every counter
 * showing, then in challenge mode, and ends with a sheet of icons. The counters are not reached by
 * play: Take sets them directly on the screen object, after giving the game time to settle.
 */
using Kerbside.Content.Look;

namespace Kerbside.Dev.Shots;

/// <summary>The main screen as a beginner and as a veteran see it, and the icons it is made of.</summary>
sealed class MainScreenShots : ShotSeries
{
    public override void Take(Studio studio)
    {
        // The block ends this game before the veteran's starts, since both are reached through the
        // same GameController.instance.
        using (var beginner = GameDriver.Playing(studio.Options.AtLevel(3).Saving(HaveTriedAChallenge)))
        {
            studio.Shoot("main-locked", beginner);
        }

        using var game = GameDriver.Playing(studio.Options.AtLevel(40)
            .Saving(HaveTriedAChallenge).Saving(saved => saved.coin = 12480));
        var screen = GameController.instance.gameUI;
        game.RunFor(3);
        screen.ShowToastNewChallenge();
        screen.SetMoveUsed(
            haveLimitMove: true, moveUsed: 6, maximumMove: 30, ambulanceMoveLeft: 0, haveAmbulance: false, animateText: false);
        screen.SetTimeText(haveTimeLimit: true, second: 95);
        screen.SetSpecificCarTypeCount(id: 1, levelCount: 4, currentCount: 3, conditionCount: 3);
        studio.Shoot("main-everything", game);

        GameController.instance.SwitchToChallengeMode(0, false);
        game.RunFor(5);
        screen.SetMoveUsed(
            haveLimitMove: false, moveUsed: 0, maximumMove: 0, ambulanceMoveLeft: 5, haveAmbulance: true, animateText: false);
        studio.Shoot("main-challenge", game);

        // These two texts replace what the screen shows and go to Proofread, not Shoot.
        screen.levelText.Follow("UI/EVENT X", 20);
        screen.moveLeftText.Term = "UI/Free All Car";
        studio.Proofread("an event's level after the ambulance has left", game);

        // Reflection finds the public fields, so a new icon joins the sheet by itself; fields that
        // are null or hold no Sprite are dropped.
        studio.ShootSheet("icons", columns: 7, typeof(Icons).GetFields().Select(field => field.GetValue(null)).OfType<Sprite>());
    }

    static void HaveTriedAChallenge(DataManager saved) => saved.challengeDatas[0].playedForFirstTime = true;
}
