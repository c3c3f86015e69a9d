using Kerbside.Content.Decoration;
using Kerbside.Content.Events;
using Kerbside.Content.Flow;
using Kerbside.Content.Hints;
using Kerbside.Content.Scenery;
using Kerbside.Content.Screens;
using Kerbside.Content.Screens.Main;
using Kerbside.Content.Services;
using Kerbside.Content.Shop;

namespace Kerbside.Content;

/// <summary>Builds the game's one scene and wires its parts together.</summary>
public static class GameScene
{
    /// <param name="levels">The level lists, where they are not the shipped ones.</param>
    public static void Build(World world, LevelDatabase? levels = null)
    {
        var information = GameData.Build(levels);
        var products = ProductCatalogue.Build();
        var popups = new CommonPopups();
        var shop = ShopScreen.Build(popups.SkinReward);
        var garage = GarageScreen.Build();
        var rooms = DecorationScreen.Build();
        var events = new EventScreens(information.levelDatabase, popups.SkinReward, popups.HeartOffer);
        var mainScreen = new MainScreen(popups.Settings, shop, garage, rooms, events);
        var flow = GameFlow.Build(information.levelDatabase, mainScreen, popups);
        var notes = flow.firstRunPanels.Node.Children.OfType<Canvas>();
        rooms.MainGameObjects = [mainScreen.Controller.canvasGroup, flow.powerUpPannelController.Node, .. notes];

        // Components are created, and later started, in this order. The application reads the save record, which needs the
        // game's information, and pushes the quit dialog onto the back-key stack; the flow starts a level, and so is last.
        world.Root.Add(new Node("Game").With(
            information.Node,
            popups.Node,
            ServiceObjects.Build(),
            products.Node,
            Stage.Audio(),
            Stage.Sun(),
            Stage.Camera(),
            new Node("Level").With(new LevelController()),
            SolverNode.Create(),
            shop.Node,
            garage.Node,
            NotEnoughCoinsDialog.Build().Node,
            rooms.Node,
            events.Node,
            mainScreen.Controller.Node,
            flow.Node));
        EventDataCheck.Run(information, StoreController.Database);
    }
}
