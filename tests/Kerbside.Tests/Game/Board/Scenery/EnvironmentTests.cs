/*
 * Checks the surroundings of the car park: title, borders, parkings, drifting pickups and
 * spotlight, and the tool that builds plane meshes. Most tests start a GameDriver on a small
 * level, let game time pass and then read node positions or the values set on materials. Scenery
 * asks LevelController for the current environment at each use, so a test that replaces the
 * environment must keep the old one in a variable of its own.
 */
namespace Kerbside.Tests.Game.Board.Scenery;

public class EnvironmentTests
{
    static readonly Level Square = SmallLevels.TwoCarsNoseToNose with { size = new(15, 15) };

    static EnvironmentController Scenery => LevelController.Environment;

    /// <summary>
    /// The blend value of the parking pattern: 1 on the start screen and 0 once play has begun.
    /// </summary>
    static float Clearness => Scenery.parkingPatternMaterial.Floats[EnvironmentController.BLEND_ID];

    [Fact]
    public void The_title_comes_up_before_taps_count_and_gives_way_to_the_parking_bays()
    {
        using var game = new GameDriver(new GameOptions().WithLevels(Square));
        var panel = Scenery.EnvironmentStartPanel;

        // After 1.8 seconds the title is still partly transparent, so the tap that follows must
        // leave the start stage in place.
        game.RunFor(1.8);
        game.TapAt(Screen.Area.Centre);
        Assert.True(GameController.StartStage);
        Assert.InRange(panel.titleImage.Alpha, 0.1f, 0.9f);
        Assert.Equal((new Vector2(1500, 750), 189f, 1f), (panel.titleImage.Size, panel.tapToPlayText.FontSize, Clearness));

        game.TapToPlay();
        Assert.Equal((0f, 0f), (panel.startCanvasGroup.Alpha, Clearness));
    }

    /// <summary>
    /// Both bay counts are the columns divided by three, rounded down: 14 gives 4 and 30 gives 10.
    /// The depth for 50 rows is 9.45 less than the rows; by that measure 9 rows would fall below
    /// zero, and 0.05 is expected instead.
    /// </summary>
    [Theory]
    [InlineData(14, 9, 4, 0.05f)]
    [InlineData(30, 50, 10, 40.55f)]
    public void A_transition_fits_borders_and_parkings_to_the_new_grid(int columns, int rows, int bays, float middleDepth)
    {
        using var game = GameDriver.Playing(Square);

        Scenery.NewLevelTransition(new Level { size = new(columns, rows) });
        game.RunFor(0.6);

        // The grid runs from 0 to columns in x and from 0 to rows in z, so a border of the apron's
        // width has its middle half an apron outside the edge.
        const float Edge = EnvironmentController.Apron / 2;
        AssertAt(new(-Edge, 0, rows / 2f), Scenery.leftBorder.Position);
        AssertAt(new(columns / 2f, 0, rows + Edge), Scenery.topBorder.Position);
        AssertAt(new(columns + Edge, 0, rows / 2f), Scenery.rightBorder.Position);
        AssertAt(new(columns / 2f, 0, -Edge), Scenery.bottomBorder.Position);
        AssertAt(new(columns + 0.5f, 1, middleDepth), Scenery.middleParking.LocalScale);
        Assert.Equal(bays, Scenery.parkingPatternMaterial.Vectors[EnvironmentController.TILING_ID].X);
        Assert.Equal(new Vector4(columns, rows, 0, 0), Scenery.parkingPatternMaterial.Vectors[EnvironmentController.GRID_ID]);
    }

