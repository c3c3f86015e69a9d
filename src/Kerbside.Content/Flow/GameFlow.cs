/*
 * Assembles the game controller and the node tree below it. Widgets of the main screen and the
 * shared popups come in as arguments and are only referenced, while the lose dialogs, notes,
 * power-ups, effects and board input are created here and become children of the Flow node. The
 * controller is filled first, then the tree is built from its own fields, so both use the same
 * objects.
 */
using Kerbside.Content.Cars;
using Kerbside.Content.Scenery;
using Kerbside.Content.Screens;
using Kerbside.Content.Screens.Main;

namespace Kerbside.Content.Flow;

/// <summary>The game controller, with everything that belongs to it alone below its node.</summary>
static class GameFlow
{
    public static GameController Build(LevelDatabase levels, MainScreen screen, CommonPopups popups)
    {
        // Created ahead of the controller because the power-ups need it too, and its node must
        // join the tree below.
        var boardInput = new Canvas("Board") { CatchesPointer = true }.Attach(new UITouchHandler());
        // A panel created in this initialiser must also be added to the tree below, or it would be
        // held by the controller without being part of the scene. Parts taken from screen and
        // popups are left out there. flyEffectTemplate is a factory, so it has no node to add.
        var game = new GameController
        {
            levelDatabase = levels,
            gameConfigurations = BoardTuning.Configurations,
            gameUI = screen.Controller,
            starText = screen.StarText,
            imgStar = screen.StarIcon,
            coinEffectTarget = screen.CoinIcon,
            comboBar = screen.ComboBar,
            txtCombo = screen.ComboText,
            toast = popups.LevelToast,
            popupWinController = popups.Win,
            popupWatchVideoForRewardController = popups.ItemOffer,
            dailyPremiumRewardController = popups.DailyGift,
            askToPlayChallenge = popups.AskToPlay,
            outOfMovePanelController = LoseDialogs.OutOfMoves(),
            outOfTimePanelController = LoseDialogs.OutOfTime(),
            hitRobotPanelController = LoseDialogs.HitRobot(),
            firstRunPanels = Notes.FirstRun(),
            challengeUnlockedPanel = Notes.ChallengesUnlocked(),
            dailyChallengeUnlockedPanel = Notes.DailyChallengeUnlocked(),
            powerUpPannelController = PowerUps.Build(screen.PowerUpSlot, boardInput),
            magnet = MagnetModel.Create(),
            spotLight = Stage.SpotLight(),
            confettiCanvas = Confetti.Build(),
            theCanvas = new Canvas("FlyingRewards", CanvasOrder.Effects),
            flyEffectTemplate = FlyingIcon.Create,
        };
        // The hint and the tutorials are placed in the tree without being handed to the
        // controller.
        return new Node("Flow").With(
            boardInput.Node,
            Markers.Hint().Node,
            Tutorials.Build().Node,
            game.outOfMovePanelController.Node,
            game.outOfTimePanelController.Node,
            game.hitRobotPanelController.Node,
            game.firstRunPanels.Node,
            game.challengeUnlockedPanel,
            game.dailyChallengeUnlockedPanel,
            game.powerUpPannelController.Node,
            game.magnet,
            game.spotLight.Node,
            game.confettiCanvas,
            game.theCanvas).Attach(game);
    }
}
