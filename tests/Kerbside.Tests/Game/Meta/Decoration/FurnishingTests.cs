/*
 * Drives the room-decoration panel through a GameDriver and checks both what the widgets show and
 * what the saved record holds. Open starts a game with the rooms available, passes on the caller's
 * edit of the save and opens the panel; the tests then tap widgets by name. Save and Slots look up
 * the DataManager singleton at each use, so they follow the game across a restart. Slots covers
 * the first room, index 0.
 */
namespace Kerbside.Tests.Game.Meta.Decoration;

public class FurnishingTests
{
    static DataManager Save => DataManager.Instance;

    static List<DecorationRoomSlotData> Slots => Save.decorationData.roomDatas[0].roomSlotDatas;

    [Fact]
    public void Furnishing_the_first_room_opens_the_second()
    {
        // 450 is the price of all ten slots together, so the balance must end at exactly 0 and the
        // reported spending at 450.
        using var game = Open(saved => saved.coin = 450);

        game.TapAndSettle("Furniture2", "Item3", "Confirm", "Furnish");
        Assert.False(game.IsShown("BuySlot2"));
        game.TapAndSettle("SlotList/Close");
        // Slot 2 is left out because it was bought above through its furniture. The check at the
        // top of the loop runs before each purchase, so nothing but the tenth may unlock the
        // second room.
        foreach (var slot in new[] { 0, 1, 3, 4, 5, 6, 7, 8, 9 })
        {
            Assert.False(Save.decorationData.roomDatas[1].isUnlocked);
            game.TapAndSettle("Furnish", $"BuySlot{slot}", "Confirm");
        }

        Assert.Equal((0, "10/10", "200"), (Save.coin, game.Text("RoomProgress"), game.Text("TotalIncome")));
        // Confirming without tapping an item buys design 1; slot 2 holds 3 because Item3 was
        // tapped there.
        Assert.Equal([1, 1, 3, 1, 1, 1, 1, 1, 1, 1], Slots.Select(slot => slot.selectedItem));
        Assert.Equal(450, game.Sent("gold_used").Sum(sent => int.Parse(sent["quantity"])));

        game.Restart();
        game.OpenRooms();
        Assert.Equal(("Kitchen", "0/10"), (game.Text("RoomName"), game.Text("RoomProgress")));
    }

