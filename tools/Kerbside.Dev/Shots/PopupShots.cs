/*
 * Opens the shared popups one after another over a single running level and photographs each. The
 * local Shoot finds the popup by its type, lets the caller open it, takes the picture, then hides
 * it and waits until it has stopped, so that the next one starts from a clear screen. What a step
 * changes in the game stays for the later ones. The win popup needs a level that is really won, so
 * ShootWin plays one in a game of its own.
 */
namespace Kerbside.Dev.Shots;

/// <summary>The popups and toasts that the whole game shares, each over a level.</summary>
sealed class PopupShots : ShotSeries
{
    public override void Take(Studio studio)
    {
        using var game = GameDriver.Playing(studio.Options.AtLevel(8));
        var (ok, database) = (Terms.Get("UI/Ok"), StoreController.Database);
        var pet = new BeeData { infoId = 1, rarity = RandomOakRarity.A, timeMinus = 240, coinBonusPercent = 12.5f };
        var scenery = StoreController.GetProduct(GameInformation.Instance.environmentIdAtRewardBox4);

        // The popup passed in is ignored here, because going back with nothing open is itself what
        // brings up the question.
        Shoot<PopupNoticeController>("quit", _ => game.Back());
        Shoot<PopupNoticeController>("notice", notice =>
            notice.Show(Terms.Get("UI/Error"), Terms.Get("UI/Not enough pumpkin"), ok));
        Shoot<PopupNoticeController>("sold-out", notice =>
            notice.Show(Terms.Get("UI/Error"), Terms.Get("UI/No more package left to buy"), ok));
        Shoot<PopupSettingController>("settings", _ => game.Tap("Settings"));
        // Settings are shown afresh, then both switches are tapped so that the picture has them in
        // their other state. They are not tapped back.
        Shoot<PopupSettingController>("settings-muted", settings =>
        {
            settings.Show();
            game.Tap("Sound");
            game.Tap("Vibration");
        });
        Shoot<DailyPremiumRewardController>("daily-gift", gift => gift.Show(Clock.Today));
        Shoot<PopupRewardController>("reward-coins", reward => reward.Show(0, HelpItemType.Hint, 50, showDoubleReward: true));
        Shoot<PopupRewardController>("reward-both", reward => reward.Show(2, HelpItemType.Hint, 150));
        Shoot<PopupRewardController1>("reward-pet", card => card.Show(pet, ok));
        Shoot<PopupRewardController1>("reward-card", card =>
            card.Show(GameInformation.Instance.coinSprite, Terms.Format("UI/X Gold", 100), ok, EventRewardType.Coin));
        Shoot<PopupPowerUpRewardController>("reward-power-up", reward => reward.Show(HelpItemType.DestroyCar, 2, null, null));
        Shoot<PopupEnvironmentRewardController>("reward-scenery", reward => reward.Show(scenery, showEffectIconFly: false));
        Shoot<PopupSkinRewardController>("reward-skin", reward => reward.Show(database.products[1], showEffectIconFly: false));
        Shoot<PopupWatchVideoForHeartController>("offer-heart", offer => offer.Show(1));
        Shoot<PopupWatchVideoForRewardController>("offer-hint", offer => offer.Show(1, HelpItemType.Hint));
        Shoot<PopupAskToPlayChallenge>("offer-challenge", offer => offer.Show(8, 2, useChallengeEasy: false));

        RateUsManager.Instance.Show();
        studio.Shoot("popup-rate-us", game);
        // No popup type is named for this one, so Shoot cannot hide it and Back has to close it.
        game.Back();

        // The two toasts belong to different managers and can be on screen together, so one
        // picture holds both. The second pair is only proofread.
        ToastManager.Instance!.ShowToast(Terms.Get("UI/Not enough heart"), 1);
        ToastGamePlayController.Instance.ShowToast(
            Terms.Get("UI/I surrender, it should take more than 3 swipes to free a car"), 1, true);
        studio.Shoot("toasts", game);
        ToastManager.Instance.ShowToast(Terms.Get("Decoration/New room unlocked"), 1);
        ToastGamePlayController.Instance.ShowToast(Terms.Get("UI/I'm thinking"), 1, false);
        studio.Proofread("the other toasts", game);
        // Gives the toasts, shown for 1, time to go before the next popup is shot.
        game.RunFor(1);

        Shoot<PopupChallengeWinController>("challenge-win", win => win.Show());
        ShootWin(studio);

        // The type parameter picks the popup, so the same class can be shot several times under
        // different names. Waiting for IsRunning to end matters because Hide alone may leave it
        // closing in the next picture.
        void Shoot<T>(string name, Action<T> open) where T : PopupBaseController
        {
            var popup = game.World.Locate<T>();
            open(popup);
            studio.Shoot($"popup-{name}", game);
            popup.Hide();
            game.RunUntil(() => !popup.IsRunning);
        }
    }

    static void ShootWin(Studio studio)
    {
        using var game = GameDriver.Playing(SmallLevels.TwoCarsNoseToNose, studio.Options);
        // One star short of the first chest, so that this win fills it: a chest at 10 stars would
        // start from 9.
        DataManager.Instance.countStarForReward = GameInformation.Instance.chestStarCounts[0] - 1;
        // The cars stand nose to nose, so each has to leave backwards: the first down, the second
        // up.
        game.Swipe(car: 0, Direction.down);
        game.Swipe(car: 1, Direction.up);
        game.RunUntil(() => game.IsShown("Chest"));
        studio.Shoot("popup-win", game, settleSeconds: 0.25);
        // Taken from the same popup a little later, when the chest has had time to play its part.
        studio.Shoot("popup-win-chest", game, settleSeconds: 1.2);
    }
}
