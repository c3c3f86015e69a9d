/*
 * Checks the built-in decoration and pet catalogues, and that their validation refuses broken
 * data. The refusal tests take a valid catalogue, damage one thing and expect Checked to throw an
 * InvalidDataException, in most cases with a message naming the place. The others hold the shipped
 * data to rules across catalogues: enough fill time left beside the best pets, and a translation
 * for every name.
 */
using Kerbside.Content.Decoration;
using Kerbside.Content.Pets;

namespace Kerbside.Tests.Game.Meta.Decoration;

public class CatalogueTests
{
    [Theory]
    [InlineData("no placeholder", "Room 1 (Room/Kitchen): slot 2 (Slot/Cooker) has no item with the id 1")]
    [InlineData("repeated id", "Room 1 (Room/Kitchen): slot 2 (Slot/Cooker) uses the item id 2 twice")]
    [InlineData("nine slots", "Room 1 (Room/Kitchen): it has 9 slots")]
    [InlineData("eleven rooms", "11 rooms")]
    public void A_broken_catalogue_is_refused_with_the_place_named(string fault, string message)
    {
        var catalogue = DecorationCatalogue.Create();
        var room = catalogue.roomInfos[1];
        // Each case breaks one rule of room 1 or of the room list. Setting the first item's id to
        // 9 removes id 1 from the slot, setting the third to 2 repeats the second, and appending a
        // room makes eleven.
        Action damage = fault switch
        {
            "no placeholder" => () => room.roomSlotInfos[2].itemInfos[0].itemId = 9,
            "repeated id" => () => room.roomSlotInfos[2].itemInfos[2].itemId = 2,
            "nine slots" => () => room.roomSlotInfos = [.. room.roomSlotInfos.Skip(1)],
            _ => () => catalogue.roomInfos = [.. catalogue.roomInfos, room],
        };
        damage();

        Assert.Contains(message, Assert.Throws<InvalidDataException>(catalogue.Checked).Message);
    }

    [Fact]
    public void Pets_need_a_species_to_summon_and_a_row_for_every_rarity()
    {
        // Keeps only species unlocked in events, which leaves none that could be summoned.
        var eventOnly =
            new BeeInfos { beeInfos = [.. PetCatalogue.Species().beeInfos.Where(species => species.onlyUnlockInEvent)] };

        Assert.Throws<InvalidDataException>(eventOnly.Checked);
        // Dropping the first row takes away the rank for S, and the message has to name that
        // rarity.
        Assert.Contains(
            "Rarity S", Assert.Throws<InvalidDataException>(() => RankInfo.Checked([.. PetCatalogue.Ranks().Skip(1)])).Message);
    }

    /// <summary>
    /// The times are in seconds: after subtracting 20 times the largest timeMax, more than 7200
    /// must remain. Raising a rank's timeMax therefore counts twentyfold against
    /// maxTimeToGetIncome.
    /// </summary>
    [Fact]
    public void Twenty_of_the_best_pets_leave_hours_of_fill_time() =>
        Assert.True(
            DecorationCatalogue.Create().maxTimeToGetIncome - 20 * PetCatalogue.Ranks().Max(rank => rank.timeMax) > 2 * 3600);

    [Fact]
    public void Every_name_has_its_term()
    {
        // The names are looked up in the game's Translations, so a world is needed, but no scene.
        using var game = new GameDriver(new() { BuildsScene = false });
        var rooms = DecorationCatalogue.Create().roomInfos;
        var slots = rooms.SelectMany(room => room.roomSlotInfos).ToList();
        // Filling the array reads each name at once, so the lookups are done before Missing is
        // examined below.
        string[] names =
        [
            .. rooms.Select(room => room.RoomName),
            .. slots.Select(slot => slot.SlotName),
            .. slots.SelectMany(slot => slot.itemInfos).Select(item => item.ItemName),
            .. PetCatalogue.Species().beeInfos.Select(species => species.PetName),
        ];

        Assert.All(names, Assert.NotEmpty);
        Assert.Empty(game.World.Get<Translations>().Missing);
    }
}
