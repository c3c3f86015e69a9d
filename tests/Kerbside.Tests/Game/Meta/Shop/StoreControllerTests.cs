/*
 * Tests the rules of StoreController through its static members, without opening the shop: what
 * may be selected, what the next skin costs, and how its saved data survives bad ids and a damaged
 * file. A test launches a GameDriver first, then acts on the controller and, where storage
 * matters, restarts the game and reads the state again.
 */
using Kerbside.Content.Shop;

namespace Kerbside.Tests.Game.Meta.Shop;

public sealed class StoreControllerTests
{
    static (int Car, int Scenery, int Smoke) Selection =>
        (StoreController.SelectedCharacterSkinId, StoreController.SelectedEnvironmentSkinId, StoreController.SelectedSmokeId);

    [Fact]
    public void A_new_player_wears_the_defaults_and_may_select_only_what_is_owned_or_special()
    {
        using var game = new GameDriver(new GameOptions());
        var announced = new List<int>();
        StoreController.OnProductSelected += product => announced.Add(product.id);

        Assert.Equal((1, 16, 24), Selection);
        Assert.Equal([1, 16, 24], StoreController.savedData.unlockedProductsIds);
        Assert.Empty(StoreController.savedData.notSelectedProductIds);
        // Skin 1 is refused because it is worn already and skin 3 because it is not owned. The
        // festive car is accepted although it is not among the owned ids. The single announcement
        // shows that a refusal raises no event.
        Assert.False(StoreController.TryToSelectProduct(1));
        Assert.False(StoreController.TryToSelectProduct(3));
        Assert.True(StoreController.TryToSelectProduct(ProductCatalogue.FestiveCarId));
        Assert.Equal([ProductCatalogue.FestiveCarId], announced);
    }

    [Fact]
    public void Each_kind_climbs_the_price_table_on_its_own_and_stops_at_its_top()
    {
        using var game = new GameDriver(new GameOptions());

        // Lazy until ToList below, which unlocks and prices one id at a time. Id 1 is a default,
        // so unlocking it leaves the price at 300; id 2 raises it to 400, id 11 reaches 3000, and
        // id 12 cannot go higher.
        var prices = Enumerable.Range(1, 12).Select(id =>
        {
            StoreController.UnlockProduct(id);
            return StoreController.GetCurrentSkinPrice(StoreProductType.CharacterSkin);
        });

        Assert.Equal([300, 400, 500, 700, 900, 1100, 1400, 1700, 2000, 2500, 3000, 3000], prices.ToList());
        // Smoke is still at the first price after all the cars, so the kinds do not share a count.
        Assert.Equal(300, StoreController.GetCurrentSkinPrice(StoreProductType.Smoke));
    }

    /// <summary>
    /// Covers ids that no product has, such as 999 and -1, ids of another kind, such as scenery 16
    /// stored as a car, and scenery 17, which exists but is not owned.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(999, -1, 30)]
    [InlineData(16, 24, 1)]
    [InlineData(1, 17, 24)]
    public void A_stored_selection_that_the_board_cannot_use_falls_back_to_the_default(int car, int scenery, int smoke)
    {
        using var game = new GameDriver(new GameOptions());
        var saved = StoreController.savedData;
        (saved.selectedCharacterSkinId, saved.selectedEnvironmentSkinId, saved.selectedSmokeId) = (car, scenery, smoke);

        game.Restart();

        Assert.Equal((1, 16, 24), Selection);
    }

    [Fact]
    public void An_unlock_survives_a_kill_and_even_damage_to_the_shop_file()
    {
        using var game = new GameDriver(new GameOptions());
        StoreController.UnlockProduct(7);
        // Overwrites the file after the unlock, so the unlock has to come back from somewhere
        // other than this file.
        game.Folder.WriteText(StoreController.SAVE_FILE_NAME, "rubbish");

        game.Restart(killed: true);

        Assert.Equal([7], StoreController.savedData.notSelectedProductIds);
        // The unreadable file is kept under another name, not dropped.
        Assert.Equal("rubbish", game.Folder.ReadText(StoreController.SAVE_FILE_NAME + ".damaged"));
    }
}
