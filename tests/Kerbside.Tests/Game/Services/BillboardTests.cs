/*
 * Checks which ad boards stand around a level, how they are sized and placed, and whether the
 * playback or the poster service fills them. Tests build one-car levels with Grid, set the
 * posters' share with WithShare, let the simulated game run briefly and then inspect the live
 * scene. ShowsAnAd decides whether a unit counts, and Showing gathers the units that do, without
 * the combined board, which has its own test. The scene is reached through a static property of
 * LevelController, so a GameDriver must be running before these helpers are used.
 */
using Kerbside.Offline;

namespace Kerbside.Tests.Game.Services;

public sealed class BillboardTests
{
    static EnvironmentController Scenery => LevelController.Environment;

    /// <summary>
    /// The single car is what lets one swipe finish a level in the last test.
    /// </summary>
    static Level Grid(int columns, int rows) => LevelReader.Parse($$"""
        { "size": [{{columns}}, {{rows}}], "movableObjects": [{ "type": "Saloon_2x4", "position": [4, 5], "angle": 0 }] }
        """, "billboards");

    static GameOptions WithShare(double share) => new() { RemoteConfig = $$"""{ "AdvertyAnzuRatio": {{share}} }""" };

    /// <summary>
    /// A lit face is not enough: a mesh renderer of the same unit must be running too, so a picture
    /// without its frame does not count.
    /// </summary>
    static bool ShowsAnAd(BillboardUnit unit) =>
        unit.Node.FindAll<AdRenderer>().Any(face => face.IsShowing)
        && unit.Node.FindAll<MeshRenderer>().Any(frame => frame.IsRunning);

    static List<BillboardUnit> Showing() =>
        [.. Scenery.Node.FindAll<BillboardUnit>().Where(unit => unit is not CombinedInGameAdUnitController && ShowsAnAd(unit))];

    /// <summary>
    /// The placement column indexes the array in the test: 0 is the plain board, 1 the medium and 2
    /// the challenge one. On 15x15 the expected scale is 0.6 + 0.65 * 58 / 608, about 0.662, so
    /// boards grow gradually with the grid rather than only in jumps.
    /// </summary>
    [Theory]
    [InlineData(12, 12, 0, 0.6f)]
    [InlineData(15, 15, 0, 0.6f + (0.65f * 58 / 608))]
    [InlineData(18, 26, 1, 1.25f)]
    [InlineData(30, 50, 2, 2f)]
    public void By_default_one_playback_board_shows_sized_to_the_grid(int columns, int rows, int placement, float scale)
    {
        using var game = new GameDriver(new GameOptions().WithLevels(Grid(columns, rows)));
        game.RunFor(1);

        var board = Assert.Single(Showing());
        AnzuUnitController?[] placements =
            [Scenery.anzuUnitController, Scenery.anzuUnitControllerMedium, Scenery.anzuUnitControllerChallenge];
        Assert.Same(placements[placement], board);
        Assert.Equal(scale, board.Node.LocalScale.X, tolerance: 1e-4f);
    }

