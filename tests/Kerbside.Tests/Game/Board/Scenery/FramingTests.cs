/*
 * Checks what the camera shows for car parks of many sizes: cars clear of the controls, props
 * uncovered, ground without gaps, road ends hidden and a bounded triangle count. Most tests call
 * Frame to lay out the scenery and place the camera for a size, then project world points to the
 * screen or cast screen points onto the ground. The ground test works on the triangles that a
 * DrawList collects from the world, so it sees what is drawn rather than what was configured.
 */
using Kerbside.Content.Scenery;

namespace Kerbside.Tests.Game.Board.Scenery;

public class FramingTests
{
    const float CarHeight = 2;

    /// <summary>
    /// Narrow, square and long grids at or near the ends of the range from 10 by 12 to 30 by 50.
    /// </summary>
    static readonly Point[] Extremes = [new(10, 12), new(10, 50), new(23, 30), new(30, 30), new(30, 36), new(30, 50)];

    public static TheoryData<int> SceneryIds => [.. SceneryCatalogue.Products().Select(product => product.id)];

    [Fact]
    public void Every_portrait_grid_lies_on_screen_between_the_controls()
    {
        using var game = GameDriver.Playing(SmallLevels.TwoCarsNoseToNose);
        var betweenControls = new Rect(new Vector2(0, 400), new Vector2(Screen.Width, Screen.Height - 330));
        // Columns run from 10 to 30 and rows from 12 to 50; square grids count as portrait here.
        var sizes = from columns in Enumerable.Range(10, 21)
                    from rows in Enumerable.Range(12, 39)
                    where rows >= columns
                    select new Point(columns, rows);

        Assert.All(sizes, size =>
        {
            Frame(size);
            // The box stands from the ground to the height of a car, so the roofs at the edges
            // must be in view as well as the cells.
            var cars = new Bounds(Vector3.Zero, new Vector3(size.X, CarHeight, size.Y));
            Assert.All(Enumerable.Range(0, 8), i => Assert.True(betweenControls.Contains(OnScreen(cars.Corner(i)))));
        });
    }

    [Fact]
    public void No_control_covers_a_prop()
    {
        const int LevelWithEveryButton = 40;
        using var game = GameDriver.Playing(new GameOptions().AtLevel(LevelWithEveryButton));
        var props = LevelController.Environment.Node.FindAll<EnvironmentProp>().Cast<Component>().ToList();
        var controls = game.LiveWidgets.OfType<Button>().Select(button => button.ScreenArea).ToList();

        // Assert.All passes on an empty list, so without this count the test could succeed with no
        // props at all.
        Assert.Equal(3, props.Count);
        Assert.All([.. Extremes, new(12, 16), new(14, 18), new(18, 26)], size =>
        {
            Frame(size);
            var corners = props.SelectMany(prop => Enumerable.Range(0, 8).Select(prop.Node.Get<BoxCollider>().Bounds.Corner));
            Assert.All(corners.Select(OnScreen), point => Assert.DoesNotContain(controls, area => area.Contains(point)));
        });
    }

    [Fact]
    public void The_ground_leaves_no_gap_and_every_road_ends_out_of_sight()
    {
        using var game = GameDriver.Playing(SmallLevels.TwoCarsNoseToNose);
        var scenery = LevelController.Environment;

        Assert.All(Extremes, size =>
        {
            Frame(size);
            var ground = GroundTriangles(game.World);
            // Samples 60 apart, from 0 to 18 * 60 = 1080 across and 32 * 60 = 1920 down.
            var seen = from x in Enumerable.Range(0, 19)
                       from y in Enumerable.Range(0, 33)
                       select GroundUnder(new Vector2(x, y) * 60);
            Assert.All(seen, point => Assert.Contains(ground, triangle => Covers(triangle, point)));
            Assert.All([scenery.topRoad, scenery.rightRoad, scenery.bottomRoad, null], road =>
                Assert.False(Screen.Area.Contains(OnScreen(scenery.GetFinishPosition(road)))));
        });
    }

