/*
 * Covers the skin shop from the board and back: buying, selecting, earning coins by video, and
 * rebuilding the level in a new skin. InShop starts a level with a given purse and opens the shop,
 * Buy makes one random purchase, and Wear makes a whole visit that selects skins. Tests that are
 * about wearing a skin unlock it through StoreController, so they need no coins. The rest check
 * coins and the saved record as well as the widgets.
 */
namespace Kerbside.Tests.Game.Meta.Shop;

public sealed class ShopTests
{
    static int Coins => DataManager.Instance.coin;

    [Fact]
    public void A_purchase_and_a_selection_restyle_the_board_and_survive_a_restart()
    {
        using var game = InShop(coins: 1000);
        // Kept from before the purchase, to prove later that the board was rebuilt and the old
        // objects were destroyed.
        var (oldCar, oldScenery) = (game.Car(0), LevelController.Environment);

        Buy(game);
        // The first car skin costs 300, so 1000 becomes 700 and the next price is 400.
        Assert.Equal(("700", "400"), (game.Text("StorePanelController/Coins"), game.Text("Price")));
        Assert.True(game.IsShown("Skin2/Selected") && game.IsShown("Skin2/RedDot") && !game.IsShown("Skin2/Lock"));
        // Buying already selects the skin, but its red dot stays until the skin itself is tapped.
        game.Tap("Skin2");
        Assert.False(game.IsShown("Skin2/RedDot"));
        game.Tap("Environment");
        // Prices rise separately for each kind, so the first scenery costs 300 and not 400: 700 -
        // 300 = 400 coins left after the restart.
        Buy(game);
        var scenery = StoreController.SelectedEnvironmentSkinId;
        game.Tap("Back");
        game.RunFor(1);
        game.RunUntil(() => game.BoardTakesSwipes);

        Assert.True(oldCar.IsDestroyed && oldScenery.IsDestroyed);
        // back_environment is asked for as well, so its absence from the expected list proves that
        // it is not sent.
        Assert.Equal(
            ["skin_car_unlocked gold_used=300 skin_id=2 level=2 option=gold", "back_skin_car level=2 skin=2"],
            game.Sent("skin_car_unlocked", "back_skin_car", "back_environment").Select(sent => sent.ToString()));

        game.Restart();
        Assert.NotEqual(StoreController.DefaultSceneryId, scenery);
        Assert.Equal((400, 2, scenery),
            (Coins, StoreController.SelectedCharacterSkinId, StoreController.SelectedEnvironmentSkinId));
    }

    [Theory]
    [InlineData("on the start screen")]
    [InlineData("while a car drives off")]
    [InlineData("while the board is being rebuilt")]
    public void Whenever_the_skins_are_changed_the_level_can_still_be_won(string moment)
    {
        using var game = new GameDriver(new GameOptions().AtLevel(2));
        // Skin 3 is a car; 17 and 32 are sceneries.
        Array.ForEach([3, 17, 32], StoreController.UnlockProduct);
        var solution = LevelController.CurrentLevel.solution;
        if (moment != "on the start screen")
        {
            game.TapToPlay();
            game.Swipe(solution[0].Car, solution[0].Direction);
        }

        Wear(game, "Cars", "Skin3", "Environment", "Skin17");
        if (moment == "while the board is being rebuilt")
        {
            // No time passes after the first visit, so this change comes in the middle of the
            // rebuild. It names no tab and relies on the shop opening at Environment again.
            Wear(game, "Skin32");
        }

        game.RunFor(5);
        game.TapToPlay();
        // All cars are back, including the one that had driven off: a change of skin starts the
        // level afresh, so the whole solution is played below.
        Assert.Equal(LevelController.CurrentLevel.movableObjects.Length, LevelObjectsSpawner.MovablesCount);
        // Two rebuilds close together must not leave a second scenery behind.
        Assert.Single(game.World.Root.FindAll<EnvironmentController>());
        foreach (var step in solution)
        {
            game.Swipe(step.Car, step.Direction);
        }

        game.RunUntil(() => game.OpenPopups.OfType<PopupWinController>().Any());
    }

    [Fact]
    public void A_level_won_behind_the_shop_counts_and_the_next_wears_the_new_skin()
    {
        using var game = GameDriver.Playing(SmallLevels.TwoCarsNoseToNose, new GameOptions().Saving(s => s.CurrentLevelId = 2));
        var oldScenery = LevelController.Environment;
        StoreController.UnlockProduct(17);
        game.Swipe(car: 0, Direction.down);
        game.Swipe(car: 1, Direction.up);
        // The shop is opened while the last car is still leaving, so the level ends with the shop
        // in front of it.
        Array.ForEach(["Shop", "Environment", "Skin17"], game.Tap);
        game.RunUntil(() => GameController.instance.isGameEnded);

        game.Tap("Back");
        game.RunUntil(() => game.BoardTakesSwipes && game.OpenPopups.Count == 0);

        // Level 2 counted as won, so the game is at 3. The old scenery being destroyed shows that
        // the new level was built with the chosen one.
        Assert.Equal((3, 2, true), (GameController.CurrentLevelId, LevelObjectsSpawner.MovablesCount, oldScenery.IsDestroyed));
    }