    [Theory]
    [InlineData(10, 12)]
    [InlineData(12, 16)]
    [InlineData(14, 18)]
    [InlineData(18, 26)]
    [InlineData(20, 30)]
    [InlineData(24, 34)]
    [InlineData(30, 50)]
    public void Every_board_is_whole_on_the_screen_and_under_no_button_or_figure(int columns, int rows)
    {
        const int WithEventButtons = 6;
        // One copy more than the starting level number, so that whichever level is played has the
        // grid under test.
        Level[] levels = [.. Enumerable.Repeat(Grid(columns, rows), WithEventButtons + 1)];
        // Share 0 brings up playback boards and share 1 posters, so both kinds are measured on
        // each grid.
        foreach (var share in new[] { 0, 1 })
        {
            using var game = GameDriver.Playing(WithShare(share).WithLevels(levels).AtLevel(WithEventButtons)
                .Saving(saved => saved.didShowDecorationTutorial = true));
            game.RunFor(2);
            Assert.True(game.IsShown("Christmas"));

            var controls = game.LiveWidgets.Where(widget => widget is Button or Label).ToList();
            var faces = Scenery.Node.FindAll<AdRenderer>().Where(face => face.IsShowing).Select(OnScreen).ToList();
            // Assert.All passes on an empty list, so without this count the two checks below could
            // succeed with nothing on screen.
            Assert.True(faces.Count >= 2);
            // Cutting a face to the screen leaves it unchanged only if no part of it sticks out.
            Assert.All(faces, face => Assert.Equal(face, face.Intersect(Screen.Area)));
            Assert.All(faces, face => Assert.DoesNotContain(controls, control => control.ScreenArea.Overlaps(face)));
        }

        static Rect OnScreen(AdRenderer face)
        {
            var half = face.Size / WorldCanvas.UnitsPerWorldUnit / 2;
            // The four corners of the face in its own space; their order is free, because only the
            // extremes are kept below.
            Vector3[] corners = [new(half, 0), new(-half, 0), new(half.X, -half.Y, 0), new(-half.X, half.Y, 0)];
            var points = corners.Select(corner => Camera.Main!.WorldToScreen(face.Node.ToWorld(corner))).ToList();
            // The camera may tilt or skew the face, so the result is the upright box around its
            // projected corners, never smaller than the face itself.
            return new(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
        }
    }

    /// <summary>
    /// The set changes between 24 and 25 columns with the rows held at 30.
    /// </summary>
    [Theory]
    [InlineData(24, false)]
    [InlineData(25, true)]
    public void Posters_come_in_a_small_and_a_large_set(int columns, bool isLarge)
    {
        using var game = new GameDriver(WithShare(7).WithLevels(Grid(columns, 30)));
        game.RunFor(1);

        // The posters for all maps are expected at both sizes, and sets are compared because the
        // order of the units does not matter.
        var expected = Scenery.bannerFoAllMaps.Concat(isLarge ? Scenery.bannerForLargeMaps : Scenery.bannerForSmallMaps);
        Assert.Equal(expected.ToHashSet(), Showing().Select(unit => unit.Node).ToHashSet());
    }

    /// <summary>
    /// An even split of 0.5 goes to playback; posters need more than half, as 0.51 shows.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(0.5, false)]
    [InlineData(0.51, true)]
    [InlineData(0.995, true)]
    public void The_combined_board_goes_to_the_larger_share_once_consent_is_settled(double share, bool showsPoster)
    {
        using var game = new GameDriver(WithShare(share) with { Consent = null });
        var unit = game.World.Locate<CombinedInGameAdUnitController>();
        game.RunFor(2);
        Assert.False(ShowsAnAd(unit));

        game.Tap("Consent/Refuse");
        game.RunFor(1);

        // Face and frame are checked as a pair for each service, so the losing one must have both
        // switched off.
        Assert.Equal((showsPoster, showsPoster), (unit.advertyMeshRenderer.IsShowing, unit.advertyFrameMeshRenderers[0].Enabled));
        Assert.Equal((!showsPoster, !showsPoster), (unit.anzuRenderer!.IsShowing, unit.anzuMeshRenderers[0].Enabled));
    }

    [Theory]
    [InlineData(PlatformKind.Android, 3300, false, true)]
    [InlineData(PlatformKind.IPhone, 3299, true, false)]
    public void Posters_respect_tracking_rules_and_small_memories(PlatformKind kind, int memory, bool restricts, bool animates)
    {
        using var game = new GameDriver(WithShare(1) with
        {
            Prepare = world =>
            {
                var device = world.Get<OfflineServices>().Device;
                (device.Kind, device.MemoryMb) = (kind, memory);
            },
        });
        game.RunFor(1);

        Assert.Contains(game.Services.Calls.Lines, line => line.StartsWith($"posters.Start({restricts},"));
        Assert.Equal(animates, Assert.IsType<AdvertyUnitController>(Showing()[0]).advertyInPlayUnit.AllowsAnimation);
    }

    [Theory]
    [InlineData(0, ServiceFault.None, false)]
    [InlineData(0, ServiceFault.PlaybackFill, true)]
    [InlineData(1, ServiceFault.PosterFill, false)]
    public void A_service_without_ads_for_half_a_minute_sinks_away_and_loses_the_next_level(
        double share, ServiceFault fault, bool postersNext)
    {
        var level = Grid(12, 12);
        using var game = GameDriver.Playing(WithShare(share).WithLevels(level, level, level, level).AtLevel(2));
        var board = Showing()[0];
        game.Faults = fault;
        // Longer than the half minute without ads after which a service is given up.
        game.RunFor(35);
        var lowest = 0f;
        // The lowest height is kept at every step, because the board is back at zero by the time
        // the next level takes swipes and a single reading then would miss the dip.
        game.Stepped += () => lowest = MathF.Min(lowest, board.Node.LocalPosition.Y);

        game.Swipe(car: 0, Direction.up);
        game.RunUntil(() => DataManager.Instance.CurrentLevelId == 3 && game.BoardTakesSwipes);

        Assert.Equal(fault != ServiceFault.None, lowest < -4);
        Assert.Equal(Vector3.Zero, board.Node.LocalPosition);
        // Guards the check below, which would pass if no board showed at all.
        Assert.NotEmpty(Showing());
        Assert.All(Showing(), unit => Assert.Equal(postersNext, unit is AdvertyUnitController));
    }
}