    [Fact]
    public void A_scenery_changed_on_the_start_screen_takes_over_the_layout_and_the_pulsing_prompt()
    {
        using var game = new GameDriver(new GameOptions().WithLevels(Square));
        game.RunFor(3);
        var old = Scenery;
        // Taken before the reset, because Layout reads whichever environment is current when it
        // runs.
        var layout = Layout();

        LevelController.ResetEnvironment();
        game.RunFor(1.5);

        Assert.True(old.IsDestroyed);
        Assert.All(layout.Zip(Layout()), pair => AssertAt(pair.First, pair.Second));
        Assert.Equal(1, Clearness);
        Assert.Equal(new Vector4(15, 15, 0, 0), Scenery.parkingPatternMaterial.Vectors[EnvironmentController.GRID_ID]);
        Assert.True(game.IsShown("TapToPlay"));
        Assert.Equal(1.1f, Scenery.EnvironmentStartPanel.tapToPlayText.LocalScale.X, 0.01f);

        static List<Vector3> Layout() =>
        [
            .. Scenery.GetParkings().Concat([Scenery.leftBorder, Scenery.bottomBorder, Scenery.rightRoadEndPoint])
                .Concat(Scenery.wordSpwanPlaces)
                .Select(node => node.ToWorld(Vector3.One)),
        ];
    }

    [Theory]
    [InlineData(10, 12)]
    [InlineData(30, 50)]
    public void Pickups_keep_to_the_ring_road_lap_after_lap(int columns, int rows)
    {
        using var game = GameDriver.Playing(Square with { size = new(columns, rows) });
        for (var i = 0; i < 12; i++)
        {
            Scenery.CreateSnowflake();
            Scenery.CreateWord("K");
        }

        var pickups = Scenery.Node.FindAll<DriftingPickup>().ToList();
        game.RunFor(120);

        Assert.All(pickups.Select(pickup => pickup.Node.Position), at =>
        {
            // The largest overshoot past any of the four sides. On a grid of 10 by 12, a pickup at
            // x 12.5 and z 6 gives 12.5 - 10 = 2.5, while the other three are negative.
            var outside = MathF.Max(MathF.Max(-at.X, at.X - columns), MathF.Max(-at.Z, at.Z - rows));
            Assert.Equal(2.5f, outside, 0.1f);
        });

        // One pickup is gone before the rest are removed, so the removal also meets a pickup that
        // was destroyed elsewhere.
        pickups[0].Node.Destroy();
        Scenery.RemoveAllSnowflakes();
        Scenery.RemoveAllWords();
        Assert.All(pickups, pickup => Assert.True(pickup.IsDestroyed));
    }

    [Theory]
    [InlineData(12, 24)]
    [InlineData(24, 12)]
    public void The_spotlight_sweeps_along_the_long_side(int columns, int rows)
    {
        using var game = GameDriver.Playing(Square with { size = new(columns, rows), darkMode = true });
        var fog = GameController.instance.spotLight.FogMaterial;
        var places = new List<Vector4>();
        game.RunFor(5);
        // Recording starts after 5 seconds, which keeps the light's first moments out of the
        // lowest and highest values.
        game.Stepped += () => places.Add(fog.Vectors[MovingSpotLightController.LightPosition]);

        game.RunFor(10);

        var along = places.Select(place => rows > columns ? place.Z : place.X).ToList();
        Assert.Equal(2, along.Min(), 0.01f);
        Assert.Equal(20, along.Max(), 0.01f);
        // Rounding to two decimals lets tiny float differences count as one place, so the light
        // must hold its line across the short side.
        Assert.Single(places.Select(place => rows > columns ? place.X : place.Z).DistinctBy(across => MathF.Round(across, 2)));
    }

    [Fact]
    public void A_plane_is_built_row_by_row_around_its_anchor()
    {
        using var game = new GameDriver(new GameOptions { BuildsScene = false });
        var tool = new Node().Attach(
            new CreatePlaneScript { widthSegments = 2, width = 2, anchor = CreatePlaneScript.AnchorPoint.TopLeft });

        tool.BuildPlane();

        var mesh = tool.Node.Get<MeshRenderer>().Mesh;
        // Two segments need three vertices a row: 0 to 2 lie at z -1 and 3 to 5 at z 0. Each
        // segment gives two triangles, the first 0, 3, 1 and 3, 4, 1. With the top left corner as
        // anchor, the plane reaches right to x 2 and down to z -1.
        Assert.Equal([0, 3, 1, 3, 4, 1, 1, 4, 2, 4, 5, 2], mesh.Solid);
        Assert.Equal((new Vector3(0, 0, -1), new Vector3(2, 0, 0)), (mesh.Vertices[0].Position, mesh.Vertices[5].Position));
    }

    static void AssertAt(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.002f, $"{actual} is not {expected}");
}