    [Fact]
    public void A_preview_is_in_colour_costs_nothing_and_turns_white_again()
    {
        // One coin short of the price of 30 checked below, so the preview can be seen but not
        // bought.
        using var game = Open(saved => saved.coin = 29);
        Assert.NotNull(MaterialOf(game, "Cosy sofa"));

        game.TapAndSettle("Furniture2");
        Assert.Null(MaterialOf(game, "Cosy sofa"));
        Assert.Equal("30", game.Text("Price"));
        game.TapAndSettle("Item2", "Confirm");
        // The decoration panel is itself an open popup and has to be left out before Single can
        // find the notice.
        Assert.IsType<DecorationNotEnoughMoney>(game.OpenPopups.Single(popup => popup is not DecorationPanelController));
        // Two presses lead from the notice to the room with the sofa white again; the third, at
        // the end, closes the panel.
        game.Back();
        game.Back();

        Assert.Equal((29, false), (Save.coin, Slots[2].isPurchased));
        Assert.NotNull(MaterialOf(game, "Cosy sofa"));
        game.Back();
        Assert.Empty(game.OpenPopups);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 4)]
    public void A_hidden_item_can_be_chosen_only_once_awarded(bool isAwarded, int chosen)
    {
        using var game = Open(saved => GameDriver.Furnish(saved, room: 0));
        // Set after the panel has opened, so this relies on the item list reading the awards when
        // ChangeSlot7 opens it.
        Slots[7].unlockedHiddenItems = isAwarded ? [4] : [];

        game.TapAndSettle("Furnish", "ChangeSlot7", "Item4");

        Assert.Equal(chosen, Slots[7].selectedItem);
        Assert.False(game.IsShown("Price"));
    }

    [Theory]
    [InlineData("en", 1)]
    [InlineData("ar", -1)]
    public void Swipes_page_round_the_ends_but_not_under_a_list(string language, float backwards)
    {
        // A positive distance asks for the previous room, and the sign mirrors it for Arabic: 200
        // drags from 540 to 740 in English and from 540 to 340 in Arabic.
        using var game = Open(language: language);
        void Swipe(float distance)
        {
            game.Drag(new(540, 1580), new(540 + (distance * backwards), 1580));
            game.RunFor(0.6);
        }

        // 60 is too short a drag to turn the page, so the first room stays, where there is no
        // button to a previous one.
        Swipe(60);
        Assert.False(game.IsShown("PreviousRoom"));
        var panel = game.World.Locate<DecorationPanelController>();
        var onScreen = () => panel.camera.WorldToScreen(panel.roomContainer.Position).X;
        var start = onScreen();
        // Dragged by hand instead of through Swipe, to look at the room 0.1 seconds into its
        // slide, before it settles.
        game.Drag(new(540, 1580), new(540 + (200 * backwards), 1580));
        game.RunFor(0.1);
        Assert.True((onScreen() - start) * backwards > 0, "The room leaves the way the finger went.");
        game.RunFor(0.5);
        // Going back from the first room wraps round to the last, which is still locked.
        Assert.Equal((RoomName(^1), true), (game.Text("RoomName"), game.IsShown("LockedRoom")));
        // This swipe wraps forward to the first room. The next one comes with the furnishing list
        // open and must leave the room as it is.
        Swipe(-200);
        game.TapAndSettle("Furnish");
        Swipe(-200);
        Assert.Equal(RoomName(0), game.Text("RoomName"));
    }

    [Fact]
    public void Nothing_can_be_bought_in_a_locked_room_while_the_last_one_slides_away()
    {
        using var game = Open(saved => saved.coin = 1000);
        game.TapAndSettle("Furnish");
        // The place of the button is noted while the list is open, because the tap below must land
        // there after the list has begun to go.
        var buy = game.Widgets("BuySlot0").Single();

        game.Tap("NextRoom");
        game.TapAt(buy.ScreenArea.Centre);

        Assert.Equal(1000, Save.coin);
    }

    [Theory]
    [InlineData("Confirm")]
    [InlineData("Cancel")]
    public void A_double_click_in_the_item_list_does_not_fall_through_to_the_bar(string button)
    {
        using var game = Open(saved => saved.coin = 100);
        game.TapAndSettle("Furniture2");
        // Both clicks use this spot, since the button may be gone by the second one and whatever
        // lies beneath would then get it.
        var spot = game.Widgets(button).Single().ScreenArea.Centre;

        game.TapAt(spot);
        game.RunFor(0.2);
        game.TapAt(spot);
        game.RunFor(2);

        Assert.True(game.CanTap(game.Widgets("Furnish").Single()));
    }

    [Fact]
    public void The_hive_does_not_open_on_the_way_to_a_locked_room()
    {
        using var game = Open();

        game.Tap("NextRoom");
        game.TapAt(game.Widgets("Pets").Single().ScreenArea.Centre);

        // The one popup left is the decoration panel itself.
        Assert.Single(game.OpenPopups);
    }

    [Fact]
    public void The_floating_buttons_go_round_all_none_and_unbought()
    {
        using var game = Open(saved => saved.coin = 20);
        game.TapAndSettle("Furniture0", "Confirm");

        // The spread runs the taps here, in order. With one of the ten slots bought, the three
        // modes show 10, 0 and 9 buttons.
        int[] counts = [.. Enumerable.Range(0, 3).Select(_ =>
        {
            game.TapAndSettle("ShowButtons");
            return Enumerable.Range(0, 10).Count(slot => game.IsShown($"Furniture{slot}"));
        })];

        Assert.Equal([10, 0, 9], counts);
    }

    [Fact]
    public void The_tutorial_hands_lead_from_the_wall_to_a_design_and_never_return()
    {
        using var game = Open();
        Assert.Single(game.Widgets("Hand"), hand => hand.Parent!.Name == "Furniture0");

        game.TapAndSettle("Furniture0");
        Assert.True(game.IsShown("Item2/Hand") && game.IsShown("Tip"));
        // Cancelling leaves the slot unbought, so the hands stay away because of the keys in the
        // save and not because of a purchase.
        game.TapAndSettle("Item3", "Cancel", "Furnish");

        Assert.Equal(["ClickStore", "ClickSlot"], Save.didShowTutorialDecorationKeys);
        Assert.False(game.IsShown("DecorationPanelController/Hand") || game.IsShown("Tip"));
    }

    /// <summary>
    /// Takes an Index so that ^1 can name the last room however many there are.
    /// </summary>
    static string RoomName(Index room) => GameInformation.Instance.decorationInfo.roomInfos[room].RoomName;

    static GameDriver Open(Action<DataManager>? edit = null, string language = Languages.English)
    {
        var game = GameDriver.WithRooms(new() { Language = language }, edit);
        game.OpenRooms();
        return game;
    }

    /// <summary>
    /// A material here means the white look of an unbought item, and null means its own colours.
    /// Single fails unless exactly one running item has the name.
    /// </summary>
    static Material? MaterialOf(GameDriver game, string item) =>
        game.World.Root.FindAll<DecorationItemController>()
            .Single(shown => shown.IsRunning && shown.Node.Name == item).meshRenderers[0].Material;
}
