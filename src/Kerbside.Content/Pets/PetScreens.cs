/*
 * Builds the widget trees of two pet popups and ties each to its controller. Both methods work in
 * the same order: the controller is created with the widgets it will drive, then those same
 * widgets are laid out on a page, and the page is bound to the controller. What comes back is the
 * controller, not the page. The merge controller is handed to the hive as an argument, so it has
 * to be built before the hive.
 */
namespace Kerbside.Content.Pets;

/// <summary>The pet hive, and the screen on which pets are merged.</summary>
static class PetScreens
{
    const float Width = Theme.PageWidth;

    public static PopupBeeHiveController Hive(PopupBeeHiveMergeController merge)
    {
        // The order of these assignments matters: the countdown label is declared while its own
        // field is set, and only then can it be placed inside the cooldown cover. The controller
        // and the cover thus hold one and the same label.
        var hive = new PopupBeeHiveController
        {
            beeHiveMergeController = merge,
            equipedBees = [PetCards.Place(0), PetCards.Place(1)],
            cellPrefab = PetCards.Card,
            cellContainer = Cards(),
            emptyNote = Theme.Body("UI/Spare pets wait here", lines: 3),
            txtPage = Theme.Figure().Named("PetCount"),
            txtRoomName = Theme.Heading(width: 440),
            txtGold = Theme.Figure(),
            btnFreePet = Theme.Button("UI/Free pet", icon: Icons.Gift).Sized(486, 130),
            btnRandomPetByVideo = Theme.VideoButton("UI/Daily pet").Sized(486, 130),
            txtRandomBeeVideoCountdown = Theme.Figure().As(out var countdown),
            btnRandomPetByVideoInCountdown = Cooldown(countdown),
        };
        var room = Theme.Card(Width, 380, Palette.Paper).With(
            hive.txtRoomName.Docked(Anchor.TopLeft, 30, -34),
            Theme.Note("UI/Pets in a room bring more coins, sooner", 440, lines: 4).Docked(Anchor.Left, 30, -44),
            Stack.Row(20, Places(hive)).Docked(Anchor.Right, -32, 6));
        var summon = Theme.Button("UI/New pet", hive.OnRandomNewPetClicked, Palette.Blue).Sized(486, 130);
        // The right inset of 200 keeps the caption off the price: the counter is 200 wide, shrunk
        // to 176, and docked 18 from the edge, which takes up 194.
        summon.Caption().Filling(24, 18, 200, 4);
        // The price comes from the controller's own constant, so a change there also changes the
        // button.
        var price = Theme.Counter(Icons.Coin, Theme.Figure().ShowingNumber(PopupBeeHiveController.SummonPrice), 200);
        summon.Add(price.Docked(Anchor.Right, -18, 6)).LocalScale = new Vector3(0.88f);
        // Button and cover share one holder of their common size, with the cover added last so
        // that it lies on top.
        var video = new Widget().Sized(486, 130).With(
            hive.btnRandomPetByVideo.OnClick(hive.OnWatchVideoForNewPetClicked), hive.btnRandomPetByVideoInCountdown);

        // The list's insets depend on its neighbours. Its lower edge at 310 clears the upper
        // button row, which starts at 156 and is 130 tall, so ends at 286. Its upper inset of 500
        // clears the room card and the heading below it. Resize one and the insets must follow.
        return Theme.Page(
            "UI/Pets",
            Palette.Purple,
            room.Docked(Anchor.Top),
            Theme.Heading("UI/Your pets", 700).Aligned(TextAlignment.Left).Docked(Anchor.TopLeft, 10, -400),
            Theme.Counter(Icons.Paw, hive.txtPage, 220).Docked(Anchor.TopRight, 0, -394),
            Theme.List(hive.cellContainer).Filling(0, 310, 0, 500),
            ((Widget)hive.emptyNote).At(0, -95),
            Theme.Row(summon, video).Docked(Anchor.Bottom, 0, 156),
            Theme.Row(
                hive.btnFreePet.OnClick(hive.OnFreePetClicked),
                Theme.Button("UI/Merge", hive.OnMergeClicked, Palette.Teal, Icons.Merge).Sized(486, 130))
                    .Docked(Anchor.Bottom, 0, 6))
            .WithCorner(Theme.Counter(Icons.Coin, hive.txtGold))
            .Bind(hive);
    }

    public static PopupBeeHiveMergeController Merge()
    {
        var merge = new PopupBeeHiveMergeController
        {
            equipedBees = [PetCards.Place(0), PetCards.Place(1), PetCards.Place(2)],
            newBeeController = PetCards.Result(),
            cellPrefab = PetCards.Card,
            cellContainer = Cards(),
            emptyNote = Theme.Body("UI/No more pets to merge", lines: 3),
            btnMerge = Theme.Button("UI/Merge", icon: Icons.Merge).Named("MergePets"),
        };
        var result = (Widget)merge.newBeeController.Node;
        // Reads as a sum from left to right: the three places, an arrow, then the result.
        var recipe = Theme.Card(Width, 480, Palette.Paper).With(
            Theme.Note("UI/Three pets of one rank make one of the next", 940, lines: 2).Docked(Anchor.Top, 0, -14),
            Stack.Row(6, [.. Places(merge), Theme.Picture(Icons.ChevronRight, 46), result]).Docked(Anchor.Bottom, 0, 42));

        return Theme.Page(
            "UI/Merge",
            Palette.Teal,
            recipe.Docked(Anchor.Top),
            Theme.List(merge.cellContainer).Filling(0, 176, 0, 508),
            ((Widget)merge.emptyNote).At(0, -166),
            merge.btnMerge.OnClick(merge.OnMergeClicked).Docked(Anchor.Bottom, 0, 8)).Bind(merge);
    }

    /// <summary>
    /// Makes a new grid at each call, so that each page fills a container of its own.
    /// </summary>
    static Grid Cards() => Theme.Cells(4, PetCards.Width, PetCards.Height);

    static IEnumerable<Widget> Places(PetPickerPopup popup) => popup.equipedBees.Select(place => (Widget)place.Node);

    /// <summary>Lies over the video button, and takes its clicks.</summary>
    static Widget Cooldown(Label countdown)
    {
        var cover =
            Theme.Card(486, 130, Palette.Mist).Named("VideoCooldown").With(Theme.Counter(Icons.Clock, countdown, 340).At(0, 6));
        cover.CatchesPointer = true;
        return cover;
    }
}
