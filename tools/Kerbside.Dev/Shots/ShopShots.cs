/*
 * Drives the shop and garage through their own buttons, so each picture depends on the taps before
 * it and the steps cannot be reordered freely. Saved coins, unlocked products and mission progress
 * are set directly where earning them would take long play. The skins share one game and so do the
 * smoke trails, with the chosen product changed between pictures.
 */
namespace Kerbside.Dev.Shots;

/// <summary>The shop, the garage, a level in each car skin, and each smoke trail behind a driving car.</summary>
sealed class ShopShots : ShotSeries
{
    const int PlainLevel = 5;

    public override void Take(Studio studio)
    {
        // The coins must cover the first random purchase in Shop but not the second, or the
        // pictures of too few coins would show something else.
        var options = studio.Options.AtLevel(PlainLevel).Saving(saved => saved.coin = 520);
        Shop(studio, options);
        Garage(studio, options);
        CarSkins(studio);
        Smoke(studio, options);
    }

    static void Shop(Studio studio, GameOptions options)
    {
        using var game = GameDriver.Playing(options);
        Array.ForEach([5, 26, 17], StoreController.UnlockProduct);
        game.Tap("Shop");
        studio.Shoot("shop-cars", game);
        game.Tap("Skin12");
        studio.Shoot("shop-cars-prizes", game);
        game.Tap("Environment");
        studio.Shoot("shop-sceneries", game);
        game.Tap("Smoke");
        game.Tap("BuyRandom");
        studio.Shoot("shop-purchase", game);
        game.Back();
        game.Tap("BuyRandom");
        studio.Shoot("shop-not-enough-coins", game);
        game.WatchVideo("Offer/WatchVideo");
        game.Tap("Ok");
        // Waits until a single popup is left, so the dialogs over the shop are gone before the
        // picture.
        game.RunUntil(() => game.OpenPopups.Count == 1);
        studio.Shoot("shop-smoke-and-cooldown", game);
        game.Tap("BuyRandom");
        studio.Shoot("shop-not-enough-coins-cooldown", game);
    }

    static void Garage(Studio studio, GameOptions options)
    {
        using var game = GameDriver.Playing(options);
        // The local name and the game's data hold the same mission objects, so the loop below
        // changes what the garage shows.
        var missions = DataManager.Instance.missionData.missions =
            [.. Enumerable.Range(0, 6).Select(index => new MissionDataItem(index))];
        foreach (var mission in missions)
        {
            // Gives three states: missions 0 and 1 are met and received, 2 and 3 are met but still
            // to be claimed, and 4 and 5 are a third of the way.
            mission.currentValue = mission.index < 4 ? mission.Info.target : mission.Info.target / 3;
            mission.isReceived = mission.index < 2;
        }

        game.OpenGarage();
        studio.Shoot("garage-missions", game, settleSeconds: 1.5);
        game.Tap("Claim");
        studio.Shoot("garage-claim", game, settleSeconds: 0.3);
        game.Tap("Next");
        studio.Shoot("garage-later-car", game);
        // Added before going back to the earlier car, so that its page offers the Unlock button
        // tapped next.
        StoreController.savedData.collectedAllPiecesProduct.Add(9);
        game.Tap("Previous");
        studio.Shoot("garage-unlock", game);
        game.Tap("Unlock");
        studio.Shoot("garage-use", game);
        game.Tap("Use");
        game.RunUntil(() => game.OpenPopups.Count == 0 && game.BoardTakesSwipes);
        game.OpenGarage();
        game.Tap("Previous");
        studio.Shoot("garage-used", game);
    }

    static void CarSkins(Studio studio)
    {
        const int AmbulanceLevel = 10;
        var options = studio.Options.AtLevel(AmbulanceLevel).Saving(saved => saved.didShowAmbulanceTutorial = true);
        using var game = GameDriver.Playing(options);
        foreach (var skin in StoreController.Database.OfKind(StoreProductType.CharacterSkin))
        {
            StoreController.UnlockProduct(skin.id);
            Array.ForEach<string>(["Shop", $"Skin{skin.id}", "Back"], game.Tap);
            // The board must be free of popups and taking swipes again, or the picture would catch
            // the shop closing.
            game.RunUntil(() => game.OpenPopups.Count == 0 && game.BoardTakesSwipes);
            studio.Shoot($"skin-{skin.id:00}", game);
        }
    }

    static void Smoke(Studio studio, GameOptions options)
    {
        using var game = new GameDriver(options);
        foreach (var smoke in StoreController.Database.OfKind(StoreProductType.Smoke).ToList())
        {
            StoreController.UnlockProduct(smoke.id);
            StoreController.TryToSelectProduct(smoke.id);
            // The last trail's flick has moved a car, so the board starts afresh before the
            // solution's first move is played again.
            game.Restart();
            game.TapToPlay();
            var first = LevelController.CurrentLevel.solution[0];
            game.Flick(game.Car(first.Car), first.Direction);
            studio.Shoot($"smoke-{smoke.productName.ToLowerInvariant()}", game, settleSeconds: 0.8);
        }
    }
}