    [Fact]
    public void Looking_and_tapping_locked_skins_changes_nothing()
    {
        using var game = InShop(coins: 1000);
        var car = game.Car(0);

        game.Tap("Skin3");
        game.Tap("Skin12");
        game.Back();

        Assert.Empty(game.OpenPopups);
        Assert.Equal((1000, 1), (Coins, StoreController.SelectedCharacterSkinId));
        // The very same car object shows that closing the shop without a change does not rebuild
        // the board.
        Assert.Same(car, game.Car(0));
    }

    [Fact]
    public void A_double_click_buys_one_skin()
    {
        using var game = InShop(coins: 5000);
        var button = game.Widgets("BuyRandom").Single().ScreenArea.Centre;

        // Three clicks on one spot, the first given straight to the pointer. One price is taken:
        // 5000 - 300 = 4700.
        game.World.Pointer.Press(button);
        game.World.Pointer.Release(button);
        game.TapAt(button);
        game.TapAt(button);

        Assert.Equal(4700, Coins);
    }

    /// <summary>
    /// The ids are the complete stock that BuyRandom may draw from on each tab, so a new ordinary
    /// skin has to be added here.
    /// </summary>
    [Theory]
    [InlineData("Cars", new[] { 2, 3, 4, 5, 6, 7, 8 })]
    [InlineData("Smoke", new[] { 25, 26, 27, 28, 29 })]
    [InlineData("Environment", new[] { 17, 18, 32, 35 })]
    public void A_tab_sells_each_ordinary_skin_once_and_then_takes_no_more_coins(string tab, int[] forSale)
    {
        using var game = InShop(coins: 20_000);
        game.Tap(tab);
        Array.ForEach(forSale, _ => Buy(game));

        // Tapped directly, because Buy would press back and close the notice that is checked next.
        game.Tap("BuyRandom");

        Assert.Contains(game.OpenPopups, popup => popup is PopupNoticeController);
        // The first three ids are the defaults every player owns. The rest are sorted because they
        // were bought in random order.
        Assert.Equal(forSale, StoreController.savedData.unlockedProductsIds.Skip(3).Order());
        // Each purchase takes the next price in the table. Four sceneries cost 300 + 400 + 500 +
        // 700 = 1900, which leaves 18,100.
        Assert.Equal(20_000 - GameInformation.Instance.skinPrices.Take(forSale.Length).Sum(), Coins);
    }

    [Fact]
    public void The_video_pays_only_when_watched_and_is_then_covered_for_twelve_hours()
    {
        using var game = InShop(coins: 0);

        game.Tap("FreeCoins/WatchVideo");
        // Closing the video early pays nothing and does not start the cooldown either.
        game.CloseAd();
        Assert.Equal((0, false), (Coins, game.IsShown("Cooldown")));

        game.WatchVideo("FreeCoins/WatchVideo");
        Assert.Equal("50", game.Text("StorePanelController/Coins"));
        // Leaves room for a few seconds to pass between the reward and this check.
        Assert.StartsWith("11:59:5", game.Text("TimeLeft"));
        Assert.False(game.CanTap(game.Widgets("FreeCoins/WatchVideo").Single()));

        game.LeaveFor(TimeSpan.FromHours(12));
        Assert.False(game.IsShown("Cooldown"));
    }

    [Fact]
    public void Too_few_coins_buy_nothing_and_bring_an_offer_that_the_device_clock_cannot_hurry()
    {
        // 200 is below the lowest price of 300, and the video's 50 raises it to 250, which is
        // still too little.
        using var game = InShop(coins: 200);

        game.Tap("BuyRandom");
        game.WatchVideo("Offer/WatchVideo");
        game.Tap("Ok");
        game.RunUntil(() => game.OpenPopups.Count == 1);
        Assert.Equal("250", game.Text("StorePanelController/Coins"));

        // A day is twice the cooldown, so the offer would open if it went by the device clock.
        // Twelve hours spent away do open it, below.
        game.Time.ShiftDeviceClock(TimeSpan.FromDays(1));
        game.Tap("BuyRandom");
        game.RunFor(1);
        Assert.False(game.CanTap(game.Widgets("Offer/WatchVideo").Single()));

        game.LeaveFor(TimeSpan.FromHours(12));
        game.RunFor(1);
        Assert.True(game.CanTap(game.Widgets("Offer/WatchVideo").Single()));
        Assert.Equal((250, 3), (Coins, StoreController.savedData.unlockedProductsIds.Count));
    }

    static GameDriver InShop(int coins)
    {
        var game = GameDriver.Playing(new GameOptions().AtLevel(2).Saving(saved => saved.coin = coins));
        // The free-coin tests need a video ready to show, so loading is waited for before the shop
        // opens.
        game.RunUntil(ZAZaviveDarAduzaro.Instance.IsRewardedVideoReady);
        game.Tap("Shop");
        game.RunFor(0.5);
        return game;
    }

    /// <summary>
    /// One complete visit. The shop keeps the tab of the last visit, so a tab has to be among the
    /// taps unless that one is wanted.
    /// </summary>
    static void Wear(GameDriver game, params string[] taps) => Array.ForEach<string>(["Shop", .. taps, "Back"], game.Tap);

    /// <summary>
    /// Back closes the popup that presents the new skin and leaves the shop open for the next
    /// purchase.
    /// </summary>
    static void Buy(GameDriver game)
    {
        game.Tap("BuyRandom");
        game.RunFor(0.5);
        game.Back();
    }
}