    [Theory]
    [MemberData(nameof(SceneryIds))]
    public void A_scenery_stays_cheap_to_draw(int id)
    {
        using var game = new GameDriver(new GameOptions());
        game.WearScenery(id);

        Assert.All(Extremes, size =>
        {
            Frame(size);
            // The lower bound catches a scenery that draws next to nothing, which would otherwise
            // pass as cheap.
            Assert.InRange(Drawn(game.World).Sum(draw => draw.Mesh.TriangleCount), 1_000, 14_000);
        });
    }

    [Theory]
    [InlineData(15, 15, 1.0f)]
    [InlineData(10, 29, 1.0f)]
    [InlineData(20, 30, 0.8f)]
    [InlineData(30, 36, 1.0f)]
    [InlineData(30, 39, 0.9f)]
    public void Long_grids_are_framed_closer_than_their_diagonal(int columns, int rows, float share)
    {
        using var game = new GameDriver(new GameOptions());

        CameraController.ChangeAngleToGamePosition(new Level { size = new(columns, rows) }, moveImmeadiately: true);

        // Forward has length 1, so height divided by its downward part is the distance to the
        // ground along the line of sight. The visible width there is compared with the grid's
        // diagonal: for 20 by 30 that is 36.06, and a share of 0.8 means a width of about 28.8.
        var distance = CameraController.Position.Y / -CameraController.Forward.Y;
        var width = 2 * distance * MathF.Tan(CameraController.instance.hfov / 2);
        Assert.Equal(share, width / float.Hypot(columns, rows), 0.001f);
    }

    [Fact]
    public void The_camera_turns_back_to_the_menu_the_short_way()
    {
        using var game = GameDriver.Playing(SmallLevels.TwoCarsNoseToNose);
        Assert.Equal(345, CameraController.Euler.Y);
        // From 345 the short way to 0 is 15 degrees up through 360. The long way down would pass
        // through angles below 345 and fail at the first such step.
        game.Stepped += () => Assert.True(CameraController.Euler.Y is 0 or >= 345);

        CameraController.ChangeAngleToMenuPosition(LevelController.CurrentLevel);
        game.RunFor(0.6);

        Assert.Equal(0, CameraController.Euler.Y);
        Assert.Equal(0, Vector2.Distance(Screen.Area.Centre, OnScreen(new Vector3(5, 0, 6))), 1f);
    }

    static void Frame(Point size)
    {
        var level = new Level { size = size };
        // The scenery is laid out first, then the camera is placed at once, so callers can project
        // points without stepping the game.
        LevelController.Environment.Init(level, clear: false);
        CameraController.MainCamera.FieldOfView = 50;
        CameraController.ChangeAngleToGamePosition(level, moveImmeadiately: true);
    }

    static Vector2 OnScreen(Vector3 point) => CameraController.MainCamera.WorldToScreen(point);

    static Vector3 GroundUnder(Vector2 screenPoint)
    {
        var (origin, direction) = CameraController.MainCamera.ScreenPointToRay(screenPoint);
        // Solves origin.Y + t * direction.Y = 0 for t. From a height of 20 with a downward part of
        // -0.8, the ray meets the ground at t = 25. A level ray has no such point.
        return origin - direction * (origin.Y / direction.Y);
    }

    static List<MeshDraw> Drawn(World world)
    {
        var list = new DrawList();
        list.Collect(world);
        return list.Meshes;
    }

    static List<Vector3[]> GroundTriangles(World world) =>
    [
        .. from draw in Drawn(world)
           from corners in draw.Mesh.Solid.Select(i => Vector3.Transform(draw.Mesh.Vertices[i].Position, draw.Transform)).Chunk(3)
           where corners.All(corner => corner.Y < 0.2f)
           where Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Y > 0.01f
           orderby Vector3.Distance(corners[0], corners[2]) descending
           select corners,
    ];

    static bool Covers(Vector3[] triangle, Vector3 point) =>
        Enumerable.Range(0, 3).All(i => Vector3.Cross(triangle[(i + 1) % 3] - triangle[i], point - triangle[i]).Y >= 0);
}
