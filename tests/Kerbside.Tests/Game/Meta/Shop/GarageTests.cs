/*
 * Checks how missions earn the pieces of a garage car, and how a finished car is collected,
 * bought, worn and kept across restarts. WithMissions puts six missions in the record with the
 * first few already claimed; the tests complete the others through AddValueToMission and claim
 * them in the garage. A finished car waits in collectedAllPiecesProduct until it is bought, and
 * the mission list is emptied after the sixth claim.
 */
namespace Kerbside.Tests.Game.Meta.Shop;

public sealed class GarageTests
{
    const int FirstCar = 9;

    static List<MissionDataItem> Missions => DataManager.Instance.missionData.missions!;

    /// <summary>
    /// Counts the pieces still missing, which are drawn translucent: with 4 of 6 earned it gives 2.
    /// </summary>
    static int GlassPieces(GameDriver game) =>
        game.World.Root.FindInChildren<CarSkinInGarageController>()!.pieces.Count(piece => piece.Material!.IsTranslucent);

    [Fact]
    public void Missions_earn_the_pieces_of_a_car_which_is_then_bought_and_driven()
    {
        using var game = WithMissions(claimed: 4);
        DataManager.Instance.coin = 120;
        game.OpenGarage();
        Assert.Equal(("4/6", 2), (game.Text("Pieces"), GlassPieces(game)));
        Assert.DoesNotContain(game.Widgets("Claim"), game.CanTap);

        // Missions 4 and 5 are the two left open. 1000 is more than they ask for, and the check
        // below shows that the stored value stops at the target.
        DataManager.Instance.missionData.AddValueToMission(MissionType.FreeLongCar, 1000);
        DataManager.Instance.missionData.AddValueToMission(MissionType.BumbCar, 1000);
        Assert.Equal(Missions[5].Info.target, Missions[5].currentValue);
        game.OpenGarage();
        game.Tap("Claim");
        game.Tap("Claim");
        game.Tap("Unlock");
        // The car costs 100 of the 120 coins, which leaves 20.
        Assert.Equal(("6/6", 0, 20), (game.Text("Pieces"), GlassPieces(game), DataManager.Instance.coin));
        Assert.Empty(Missions);

        game.Tap("Use");
        game.RunFor(1);
        game.RunUntil(() => game.BoardTakesSwipes && game.OpenPopups.Count == 0);
        Assert.Equal("select_skin", game.Sent("build_car_screen").Single()["option"]);
        game.Restart();
        Assert.Equal(FirstCar, StoreController.SelectedCharacterSkinId);
        Assert.Empty(StoreController.savedData.collectedAllPiecesProduct);
    }

    [Fact]
    public void The_back_key_in_the_middle_of_the_last_claim_loses_neither_the_car_nor_the_input()
    {
        using var game = WithMissions(claimed: 5);
        DataManager.Instance.missionData.AddValueToMission(MissionType.BumbCar, 1000);
        game.OpenGarage();

        // This is the sixth claim, the one that completes the car. Back follows at once, so the
        // collection has to be recorded without waiting for anything shown on screen.
        game.Tap("Claim");
        game.Back();
        Assert.Empty(game.OpenPopups);
        Assert.Equal([FirstCar], StoreController.savedData.collectedAllPiecesProduct);

        game.OpenGarage();
        // With this car collected, the garage opens on a later one, so one step back is needed to
        // reach it.
        game.Tap("Previous");
        game.Tap("Unlock");
        Assert.Contains(game.OpenPopups, popup => popup is DecorationNotEnoughMoney);
        Assert.False(StoreController.IsProductUnlocked(FirstCar));
    }

    [Fact]
    public void A_car_whose_last_piece_is_claimed_stays_collected_after_a_kill()
    {
        using var game = WithMissions(claimed: 5);
        DataManager.Instance.missionData.AddValueToMission(MissionType.BumbCar, 1000);
        game.OpenGarage();
        game.Tap("Claim");
        // The claim takes some time to finish, and saving before the list is empty would record an
        // unfinished state.
        game.RunUntil(() => Missions.Count == 0);

        // The record is saved at the next level or pause; the shop's file is not written by it.
        DataManager.Save();
        game.Restart(killed: true);

        Assert.Equal([FirstCar], StoreController.savedData.collectedAllPiecesProduct);
        Assert.Empty(Missions);
    }

    [Fact]
    public void With_no_car_in_progress_every_car_shows_complete()
    {
        using var game = WithMissions(claimed: 0);
        // Owning all three garage cars leaves none to earn pieces for. Two taps on Next then reach
        // the last one, where the button is hidden.
        Array.ForEach([9, 10, 11], StoreController.UnlockProduct);
        game.OpenGarage();

        Assert.Equal(("6/6", 0), (game.Text("Pieces"), GlassPieces(game)));
        game.Tap("Next");
        game.Tap("Next");
        Assert.Equal(("6/6", 0, false), (game.Text("Pieces"), GlassPieces(game), game.IsShown("Next")));
    }

    /// <summary>
    /// Gives missions 0 to 5, of which those below claimed are received: 4 leaves missions 4 and 5
    /// open. The tests use Missions[5] as mission 5, which relies on the list being empty before
    /// the six are added.
    /// </summary>
    static GameDriver WithMissions(int claimed)
    {
        var game = GameDriver.Playing(new GameOptions().AtLevel(2));
        Missions.AddRange(Enumerable.Range(0, 6).Select(index => new MissionDataItem(index) { isReceived = index < claimed }));
        return game;
    }
}
