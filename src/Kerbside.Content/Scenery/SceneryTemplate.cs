/*
 * Assembles a complete scenery from a theme and returns its controller, attached to the root node.
 * Build makes the four side blocks first, because the controller is then filled with their
 * borders, roads and end points. Furnish adds the props to the top block alone. Blocks and roads
 * hang side by side under the root, so either can move without the other, while each border
 * already sits inside its block.
 */
using Kerbside.Content.Events;
using Kerbside.Content.Scenery.Props;
using Kerbside.Content.Services;

namespace Kerbside.Content.Scenery;

/// <summary>Puts a theme's blocks, roads, car park, props and panels together under their controller.</summary>
static class SceneryTemplate
{
    const float Apron = EnvironmentController.Apron;

    public static EnvironmentController Build(SceneryTheme theme)
    {
        var (top, right) = (new SideBlock(theme, Side.Top), new SideBlock(theme, Side.Right));
        var (bottom, left) = (new SideBlock(theme, Side.Bottom), new SideBlock(theme, Side.Left));
        SideBlock[] blocks = [top, right, bottom, left];
        left.Node.LocalPosition = new Vector3(-Streets.RoadWidth, 0, 0);
        // The controller is given no left road, only its end point, so the road gets its place
        // here.
        left.Road.LocalPosition = new Vector3(-Apron, 0, -Apron);
        Furnish(top.Node, theme);

        // One material serves all three parking nodes and the controller, so a change to it shows
        // on the whole car park.
        var pattern = new Material { Shader = "parking" };
        var scenery = new EnvironmentController
        {
            topEnvironment = top.Node,
            rightEnvironment = right.Node,
            bottomEnvironment = bottom.Node,
            leftEnvironment = left.Node,
            topBorder = top.Border,
            rightBorder = right.Border,
            bottomBorder = bottom.Border,
            leftBorder = left.Border,
            topRoad = top.Road,
            rightRoad = right.Road,
            bottomRoad = bottom.Road,
            topRoadEndPoint = top.RoadEnd,
            rightRoadEndPoint = right.RoadEnd,
            bottomRoadEndPoint = bottom.RoadEnd,
            leftOutRoadEndPoint = left.RoadEnd,
            topParking = Parking(theme, pattern),
            middleParking = Parking(theme, pattern),
            bottomParking = Parking(theme, pattern, yaw: 180),
            parkingPatternMaterial = pattern,
            wordSpwanPlaces = [.. blocks.SelectMany(block => block.SpawnPlaces)],
            wordTemplate = PickupTemplates.Letter,
            snowflakePrefab = PickupTemplates.Snowflake,
            coinsGatherTrigger = new Node("Coin gatherer").Hidden().Attach(new BoxCollider { IsTrigger = true }),
        };

        var root = new Node("Scenery")
            .With(scenery.GetParkings())
            .With(blocks.SelectMany(block => new[] { block.Node, block.Road }))
            .With(scenery.coinsGatherTrigger.Node);
        CarParkPanels.AddStartPanel(root);
        CarParkPanels.AddWinPanel(root);
        Billboards.Mount(scenery, new BillboardPlaces(top.Node, left.Node));
        return root.Attach(scenery);
    }

    /// <summary>
    /// Each call gives a new node on the theme's one parking mesh. That mesh covers 0 to 1 on x and
    /// z from its corner, so a yaw of 180 makes it reach towards negative x and z instead.
    /// </summary>
    static Node Parking(SceneryTheme theme, Material material, float yaw = 0)
    {
        var parking = theme.Part("Parking", mesh => Streets.Parking(mesh, theme.Ground), material);
        parking.LocalEulerAngles = new Vector3(0, yaw, 0);
        return parking;
    }

    // The corner of the top block is in view and clear of the buttons at every size of grid, so the props gather there.
    static void Furnish(Node topBlock, SceneryTheme theme)
    {
        topBlock.Add(TrafficLightModel.Build(theme)).LocalPosition = new Vector3(0.8f, 0, 1.1f);
        topBlock.Add(ArrowSignModel.Build(theme)).LocalPosition = new Vector3(3.1f, 0, 0.7f);
        // The frame repeats the plot's position and scale, so the sign fits the shop, whose plot
        // is never varied. At scale 0.78 the front wall is 3.5 * 0.78 = 2.73 before the shop's
        // centre.
        topBlock.Add(StreetPlan.SignedShop.Frame()).Add(ShopSignModel.Build(theme)).LocalPosition =
            new Vector3(0, 0, -SceneryTheme.ShopDepth / 2);
        // Themes whose landmark has no moving part return null and add nothing here.
        if (theme.LandmarkMotion() is { } motion)
        {
            topBlock.Add(StreetPlan.Landmark.Frame()).Add(motion);
        }
    }
}
